/*
 * Models three trucks on oversized tyres, the last with the fin, teeth and gills of a shark, and
 * serves them through Family as scene objects and an icon. All three call Tyres for the wheels and
 * Lifted for the chassis, body, cabin and lamps, and then add what sets them apart. Top is the
 * height those additions are mostly measured from.
 */
using static Velomir.Axles;
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

/// <summary>Small bodies high up on huge tyres.</summary>
public static class MonsterCars
{
    private static readonly CarFamily Family = new(Bull, Pickup, Shark);

    [Asset("Monster Car Short")]
    public static SceneObject ShortCar() => Family.Rig(3);

    [Asset("Monster Car Medium")]
    public static SceneObject MediumCar() => Family.Rig(4);

    [Asset("Monster Car Long")]
    public static SceneObject LongCar() => Family.Rig(5);

    [Asset("Monster Car Icon")]
    public static Sprite Icon() => Family.Icon(3, Purple);

    /// <summary>
    /// Upper face of the body: Lifted centres a box 0.54 high at Top - 0.27. The cabin roof is a
    /// separate, fixed 2.05, so raising Top alone makes the cabins shorter.
    /// </summary>
    private const float Top = 1.5f;

    /// <summary>
    /// The horn's spike begins just inside the outer end of the rod, which hides the joint, and its
    /// turn points it forward, up and slightly outward.
    /// </summary>
    private static CarDesign Bull() => new(Tyres(0.82f, 0.62f), 2.05f, Make(car => car
        .Lifted(3, -0.45f, 1.05f)
        .Stripes(-0.16f, 0.76f, 2.05f, White)
        .BothSides(() => car
            .Rod(new(0.3f, Top, -0.95f), new(0.76f, Top + 0.16f, -1), 0.14f, Cream)
            .Spike(new(0.74f, Top + 0.12f, -0.94f), new(-55, 0, -15), 0.16f, 0.56f, Cream))));

    private static CarDesign Pickup() => new(Tyres(1.2f, 0.7f), 2.05f, Make(car => car
        .Lifted(4, -0.8f, 0.6f)
        .Trim(new(0, Top, 1.2f), new(0.96f, 0.04f, 0.9f), Slate)
        .Box(new(0, Top + 0.1f, -1.26f), new(0.56f, 0.34f, 0.56f), 0.08f, Shiny(Steel))
        .Times(3, lamp => car.Ball(new((lamp - 1) * 0.34f, 2.12f, -0.42f), 0.15f, Finish.Lamp(Yellow), 5))
        .BothSides(() => car.Funnel(new(0.5f, Top, 0.74f), 0.16f, 0.76f, Steel, 6))));

    /// <summary>
    /// Subtracting 1.5 centres an even number of teeth, at X -0.42, -0.14, 0.14 and 0.42. A turn of
    /// -100 degrees points them forward and a little down. The fin's 20 degrees lean it back.
    /// </summary>
    private static CarDesign Shark() => new(Tyres(1.55f, 0.72f), 2.05f, Make(car => car
        .Lifted(5, -1.3f, 1.7f)
        .Times(4, tooth => car.Spike(new((tooth - 1.5f) * 0.28f, Top - 0.16f, -2.26f), new(-100, 0, 0), 0.14f, 0.3f, White))
        .At(new(0, 2.2f, 0.3f), new(20, 0, 0), () => car.Box(default, new(0.3f, 0.8f, 1.1f), 0.08f, White, new(0.4f, 0.15f)))
        .BothSides(() => car.Times(3, gill => car.Trim(new(0.4f, 2.05f, gill * 0.24f - 0.7f), new(0.3f, 0.03f, 0.1f), White)))
        .Wing(new(0, Top + 0.26f, 2.1f), 0.46f, Paint, White)));

    /// <summary>
    /// Sets both axles at the same distance from the middle. Keep radius below z, or front and rear
    /// tyres run into each other: the shortest truck has 2 * (0.82 - 0.62) = 0.4 between them.
    /// </summary>
    private static Mesh Tyres(float z, float radius) => Wheels(Yellow, new(-z, radius, 0.6f, 8), new(z, radius, 0.6f, 8));

    /// <summary>
    /// The cabin's foot is 0.06 below Top, so it is sunk into the body and no gap shows under it.
    /// Lamps are measured from the ends of length and follow it, but cabinFront and cabinBack are
    /// plain Z values that each caller must fit to its own length.
    /// </summary>
    private static MeshBuilder Lifted(this MeshBuilder car, float length, float cabinFront, float cabinBack) => car
        .Chassis(length - 0.5f, 0.9f, 0.76f)
        .Box(new(0, Top - 0.27f, 0), new(1.5f, 0.54f, length - 0.3f), 0.2f, Paint, corner: 0.36f, detail: 2)
        .Narrowed(0.82f, () => car.Cabin(cabinFront, cabinBack, 2.05f, Paint, rake: 0.26f, windows: 1, foot: Top - 0.06f))
        .Headlamps(new(0.46f, Top - 0.1f, 0.3f - length / 2))
        .TailLamps(new(0.46f, Top - 0.12f, length / 2 - 0.24f));
}
