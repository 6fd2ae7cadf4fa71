/*
 * Builds ornaments as static meshes that are made once and shared by whatever places them. Make
 * hands a builder to a callback, which chains shapes onto it; Times and Radial pass a running
 * number from 0 that sets heights, sizes and colours. Surfaces finished with Paint take their
 * colour on placing, so SnowExhibits can use IceTower in purple and in pink. Baubles and Skaters
 * are only parts of a scene, and need a tree or a ground at the same spot.
 */
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

/// <summary>The centrepieces of gardens and squares.</summary>
public static class Monuments
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this and Frost stand above the meshes whose
    /// callbacks read them.
    /// </summary>
    private static readonly Finish Marble = Rising(White) with { Glow = 0.3f };
    private static readonly Finish Frost =
        Finish.Gradient(Color.Hex(0x62B8F7), Color.Hex(0xDDF5FF)).Glossy() with { Glow = 0.4f };

    /// <summary>
    /// Tier 1 repeats the basin at 0.55 of its size, raised by 1.05. Its water thus lies at about
    /// 1.05 + 0.46 * 0.55 = 1.3, where the jet starts, so these numbers change together.
    /// </summary>
    public static readonly Mesh Fountain = Make(fountain => fountain
        .Times(2, tier => fountain.At(new(0, tier * 1.05f, 0), default, new(1 - tier * 0.45f), () => fountain
            .Lathe(default, [new(0.9f, 0), new(1.4f, 0.2f), new(1.45f, 0.55f), new(1.2f, 0.58f), new(1.15f, 0.4f)], Marble, 16)
            .Lathe(default, [new(1.2f, 0.45f), new(0, 0.46f)], Finish.Lamp(Grounds.Water), 16)))
        .Cylinder(default, 0.3f, 1.2f, Marble, 0.2f)
        .Jet(new(0, 1.3f, 0), 0.95f));

    /// <summary>
    /// The slab's top is at 0.1 + 0.15 = 0.25, and the water lies 0.01 above it so that the two
    /// don't share a plane. It is 0.5 smaller both ways, which leaves a rim of 0.25.
    /// </summary>
    public static readonly Mesh Pool = Make(pool => pool
        .Box(new(0, 0.1f, 0), new(3.9f, 0.3f, 2.7f), 0.1f, Marble, corner: 0.7f, detail: 2)
        .Patch(Outlines.Rounded(new(3.4f, 2.2f), 0.5f, 3), 0.26f, Finish.Lamp(Grounds.Water))
        .Box(new(1.6f, 0.55f, 0), new(1.3f, 0.1f, 0.45f), 0.04f, Yellow)
        .Trim(new(2, 0.35f, 0), new(0.3f, 0.4f, 0.35f), White));

    /// <summary>A great bell under a roof that takes the paint.</summary>
    public static readonly Mesh Belfry = Make(belfry => belfry
        .Box(new(0, 0.15f, 0), new(2.8f, 0.36f, 2.8f), 0.08f, Stone)
        .Radial(4, _ => belfry.Rod(new(0.95f, 0, 0.95f), new(0.85f, 2.9f, 0.85f), 0.14f, Japanese.Lacquer))
        .Lathe(new(0, 0.7f, 0), [new(0.7f, 0), new(0.55f, 0.3f), new(0.46f, 1.1f), new(0, 1.5f)], Emblems.Gold)
        .FlaredRoof(new(1.7f, 2.9f, 1.7f), overhang: 0.8f, Finish.Paint()));

    /// <summary>Rings raked round a point.</summary>
    public static readonly Mesh Ripples = Make(gravel => gravel.Times(3, ring => gravel.Sweep(
        Outlines.Oval(default, new(0.75f + ring * 0.3f), steps: 18), Outlines.Ridge(0, 0.16f, 0.08f), Color.Hex(0xC9C2D6))));

    /// <summary>Three cloth fish, streaming from a pole.</summary>
    public static readonly Mesh Streamers = Make(pole => pole
        .Rod(default, new(0, 3.8f, 0), 0.07f, Cream)
        .Ball(new(0, 3.9f, 0), 0.18f, Emblems.Gold, 7)
        .Times(3, fish => pole.At(new(0.1f, 3.35f - fish * 0.75f, 0), new(0, 0, -96), new(1 - fish * 0.12f), () => pole
            .Lathe(default, [new(0.2f, 0), new(0.32f, 0.5f), new(0.12f, 1.4f), new(0.32f, 1.8f)], Palettes.Paints[fish], 7)
            .Ball(new(-0.12f, 0.3f, -0.22f), 0.11f, White, 5))));

    /// <summary>
    /// The puffs climb from 0.3 to 1.56 while they shrink from 0.3 to 0.15, and step between x 0
    /// and 0.3.
    /// </summary>
    public static readonly Mesh Steam = Make(steam => steam.Shadowless(() => steam.Times(4, puff =>
        steam.Ball(new(puff % 2 * 0.3f, 0.3f + puff * 0.42f, 0), 0.3f - puff * 0.05f, Coast.Foam, 7))));

    /// <summary>Baubles and a star, for a fir at twice their scale.</summary>
    public static readonly Mesh Baubles = Make(tree => tree
        .Times(3, tier => tree.Radial(7 - tier, bauble => tree.Ball(
            new(0.3f * tier, 0.95f + tier * 0.9f, 1.22f - tier * 0.36f),
            0.18f,
            Finish.Lamp(Palettes.Paints[(bauble + tier) % 3]),
            6)))
        .Add(Emblems.GoldStar, new(0, 3.8f, 0), scale: 0.55f));

    /// <summary>Its wrapping takes the paint.</summary>
    public static readonly Mesh Present = Make(gift => gift
        .Box(new(0, 0.3f, 0), new(0.7f, 0.6f, 0.7f), 0.05f, Finish.Paint())
        .Radial(2, _ => gift.Ball(new(0.13f, 0.68f, 0), 0.13f, Cream, 5))
        .Trim(new(0, 0.3f, 0), new(0.14f, 0.63f, 0.73f), Cream)
        .Trim(new(0, 0.3f, 0), new(0.73f, 0.63f, 0.14f), Cream));

    /// <summary>Its cap takes the paint.</summary>
    public static readonly Mesh IceTower = Make(tower => tower
        .Cylinder(default, 0.7f, 2.5f, Frost, 0.6f, 8)
        .Cylinder(new(0, 2.3f, 0), 0.8f, 0.35f, IceBuildings.Fresh, sides: 8)
        .Lathe(new(0, 2.65f, 0), [new(0.72f, 0), new(0.3f, 0.7f), new(0, 1.5f)], Paint, 8)
        .Trim(new(0, 1.6f, -0.6f), new(0.28f, 0.5f, 0.14f), IceBuildings.Firelight));

    /// <summary>
    /// The merlons reach down to 1.72 - 0.21 = 1.51, into the wall whose top is 1.6, so none
    /// floats. The gate is a disc of radius 0.6 centred only 0.3 up: the ground hides its foot and
    /// leaves an arch.
    /// </summary>
    public static readonly Mesh IceWall = Make(wall => wall
        .Box(new(0, 0.8f, 0), new(3.6f, 1.6f, 1.6f), 0.1f, Frost)
        .Times(5, merlon => wall.Box(new((merlon - 2) * 0.7f, 1.72f, -0.62f), new(0.42f), 0.06f, IceBuildings.Fresh))
        .OnFront(new(0, 0.3f, -0.78f), () => wall.Cylinder(default, 0.6f, 0.08f, Slate)));

    /// <summary>A ring of skating penguins, to be spun.</summary>
    public static readonly Mesh Skaters = Make(ring =>
        ring.Radial(3, _ => ring.Add(IceProps.Penguin, new(0, 0, 1.45f), 90, 0.9f)));

    /// <summary>A ring of carp, to be spun.</summary>
    public static readonly Mesh Carp = Make(ring =>
        ring.Radial(4, fish => ring.Add(GardenProps.Koi, new(0, 0, 1.15f), 90, 0.9f, fish % 2 == 0 ? Orange : Red)));
}
