/*
 * Builds three vans with giant food on their roofs, 3, 4 and 5 units long, and hands them out as
 * scene objects and an icon. The asset methods go through Family, which holds the design methods
 * in order of length. Each design calls Van for a body of its own length, then models the food
 * from Roof upwards. In Van the front faces negative z and the cab keeps its size, so added length
 * goes to the hatch and the awning's five stripes, which are (length - 1.4) / 5 deep, or 0.32 on
 * the shortest.
 */
using static Velomir.Axles;
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

/// <summary>Vans that carry what they sell on their roofs.</summary>
public static class SnackCars
{
    /// <summary>
    /// The methods themselves are passed, not their results. Static fields initialise in text
    /// order, so Bun is still unset while this constructor runs.
    /// </summary>
    private static readonly CarFamily Family = new(IceCreamVan, BurgerVan, HotDogVan);

    [Asset("Snack Car Short")]
    public static SceneObject ShortCar() => Family.Rig(3);

    [Asset("Snack Car Medium")]
    public static SceneObject MediumCar() => Family.Rig(4);

    [Asset("Snack Car Long")]
    public static SceneObject LongCar() => Family.Rig(5);

    [Asset("Snack Car Icon")]
    public static Sprite Icon() => Family.Icon(4, Teal);

    /// <summary>
    /// Must match the top of Van's upper box: its centre of 1.14 plus half its height of 0.72 gives
    /// 1.5.
    /// </summary>
    private const float Roof = 1.5f;

    private static readonly Finish Bun = Finish.Gradient(Color.Hex(0xE08E38), Color.Hex(0xFFC56E));

    /// <summary>
    /// The cone starts 0.06 below the roof so that its tilt opens no gap. The scoops rise by 0.19
    /// and narrow from 0.52 to 0.39 to 0.26, the middle one brown.
    /// </summary>
    private static CarDesign IceCreamVan() => new(Wheels(0.38f, Cream, -0.86f, 0.86f), Roof, Make(car => car
        .Van(3)
        .At(new(0, Roof - 0.06f, 0.3f), new(14, 0, 0), () => car
            .Lathe(default, [new(0.16f, 0), new(0.4f, 0.56f), new(0.3f, 0.58f)], Bun, 9)
            .Times(3, swirl => car.Ball(
                new(0, 0.64f + swirl * 0.19f, 0),
                new Vector3(0.52f - swirl * 0.13f, 0.17f, 0.52f - swirl * 0.13f),
                swirl == 1 ? Color.Hex(0x8A4B2A) : Cream,
                9))
            .Spike(new(0, 1.12f, 0), new(20, 0, 0), 0.15f, 0.26f, Cream)
            .Rod(new(0.2f, 0.7f, 0), new(0.56f, 1.2f, 0.1f), 0.08f, Pink))));

    /// <summary>
    /// Even seeds sit 0.2 from the centre at height 0.9, odd ones 0.4 out at 0.83. Both follow the
    /// flattened dome, so a new dome size or squash needs new seed heights.
    /// </summary>
    private static CarDesign BurgerVan() => new(Wheels(0.4f, Cream, -1.25f, 1.25f), Roof, Make(car => car
        .Van(4)
        .At(new(0, Roof, 0.4f), default, () => car
            .Lathe(default, [new(0.6f, 0), new(0.74f, 0.1f), new(0.7f, 0.18f)], Bun)
            .Lathe(default, [new(0.7f, 0.16f), new(0.82f, 0.25f), new(0.7f, 0.35f)], Color.Hex(0x6B3A22))
            .Lathe(default, [new(0.98f, 0.3f), new(0.6f, 0.41f)], Yellow, 4)
            .Radial(7, _ => car.Ball(new(0.56f, 0.44f, 0), new Vector3(0.26f, 0.08f, 0.3f), Green, 5))
            .At(new(0, 0.48f, 0), default, new(1, 0.62f, 1), () => car.Dome(default, 0.7f, Bun, 12))
            .Radial(6, seed => car
                .Trim(new(0.2f + seed % 2 * 0.2f, 0.9f - seed % 2 * 0.07f, 0), new(0.13f, 0.05f, 0.07f), Cream)))));

    /// <summary>
    /// The sausage is 0.7 longer than the bun and shows at both ends. The squirts turn by -40 and
    /// 40 degrees in turn to form a zigzag, running from z -0.53 to 1.43, which centres them on the
    /// sausage's 0.45.
    /// </summary>
    private static CarDesign HotDogVan() => new(Wheels(0.42f, Cream, -1.65f, 1.6f), Roof, Make(car => car
        .Van(5)
        .BothSides(() => car.Box(new(0.32f, Roof + 0.24f, 0.45f), new(0.52f, 0.54f, 2.5f), 0.25f, Bun, detail: 2))
        .Box(new(0, Roof + 0.44f, 0.45f), new(0.54f, 0.54f, 3.2f), 0.27f, Shiny(Color.Hex(0xC9452F)), detail: 2)
        .Times(8, squirt => car.At(new(0, Roof + 0.7f, squirt * 0.28f - 0.53f), new(0, squirt % 2 * 80 - 40, 0), () => car
            .Trim(default, new(0.11f, 0.08f, 0.42f), Yellow)))));

    /// <summary>A loaf of a body, with a hatch under a striped awning on either side.</summary>
    private static MeshBuilder Van(this MeshBuilder car, float length) => car
        .Box(new(0, 0.62f, 0), new(1.86f, 0.72f, length - 0.1f), 0.22f, Paint, corner: 0.42f, detail: 2)
        .Box(new(0, 1.14f, 0.42f), new(1.7f, 0.72f, length - 1.04f), 0.16f, Paint, detail: 2)
        .Box(new(0, 1.17f, 0.95f - length / 2), new(1.6f, 0.5f, 1.2f), 0.04f, Glass, new(0.9f, 0.4f), 0.24f)
        .Trim(new(0, 0.38f, 0), new(1.4f, 0.2f, length), Steel)
        .Trim(new(0, 1.08f, 0.42f), new(1.73f, 0.34f, length - 1.6f), Slate)
        .Headlamps(new(0.56f, 0.84f, 0.2f - length / 2))
        .TailLamps(new(0.56f, 0.84f, length / 2 - 0.14f))
        .BothSides(() => car.At(new(0.88f, 1.36f, 0.42f), new(0, 0, -28), () => car.Times(5, stripe => car.Trim(
            new(0, 0, (stripe - 2) * (length - 1.4f) / 5),
            new(0.34f, 0.07f, (length - 1.4f) / 5),
            stripe % 2 == 0 ? White : DeepPaint))));
}
