/*
 * Models a bulldozer, a tipper lorry and a concrete mixer, and serves them through Family as scene
 * objects and an icon. The bulldozer stands on the mesh from Tracks, which takes the place of
 * wheels in its design. The other two share the Truck base and add a loaded body or a drum behind
 * the cab. Tilted parts are built straight inside At and turned as a whole.
 */
using static Velomir.Axles;
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

/// <summary>The machines of a building site.</summary>
public static class SiteCars
{
    private static readonly CarFamily Family = new(Bulldozer, Tipper, Mixer);

    [Asset("Site Car Short")]
    public static SceneObject ShortCar() => Family.Rig(3);

    [Asset("Site Car Medium")]
    public static SceneObject MediumCar() => Family.Rig(4);

    [Asset("Site Car Long")]
    public static SceneObject LongCar() => Family.Rig(5);

    [Asset("Site Car Icon")]
    public static Sprite Icon() => Family.Icon(3, Yellow);

    /// <summary>
    /// The blade leans back by 24 degrees, which brings its lower edge to about Y 0.07 and Z -1.38.
    /// The teeth are placed outside that frame, at 0.1 and -1.42, so they need moving by hand if
    /// the blade's tilt or height changes.
    /// </summary>
    private static CarDesign Bulldozer() => new(Tracks(), 1.9f, Make(car => car
        .Box(new(0, 0.84f, 0.26f), new(1.3f, 0.76f, 2.2f), 0.18f, Paint, detail: 2)
        .Narrowed(0.86f, () => car.Cabin(0.06f, 1.34f, 1.92f, Paint, rake: 0.1f, windows: 1, foot: 1.16f))
        .Ball(new(0, 1.98f, 0.7f), 0.2f, Finish.Lamp(Post), 7)
        .Funnel(new(0.34f, 1.2f, -0.3f), 0.16f, 0.66f, Slate)
        .Times(3, vent => car.Trim(new(-0.16f, 1.22f, -0.56f + vent * 0.2f), new(0.5f, 0.03f, 0.09f), Slate))
        .Headlamps(new(0.42f, 1.08f, -0.8f), 0.16f)
        .BothSides(() => car.Rod(new(0.4f, 0.7f, -0.7f), new(0.5f, 0.5f, -1.1f), 0.1f, Slate))
        .At(new(0, 0.48f, -1.2f), new(24, 0, 0), () => car
            .Box(default, new(1.96f, 0.9f, 0.16f), 0.06f, Shiny(Steel))
            .Box(new(0, 0.44f, -0.02f), new(2, 0.16f, 0.26f), 0.06f, Paint))
        .Times(5, tooth => car.Trim(new((tooth - 2) * 0.42f, 0.1f, -1.42f), new(0.2f, 0.1f, 0.22f), Steel))));

    /// <summary>
    /// The sand is a flattened ball that reaches 1.58 + 0.42 = 2, above the body's rim at 1.63, so
    /// only its upper part shows as a heap.
    /// </summary>
    private static CarDesign Tipper() => new(Wheels(0.46f, Yellow, -1.15f, 1.15f), 1.74f, Make(car => car
        .Truck(4, Paint)
        .Ball(new(0, 1.8f, -1), 0.2f, Finish.Lamp(Post), 7)
        .Box(new(0, 1.18f, 0.82f), new(1.6f, 0.9f, 1.9f), 0.1f, Paint, new(1.22f, 1.2f))
        .Times(3, rib => car.Box(new(0, 1.16f, 0.22f + rib * 0.6f), new(1.7f, 0.8f, 0.14f), 0, DeepPaint, new(1.19f, 1)))
        .Ball(new(0, 1.58f, 0.82f), new Vector3(0.8f, 0.42f, 0.98f), Rising(Sand))
        .Ball(new(0.26f, 1.9f, 0.5f), 0.24f, Stone, 5)
        .Ball(new(-0.3f, 1.86f, 1.1f), 0.28f, Stone, 5)));

    /// <summary>
    /// The drum's profile starts at radius 0, closed, and ends at 0.4, an open mouth that the -7
    /// degree turn raises at the back above the chute. The bands have one radius, 0.85, so they
    /// must stay on the drum's straight part, between -0.75 and 0.3, where it measures 0.84.
    /// </summary>
    private static CarDesign Mixer() => new(Wheels(0.42f, Yellow, -1.65f, 0.8f, 1.72f), 1.74f, Make(car => car
        .Truck(5, Paint)
        .Box(new(0, 0.84f, 0.85f), new(1.9f, 0.2f, 3.1f), 0.08f, DeepPaint)
        .At(new(0, 1.42f, 0.7f), new(-7, 0, 0), () => car
            .Barrel(default, [new(0, -1.45f), new(0.56f, -1.36f), new(0.84f, -0.75f), new(0.84f, 0.3f), new(0.4f, 1.5f)], Paint)
            .Band(new(0, 0, -0.58f), 0.85f, 0.28f, White)
            .Band(new(0, 0, 0.12f), 0.85f, 0.28f, White))
        .Funnel(new(0, 0.9f, 2.12f), 0.4f, 1.1f, Steel)));

    /// <summary>
    /// Corners are rounded in a box's ground plan, so each track is drawn lying down and turned
    /// upright: 0.72 becomes its height, and the 0.36 corners make its ends half circles. The six
    /// plates run from Z -0.48 to 1.12, about the length of the flat top between those ends.
    /// Rollers at X 1.02 stand just outside the track's face at 1.01.
    /// </summary>
    private static Mesh Tracks() => Make(tracks => tracks.BothSides(() => tracks
        .At(new(0.76f, 0.36f, 0.32f), new(0, 0, 90), () => tracks
            .Box(default, new(0.72f, 0.5f, 2.3f), 0.06f, Rubber, corner: 0.36f, detail: 2))
        .Times(6, plate => tracks.Trim(new(0.76f, 0.72f, plate * 0.32f - 0.48f), new(0.5f, 0.06f, 0.14f), Asphalt))
        .Times(3, roller => tracks
            .At(new(1.02f, 0.36f, roller * 0.74f - 0.42f), new(0, 0, -90), () => tracks.Disc(default, 0.23f, Yellow, 8)))));
}
