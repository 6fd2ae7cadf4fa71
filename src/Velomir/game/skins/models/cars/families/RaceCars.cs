/*
 * Models a kart, a single-seat racer and a dragster, and serves them through Family as scene
 * objects and an icon. Each design gives its front and rear wheels their own sizes, the rear ones
 * larger, and shapes the body to leave them uncovered. Driver, Wing and Number are then placed at
 * heights worked out from the surfaces below, so reshaping a body means moving them too.
 */
using static Velomir.Axles;
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

/// <summary>Open wheels, wings, and a driver in a helmet.</summary>
public static class RaceCars
{
    private static readonly CarFamily Family = new(Kart, SingleSeater, Dragster);

    [Asset("Race Car Short")]
    public static SceneObject ShortCar() => Family.Rig(3);

    [Asset("Race Car Medium")]
    public static SceneObject MediumCar() => Family.Rig(4);

    [Asset("Race Car Long")]
    public static SceneObject LongCar() => Family.Rig(5);

    [Asset("Race Car Icon")]
    public static Sprite Icon() => Family.Icon(4, Red);

    /// <summary>
    /// The widest box spans Z -0.33 to 0.53 and fits between the wheels, whose near edges are at
    /// -0.72 + 0.32 = -0.4 and 0.98 - 0.4 = 0.58. The number plate lies at 0.94, the top of the
    /// nose ball: 0.6 + 0.34.
    /// </summary>
    private static CarDesign Kart() => new(Wheels(Yellow, new(-0.72f, 0.32f), new(0.98f, 0.4f, 0.5f)), 1.3f, Make(car => car
        .Box(new(0, 0.4f, 0), new(1.16f, 0.4f, 2.6f), 0.16f, Paint, detail: 2)
        .Box(new(0, 0.38f, -1.24f), new(1.9f, 0.36f, 0.48f), 0.17f, Paint, corner: 0.24f, detail: 2)
        .Box(new(0, 0.46f, 0.1f), new(1.96f, 0.42f, 0.86f), 0.18f, Paint, detail: 2)
        .Ball(new(0, 0.6f, -0.66f), new Vector3(0.5f, 0.34f, 0.68f), Paint)
        .Number(new(0, 0.94f, -0.68f), 0.26f)
        .Driver(new(0, 1.16f, 0.24f), 0.44f)
        .Box(new(0, 0.86f, 0.92f), new(0.96f, 0.7f, 0.44f), 0.16f, Paint)
        .BothSides(() => car.At(new(0.24f, 0.7f, 1.05f), new(62, 0, 0), () => car.Funnel(default, 0.17f, 0.46f, Steel, 6)))));

    /// <summary>
    /// The plate's height of 0.95 comes from the barrel: at Z -0.8 its radius is about 0.56,
    /// flattened by 0.7 to 0.39, on a centre at 0.56. The slate post ends at 1.29, inside or just
    /// under the rear wing at 1.32, so the two have to move together.
    /// </summary>
    private static CarDesign SingleSeater() => new(
        Wheels(Yellow, new(-1, 0.38f, 0.48f), new(1.14f, 0.46f, 0.54f)),
        1.3f,
        Make(car => car
            .Barrel(
                new(0, 0.56f, 0),
                [new(0, -1.96f), new(0.34f, -1.8f), new(0.58f, -0.7f), new(0.66f, 0.9f), new(0, 1.9f)],
                Paint,
                0.7f)
            .Pair(new(0.52f, 0.52f, 0.1f), new(0.46f, 0.34f, 0.8f), Paint, 10)
            .Ball(new(0, 0.95f, 0.72f), new Vector3(0.3f, 0.42f, 0.66f), Paint)
            .Trim(new(0, 0.4f, -1), new(1.3f, 0.08f, 0.2f), Slate)
            .Number(new(0, 0.95f, -0.8f), 0.24f)
            .Driver(new(0, 1.14f, -0.04f))
            .Wing(new(0, 0.32f, -1.7f), 0.5f, Paint, White)
            .Trim(new(0, 0.94f, 1.62f), new(0.3f, 0.7f, 0.2f), Slate)
            .Wing(new(0, 1.32f, 1.64f), 0.6f, Paint, White)));

    /// <summary>
    /// The body is a box built standing up and tipped by -94 degrees, so its narrower top becomes a
    /// nose that dips 4 degrees. The thickness also halves from 0.66 to 0.33 over 3.5, which slopes
    /// the upper face by about 2.7 degrees more. That sum is the 6.7 the stripes are tilted by;
    /// change the taper or the tip and the stripes must follow.
    /// </summary>
    private static CarDesign Dragster() => new(Wheels(Yellow, new(-1.62f, 0.34f), new(1.55f, 0.62f, 0.6f)), 1.4f, Make(car => car
        .At(new(0, 0.56f, -0.7f), new(-94, 0, 0), () => car
            .Box(default, new(1.8f, 3.5f, 0.66f), 0.2f, Paint, new(0.66f, 0.5f), detail: 2))
        .At(new(0, 0.765f, -1.5f), new(-6.7f, 0, 0), () => car.Stripes(-0.8f, 0.9f, 0, White))
        .Box(new(0, 0.75f, 1.5f), new(0.9f, 0.8f, 1.5f), 0.2f, Paint)
        .Box(new(0, 1.1f, -0.2f), new(0.8f, 0.44f, 0.8f), 0.1f, Shiny(Steel))
        .Box(new(0, 1.4f, -0.26f), new(0.56f, 0.22f, 0.6f), 0.08f, Slate)
        .BothSides(() => car.Times(3, pipe => car
            .At(new(0.36f, 1, pipe * 0.28f - 0.48f), new(15, 0, -58), () => car.Funnel(default, 0.13f, 0.58f, Brass, 5))))
        .Driver(new(0, 1.3f, 0.8f))
        .Trim(new(0, 1.3f, 2.1f), new(0.5f, 0.8f, 0.14f), Slate)
        .Wing(new(0, 1.7f, 2.12f), 0.64f, Paint, White)));

    /// <summary>
    /// The bar is centred on the disc's plane, so half of its 0.04 thickness stands above the white
    /// and shows. At 0.34 by 1.2 times radius, its corners lie about 0.62 of the radius from the
    /// middle and stay within the disc.
    /// </summary>
    private static MeshBuilder Number(this MeshBuilder car, Vector3 center, float radius) =>
        car.Disc(center, radius, White).Trim(center, new(radius * 0.34f, 0.04f, radius * 1.2f), Slate);
}
