/*
 * Models an open roadster, a saloon and a finned cruiser, and serves them through Family as scene
 * objects and an icon. The roadster and the saloon share Coachwork for the bonnet, radiator,
 * mudguards and lamps, then add a body that overlaps the back of the bonnet. The cruiser starts
 * from Hull and places its trim and seats relative to Deck. Wheels are made apart from the body,
 * so axle positions have to be kept in step by hand.
 */
using static Velomir.Axles;
using static Velomir.CarParts;
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

/// <summary>Mudguards, brass and tail fins.</summary>
public static class ClassicCars
{
    /// <summary>
    /// Leather is set after this field, so it still holds its default while the constructor runs.
    /// Passing methods instead of built designs lets Saloon and the seats read it later.
    /// </summary>
    private static readonly CarFamily Family = new(Roadster, Saloon, Cruiser);

    [Asset("Classic Car Short")]
    public static SceneObject ShortCar() => Family.Rig(3);

    [Asset("Classic Car Medium")]
    public static SceneObject MediumCar() => Family.Rig(4);

    [Asset("Classic Car Long")]
    public static SceneObject LongCar() => Family.Rig(5);

    [Asset("Classic Car Icon")]
    public static Sprite Icon() => Family.Icon(3, Green);

    private static readonly Color Leather = Color.Hex(0xA8552F);

    /// <summary>
    /// The axle given to Coachwork must match the wheels, since it places the mudguards at plus and
    /// minus 0.88. It also sets the running board to 2 * 0.88 - 0.7 = 1.06, which fills the space
    /// between them.
    /// </summary>
    private static CarDesign Roadster() => new(Wheels(0.4f, Cream, -0.88f, 0.88f), 1.4f, Make(car => car
        .Coachwork(3, axle: 0.88f)
        .Box(new(0, 0.8f, 0.52f), new(1.4f, 0.7f, 1.6f), 0.24f, Paint, corner: 0.4f, detail: 2)
        .Windscreen(-0.24f, 1.1f, 1.2f)
        .Seat(0.42f, 1.15f, 1.04f)
        .Box(new(0, 1.24f, 1.04f), new(1.3f, 0.26f, 0.36f), 0.12f, Cream)));

    /// <summary>
    /// Coachwork is symmetrical, so its mudguards sit at 1.36 either way while the wheels are at
    /// -1.38 and 1.3. The straps on the trunk are a little taller and deeper than it is, which
    /// keeps them visible on its faces.
    /// </summary>
    private static CarDesign Saloon() => new(Wheels(0.4f, Cream, -1.38f, 1.3f), 1.9f, Make(car => car
        .Coachwork(4, axle: 1.36f)
        .Box(new(0, 0.84f, 0.42f), new(1.52f, 0.78f, 2.2f), 0.18f, Paint)
        .Narrowed(0.88f, () => car.Cabin(-0.56f, 1.44f, 1.9f, Paint, rake: 0.08f, foot: 1.2f))
        .Hatch(0.44f, 1.88f, new(0.9f, 1.44f), Cream)
        .Box(new(0, 0.98f, 1.72f), new(1.1f, 0.56f, 0.44f), 0.07f, Rising(Leather))
        .BothSides(() => car.Trim(new(0.3f, 0.99f, 1.72f), new(0.1f, 0.57f, 0.47f), Brass))));

    /// <summary>
    /// The fin is tipped by -17 degrees so that its rear end rises, and the lamp spike is turned by
    /// 90 degrees to point backwards from there. Both use fixed heights, so they don't follow Deck
    /// as the seats do.
    /// </summary>
    private static CarDesign Cruiser() => new(Wheels(0.4f, Cream, -1.55f, 1.45f), 1.4f, Make(car => car
        .Hull(5, Paint, corner: 0.42f)
        .Trim(new(0, Deck, 0.2f), new(1.48f, 0.05f, 2.2f), Cream)
        .Trim(new(0, Deck, -1.66f), new(0.1f, 0.08f, 1.1f), Brass)
        .Windscreen(-0.98f, Deck, 1.6f)
        .Seat(-0.24f, Deck + 0.03f, 1.26f)
        .Seat(0.76f, Deck + 0.03f, 1.26f)
        .BothSides(() => car
            .At(new(0.76f, 1, 1.66f), new(-17, 0, 0), () => car.Box(default, new(0.26f, 0.56f, 1.4f), 0.1f, Paint, new(0.5f, 1)))
            .Spike(new(0.76f, 1.26f, 2.26f), new(90, 0, 0), 0.13f, 0.26f, TailLamp))));

    /// <summary>A round bonnet behind a brass radiator, between mudguards that a running board joins.</summary>
    private static MeshBuilder Coachwork(this MeshBuilder car, float length, float axle) => car
        .Trim(new(0, 0.42f, 0), new(1.9f, 0.1f, 2 * axle - 0.7f), Slate)
        .Box(new(0, 0.8f, 0.85f - length / 2), new(1, 0.74f, 1.3f), 0.3f, Paint, detail: 2)
        .Box(new(0, 0.8f, 0.24f - length / 2), new(0.98f, 0.82f, 0.24f), 0.11f, Brass, new(0.8f, 1))
        .Trim(new(0, 0.78f, 0.12f - length / 2), new(0.56f, 0.52f, 0.04f), Slate)
        .Pair(new(0.74f, 0.66f, -axle), new(0.31f, 0.28f, 0.6f), DeepPaint, 9)
        .Pair(new(0.74f, 0.66f, axle), new(0.31f, 0.28f, 0.6f), DeepPaint, 9)
        .Headlamps(new(0.62f, 1.02f, 0.3f - length / 2), 0.21f);

    /// <summary>
    /// The cushion is 0.06 thick and centred on height, which is why callers add 0.03 to Deck to
    /// rest it there. The backrest starts 0.08 ahead of the cushion's rear edge, so no gap shows
    /// between them.
    /// </summary>
    private static MeshBuilder Seat(this MeshBuilder car, float z, float height, float width) => car
        .Trim(new(0, height, z - 0.08f), new(width, 0.06f, 0.56f), Leather.Shade(0.8f))
        .Box(new(0, height + 0.1f, z + 0.24f), new(width, 0.36f, 0.24f), 0.1f, Rising(Leather));
}
