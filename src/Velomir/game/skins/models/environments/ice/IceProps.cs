/*
 * Models the small pieces of the ice setting as static meshes: fir, snow, ice, snowman, penguin
 * and sledge. Ice places them by hand or scatters them. Figures that lean are built upright inside
 * an At, which tilts them as a whole with their details attached. Needles and Packed are read by
 * the meshes below them during initialisation, so they must stay at the top.
 */
using static Velomir.Ice;
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

public static class IceProps
{
    private static readonly Finish Needles = Finish.Gradient(Color.Hex(0x12886F), Color.Hex(0x3FD0A0));
    private static readonly Finish Packed = Finish.Gradient(Color.Hex(0xC2DAF8), Snow) with { Glow = 0.3f };

    /// <summary>
    /// Three tiers of one shape start at 0.55, 1.45 and 2.35, scaled to 1, 0.76 and 0.52. Each is
    /// turned 20 degrees more, half of a nine-sided cone's 40-degree facet, so corners come to lie
    /// over flats. The snow's lower edge, at radius 1 and height 0.52, clears the needles there by
    /// about 0.07; keep it above them.
    /// </summary>
    public static readonly Mesh Fir = Make(fir => fir
        .Rod(default, Vector3.UnitY, 0.2f, Bark)
        .Times(3, tier => fir.At(new(0, 0.55f + tier * 0.9f, 0), new(0, tier * 20, 0), new(1 - tier * 0.24f), () => fir
            .Lathe(default, [new(1.3f, 0.1f), new(0, 1.6f)], Needles, 9)
            .Shadowless(() =>
                fir.Lathe(default, [new(1, 0.52f), new(0.9f, 0.8f), new(0.14f, 1.7f), new(0, 1.76f)], Packed, 9)))));

    public static readonly Mesh SnowHeap = CountryProps.Boulders(Packed);

    /// <summary>
    /// Reaches from -0.1 to 0.1, so it sits partly below the level it is placed at and looks
    /// afloat.
    /// </summary>
    public static readonly Mesh Floe = Make(floe =>
        floe.Shadowless(() => floe.Cylinder(new(0, -0.1f, 0), 0.9f, 0.2f, Finish.Lamp(Snow), sides: 6)));

    public static readonly Mesh Crystals =
        CountryProps.Crystals(Finish.Gradient(Color.Hex(0x3FA9F0), Color.Hex(0xB5F2FF)) with { Glow = 0.4f });

    public static readonly Mesh SnowPole = new MeshBuilder()
        .Rod(default, new(0, 0.7f, 0), 0.07f, Slate, 4)
        .Ball(new(0, 0.75f, 0), 0.15f, Red, 6)
        .Build();

    /// <summary>
    /// The buttons step forward as they go down, from z = -0.48 to -0.72, to follow the swell of
    /// the belly. Face and hat are placed relative to the head's centre, inside the At that tips
    /// the head back by 28 degrees, so they move with it.
    /// </summary>
    public static readonly Mesh Snowman = Make(man => man
        .Ball(new(0, 0.6f, 0), 0.8f, Packed, 12)
        .Ball(new(0, 1.5f, 0.1f), 0.58f, Packed, 12)
        .Torus(new(0, 1.9f, 0.14f), 0.38f, 0.14f, Red, 10)
        .Times(3, button => man.Ball(new(0, 1.6f - button * 0.34f, -0.48f - button * 0.12f), 0.08f, Rubber, 5))
        .BothSides(() => man.Limb([new(0.5f, 1.6f, 0.1f), new(1.25f, 2.1f, 0)], 0.06f, Bark, 4))
        .At(new(0, 2.3f, 0.2f), new(28, 0, 0), () => man
            .Ball(default, 0.46f, Packed, 10)
            .OnFront(new(0, -0.04f, -0.4f), () => man.Lathe(default, [new(0.11f, 0), new(0, 0.5f)], Orange, 6))
            .BothSides(() => man.Ball(new(0.17f, 0.13f, -0.4f), 0.07f, Rubber, 5))
            .Cylinder(new(0, 0.34f, 0), 0.46f, 0.07f, Slate)
            .Cylinder(new(0, 0.36f, 0), 0.3f, 0.5f, Slate)));

    /// <summary>
    /// The white ball is smaller than the black body but shifted forward, so it comes out only in
    /// front, by 0.05, and makes the belly. The 18-degree tilt turns the face upwards.
    /// </summary>
    public static readonly Mesh Penguin = Make(bird => bird.At(default, new(18, 0, 0), () => bird
        .Ball(new(0, 0.55f, 0), new Vector3(0.4f, 0.54f, 0.36f), Rubber, 8)
        .Ball(new(0, 0.52f, -0.13f), new Vector3(0.3f, 0.42f, 0.28f), Finish.Lamp(White), 8)
        .Ball(new(0, 1.1f, 0), 0.28f, Rubber, 8)
        .Ball(new(0, 1.06f, -0.3f), new Vector3(0.09f, 0.06f, 0.15f), Orange, 5)
        .BothSides(() => bird
            .Ball(new(0.11f, 1.19f, -0.22f), 0.06f, White, 4)
            .Ball(new(0.44f, 0.62f, 0), new Vector3(0.17f, 0.24f, 0.1f), Rubber, 5)
            .Ball(new(0.17f, 0.08f, -0.26f), new Vector3(0.13f, 0.06f, 0.18f), Orange, 5))));

    /// <summary>
    /// The two ribbons are 0.73 long around a 0.7 box, so they stand out by 0.015 at the sides; at
    /// equal sizes the faces would coincide and flicker.
    /// </summary>
    public static readonly Mesh Sledge = Make(sledge => sledge
        .BothSides(() => sledge.Limb([new(0.45f, 0.06f, 0.9f), new(0.45f, 0.06f, -0.8f), new(0.45f, 0.5f, -1.1f)], 0.07f, Red, 5))
        .Box(new(0, 0.3f, 0.05f), new(1, 0.14f, 1.5f), 0.05f, Wood)
        .Box(new(0, 0.65f, 0.3f), new(0.7f), 0.06f, Teal)
        .Trim(new(0, 0.66f, 0.3f), new(0.16f, 0.72f, 0.73f), Yellow)
        .Trim(new(0, 0.66f, 0.3f), new(0.73f, 0.72f, 0.16f), Yellow));
}
