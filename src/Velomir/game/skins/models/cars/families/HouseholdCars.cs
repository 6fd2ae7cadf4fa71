/*
 * Models a roller skate, a bathtub with a toy duck, and a pencil with a driver, and gives them out
 * through Family as scene objects and an icon. Each design is one long chain, and the order of its
 * calls follows the parts of the object and not any need of the builder. Round parts come from
 * profiles: a radius and a height for Lathe, a radius and a Z for Barrel. Neighbouring parts
 * overlap a little throughout, which hides the joins.
 */
using static Velomir.Axles;
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

/// <summary>Things from about the house that found some wheels.</summary>
public static class HouseholdCars
{
    private static readonly CarFamily Family = new(RollerSkate, Bathtub, Pencil);

    [Asset("Household Car Short")]
    public static SceneObject ShortCar() => Family.Rig(3);

    [Asset("Household Car Medium")]
    public static SceneObject MediumCar() => Family.Rig(4);

    [Asset("Household Car Long")]
    public static SceneObject LongCar() => Family.Rig(5);

    [Asset("Household Car Icon")]
    public static Sprite Icon() => Family.Icon(4, Pink);

    /// <summary>
    /// The dark disc at 1.17 is slightly wider than the white lining at that height, so its edge is
    /// tucked in and the closed boot looks hollow. Each lace is a slanting rod that BothSides
    /// mirrors into a cross, and the 0.24 step in Z starts each cross where the last one ended.
    /// </summary>
    private static CarDesign RollerSkate() => new(Wheels(0.36f, Pink, -0.85f, 0.9f), 1.7f, Make(car => car
        .Chassis(2.4f, 1.1f, 0.42f)
        .Box(new(0, 0.76f, 0), new(1.76f, 0.26f, 2.92f), 0.1f, White, corner: 0.8f, detail: 3)
        .Ball(new(0, 0.92f, -0.2f), new Vector3(0.82f, 0.62f, 1.2f), Paint, 12)
        .Ball(new(0, 0.94f, -0.98f), new Vector3(0.6f, 0.38f, 0.46f), Shiny(White))
        .At(new(0, 0.86f, 0.68f), default, () => car
            .Lathe(default, [new(0.76f, 0), new(0.74f, 0.5f), new(0.64f, 0.9f), new(0.7f, 1.1f), new(0.5f, 1.2f)], Paint)
            .Lathe(default, [new(0.54f, 1.18f), new(0.46f, 1.24f), new(0.38f, 1.16f)], White)
            .Disc(new(0, 1.17f, 0), 0.42f, Slate))
        .Times(3, lace => car.BothSides(() => car
            .Rod(new(-0.34f, 1.46f + lace * 0.06f, lace * 0.24f - 0.66f), new(0.34f, 1.53f + lace * 0.06f, lace * 0.24f - 0.42f),
                0.055f, White, 4)))));

    /// <summary>
    /// The water at 1.24 has to stay above the top of the tub's solid box, at 0.76 + 0.45 = 1.21,
    /// or it would vanish inside it. The foam index alternates X between -0.25 and 0.25 and cycles
    /// the radius through 0.22, 0.28 and 0.34, so five balls look irregular without random numbers.
    /// </summary>
    private static CarDesign Bathtub() => new(Wheels(0.34f, Yellow, -1.1f, 1.1f), 1.5f, Make(car => car
        .Box(new(0, 0.76f, 0), new(1.46f, 0.9f, 3.3f), 0.26f, Paint, new(1.22f, 1.14f), 0.6f, 2)
        .Sweep(Outlines.Rounded(new(1.56f, 3.5f), 0.6f, 3), [.. Outlines.Ridge(0, 0.44f, 0.2f).Select(Raised)], Paint)
        .Patch(Outlines.Rounded(new(1.4f, 3.3f), 0.5f, 3), 1.24f, Shiny(Color.Hex(0xA6E9FF)))
        .Ball(new(0, 1.4f, -0.62f), new Vector3(0.44f, 0.32f, 0.58f), Shiny(Yellow), 9)
        .Ball(new(0, 1.84f, -0.94f), 0.33f, Shiny(Yellow), 9)
        .Ball(new(0, 1.8f, -1.3f), new Vector3(0.2f, 0.08f, 0.22f), Orange, 6)
        .Pair(new(0.16f, 2.02f, -1.16f), new(0.06f), Rubber, 5)
        .Times(5, foam => car.Ball(new(foam % 2 * 0.5f - 0.25f, 1.3f, 0.3f + foam * 0.2f), 0.22f + foam % 3 * 0.06f, White, 7))
        .Limb([new(0, 1.2f, 1.76f), new(0, 1.86f, 1.72f), new(0, 1.86f, 1.3f)], 0.11f, Brass, 6)
        .Headlamps(new(0.44f, 0.9f, -1.74f))));

    /// <summary>
    /// Sections run from the tip at Z -2.5 to the rubber's end at 2.48. Lead and wood meet at
    /// radius 0.3; after that each section begins inside the one before, as the metal at 1.42 does
    /// within paint that ends at 1.5. Keep these overlaps when changing a length, or gaps will
    /// open.
    /// </summary>
    private static CarDesign Pencil() => new(Wheels(0.38f, White, -0.8f, 1.2f), 1.7f, Make(car => car
        .At(new(0, 1, 0), default, () => car
            .Barrel(default, [new(0, -2.5f), new(0.3f, -2.06f)], DeepPaint)
            .Barrel(default, [new(0.3f, -2.06f), new(0.8f, -1.24f)], Sand, 0.86f)
            .Barrel(default, [new(0, -1.26f), new(0.9f, -1.26f), new(0.9f, -1.26f), new(0.9f, 1.5f)], Paint, 0.8f, 8)
            .Barrel(default, [new(0.8f, 1.42f), new(0.92f, 1.46f), new(0.92f, 1.94f), new(0.8f, 1.96f)], Shiny(Steel), 0.82f)
            .Band(new(0, 0, 1.7f), 0.93f, 0.1f, Stone, 0.82f)
            .Barrel(default, [new(0.82f, 1.9f), new(0.8f, 2.3f), new(0.6f, 2.46f), new(0, 2.48f)], Color.Hex(0xFFA9BC), 0.82f))
        .BothSides(() => car.Trim(new(0.36f, 1.65f, 0.1f), new(0.07f, 0.05f, 2.66f), DeepPaint))
        .Windscreen(-0.6f, 1.62f, 0.8f)
        .Driver(new(0, 1.9f, 0.2f), 0.32f)));

    /// <summary>
    /// Lifts a rim profile from round zero to 1.18. Only Y changes, because X is the offset from
    /// the outline.
    /// </summary>
    private static Vector2 Raised(Vector2 point) => point + new Vector2(0, 1.18f);
}
