/*
 * Models the sign of each area's main trade as a ready-made mesh, which BuildingTemplates looks up
 * by area number. The meshes are static fields, set from top to bottom when the class is first
 * used, so a finish must stand above the meshes that use it, and the array of signs below them
 * all.
 */
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

/// <summary>The signs of the trades, about 2 high. Each stands on its foot.</summary>
public static class Emblems
{
    public static readonly Finish Gold = Finish.Gradient(Color.Hex(0xFFA81F), Color.Hex(0xFFE04A)).Glossy() with { Glow = 0.45f };

    private static readonly Finish China = Shiny(White) with { Glow = 0.4f };

    /// <summary>Plump, and facing the front.</summary>
    public static readonly Mesh GoldStar = Make(star => star.At(new(0, 1, 0), new(110, 0, 0), () => star
        .Ball(default, new Vector3(0.5f, 0.3f, 0.5f), Gold, 8)
        .Radial(5, _ => star.At(default, new(-90, 0, 0), new(1, 1, 0.6f), () =>
            star.Lathe(default, [new(0.52f, 0), new(0.42f, 0.42f), new(0.12f, 1.08f), new(0, 1.15f)], Gold, 6)))));

    private static readonly Mesh Cup = Make(cup => cup
        .Lathe(default, [new(0.5f, 0), new(1.05f, 0.2f), new(1.05f, 0.28f), new(0, 0.2f)], China, 14)
        .Lathe(default, [new(0.4f, 0.2f), new(0.76f, 0.7f), new(0.85f, 1.35f), new(0.72f, 1.38f), new(0.7f, 1.2f)], China, 14)
        .Lathe(default, [new(0.8f, 0.78f), new(0.845f, 1.06f)], Red, 14)
        .Lathe(default, [new(0.74f, 1.26f), new(0, 1.27f)], Color.Hex(0x7A4424), 14)
        .Ball(new(0, 1.3f, 0), new Vector3(0.32f, 0.14f, 0.32f), Cream, 7)
        .OnFront(new(0.92f, 0.88f, 0), () => cup.Torus(default, 0.3f, 0.11f, China, 10)));

    private static readonly Mesh Apple = Make(apple => apple
        .BothSides(() => apple.Ball(new(0.22f, 0.8f, 0), new Vector3(0.7f, 0.82f, 0.8f), Shiny(Red) with { Glow = 0.25f }, 12))
        .Rod(new(0, 1.4f, 0), new(-0.1f, 2, 0), 0.08f, Bark)
        .At(new(0, 1.65f, 0), new(0, 70, 0), () => apple.Leaf(default, 60, 1, 0.6f, Plants.Leaves)));

    private static readonly Mesh Car = Make(car => car
        .Cylinder(default, 0.3f, 0.5f, Steel)
        .At(new(0, 0.45f, 0), new(0, 0, -10), () => car.Add(TownCars.Short.Whole(), yaw: 80, scale: 0.72f, paint: Orange)));

    /// <summary>
    /// Must keep the order of Trades.OfAreas: café, market, garage, hotel. Its length also decides
    /// which sign names are accepted.
    /// </summary>
    public static readonly Mesh[] OfAreas = [Cup, Apple, Car, GoldStar];
}
