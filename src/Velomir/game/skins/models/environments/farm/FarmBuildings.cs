/*
 * Models the barn, silo, windmill and farm exit as static meshes. Each is one chain of shapes,
 * with nested callbacks that repeat, mirror or move a part. The windmill's sails are laid out flat
 * around the y axis, and the surrounding At then tilts the whole wheel by -58 degrees, so sail
 * sizes can be changed without any trigonometry. Exit reads Stall while the type initialises, so
 * Stall must stay declared above it.
 */
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

public static class FarmBuildings
{
    private static readonly Vector3 BarnSize = new(4.2f, 2.6f, 3.4f);
    private static readonly Color BarnRed = Color.Hex(0xDE3B3B);
    private static readonly Finish Whitewash = new Finish(White) with { Glow = 0.42f };

    /// <summary>
    /// Walls, gable and roof share BarnSize, but the doors and window are placed by hand at z =
    /// -1.7, half its depth, and must move if it changes. Layers on the front differ in depth (0.08
    /// for a frame, 0.12 or 0.14 for what it holds) so that no two faces share a plane. Of the five
    /// roof seams, 0 and 4 are white and the inner three steel.
    /// </summary>
    public static readonly Mesh Barn = Make(barn => barn
        .Walls(BarnSize, BarnRed)
        .Gable(BarnSize, 1.8f, BarnRed)
        .Slopes(BarnSize, 1.8f, Color.Hex(0x6674A8), reach: 1.15f)
        .Times(5, seam => barn.At(new(0, 0.07f, (seam - 2) * 0.88f), default, () =>
            barn.Shadowless(() => barn.Slopes(BarnSize with { Z = -0.36f }, 1.8f, seam % 4 == 0 ? White : Steel, 0.2f, 1.17f))))
        .Trim(new(0, 1.1f, -1.7f), new(2.5f, 2.2f, 0.08f), Whitewash)
        .BothSides(() => barn
            .Trim(new(0.58f, 1.05f, -1.7f), new(1, 1.9f, 0.12f), BarnRed.Shade(0.9f))
            .Rod(new(0.08f, 0.1f, -1.78f), new(1.08f, 2, -1.78f), 0.07f, Whitewash, 4)
            .Rod(new(1.08f, 0.1f, -1.78f), new(0.08f, 2, -1.78f), 0.07f, Whitewash, 4))
        .Trim(new(0, 3, -1.7f), new(1, 0.9f, 0.08f), Whitewash)
        .Trim(new(0, 3, -1.7f), new(0.74f, 0.66f, 0.14f), Finish.Lamp(Yellow)));

    /// <summary>
    /// The hoops sit at heights 0.7, 1.8, 2.9 and 4, only 0.03 outside the wall. Keep wall and
    /// hoops at 14 sides, or the wall's corners could poke through the hoops' flats.
    /// </summary>
    public static readonly Mesh Silo = Make(silo => silo
        .Cylinder(default, 1.25f, 4.6f, Rising(Steel) with { Glow = 0.3f }, sides: 14)
        .Times(4, hoop => silo.Lathe(new(0, 0.7f + hoop * 1.1f, 0), [new(1.28f, 0), new(1.28f, 0.14f)], Stone, 14))
        .Dome(new(0, 4.5f, 0), 1.32f, Shiny(BarnRed), 14)
        .Ball(new(0, 5.85f, 0), 0.2f, White, 6));

    /// <summary>Its sails lean back, to be seen from above.</summary>
    public static readonly Mesh Windmill = Make(mill => mill
        .Cylinder(default, 1.6f, 3.6f, new Finish(Cream) { Glow = 0.35f }, 1.05f, sides: 10)
        .Trim(new(0, 0.6f, -1.45f), new(0.7f, 1.2f, 0.3f), Bark)
        .Dome(new(0, 3.5f, 0), 1.25f, Rising(Blue), 10)
        .At(new(0, 4.1f, -1.25f), new(-58, 0, 0), () => mill
            .Ball(default, 0.3f, BarnRed, 8)
            .At(default, new(0, 40, 0), () => mill.Radial(4, _ => mill
                .Box(new(0, 0, 1.4f), new(0.14f, 0.14f, 2.8f), 0, Bark)
                .Box(new(0.38f, 0, 1.75f), new(0.7f, 0.05f, 2), 0, White)
                .Times(4, slat => mill.Trim(new(0.38f, 0.02f, 0.9f + slat * 0.57f), new(0.74f, 0.07f, 0.07f), Wood))))));

    /// <summary>
    /// Integer division puts the ten fruits in five columns, and the remainder in two rows: fruit 7
    /// lands in column 3, back row. Colours therefore change by column: two red, one yellow, two
    /// green.
    /// </summary>
    private static readonly Mesh Stall = Make(stall => stall
        .Box(new(0, 0.4f, -0.1f), new(2.1f, 0.8f, 1.5f), 0.06f, Rising(Wood))
        .Times(10, fruit => stall.Ball(
            new((fruit / 2 - 2) * 0.38f, 0.9f, fruit % 2 * 0.36f - 0.64f), 0.2f, fruit < 4 ? Red : fruit < 6 ? Yellow : Green, 6))
        .BothSides(() => stall.Rod(new(0.95f, 0, 0.55f), new(0.95f, 2.2f, 0.55f), 0.07f, Bark))
        .Awning(new(0, 2.2f, 0.6f), 2.3f, stripes: 5));

    public static readonly Mesh Exit = CountryProps.Exit(Farm.Track, Stall, Green);
}
