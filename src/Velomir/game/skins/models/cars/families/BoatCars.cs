/*
 * Models a tug, a submarine and a galleon as wheeled toys and offers them through Family as scene
 * objects and an icon. The tug and the galleon start from Keel, which shapes a hull to a given
 * length, and then add their upper works; the galleon also calls Sail once for each mast. The
 * submarine has no Keel and is built round a barrel instead. Heights above the hull are mostly
 * plain numbers, so a change to Keel's profile means checking the parts that stand on it.
 */
using static Velomir.Axles;
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

/// <summary>Boats on their way to the water.</summary>
public static class BoatCars
{
    /// <summary>
    /// Listed from short to long: Tug asks Keel for 3 and Galleon for 5, the same numbers that
    /// ShortCar and LongCar give to Rig.
    /// </summary>
    private static readonly CarFamily Family = new(Tug, Submarine, Galleon);

    [Asset("Boat Car Short")]
    public static SceneObject ShortCar() => Family.Rig(3);

    [Asset("Boat Car Medium")]
    public static SceneObject MediumCar() => Family.Rig(4);

    [Asset("Boat Car Long")]
    public static SceneObject LongCar() => Family.Rig(5);

    [Asset("Boat Car Icon")]
    public static Sprite Icon() => Family.Icon(3, Orange);

    /// <summary>
    /// Height of the deck boards. Keel ends its rail and lays its floor here, and Sail stands its
    /// masts on it, so these move together when it changes.
    /// </summary>
    private const float Planks = 1.02f;

    private static CarDesign Tug() => new(Wheels(0.32f, White, -0.4f, 0.85f), 1.76f, Make(car => car
        .Keel(3)
        .Narrowed(0.66f, () => car.Cabin(-0.6f, 0.4f, 1.8f, Paint, rake: 0.08f, windows: 1, foot: 1.3f))
        .Box(new(0, 1.18f, 0.1f), new(1.16f, 0.36f, 1.46f), 0.12f, Shiny(White))
        .Funnel(new(0, 1.3f, 0.66f), 0.32f, 0.86f, Paint)
        .Ball(new(0, 1.88f, -0.3f), 0.16f, Headlamp, 7)
        .BothSides(() => car.At(new(0.96f, 0.82f, 0.22f), new(0, 0, 90), () => car.Torus(default, 0.2f, 0.09f, White, 8)))));

    /// <summary>
    /// Each porthole is a ring whose rim narrows to 0.21 at height 0.08, and the glass disc has
    /// that same radius and height, so it closes the ring exactly. The propeller frame is turned by
    /// 90 degrees because Radial copies round local Y, which must point along the boat.
    /// </summary>
    private static CarDesign Submarine() => new(Wheels(0.32f, White, -0.8f, 0.7f), 1.7f, Make(car => car
        .Barrel(
            new(0, 0.96f, 0),
            [new(0.6f, -1.56f), new(0.86f, -1.06f), new(0.94f, -0.2f), new(0.8f, 0.7f), new(0.4f, 1.46f), new(0, 1.8f)],
            Paint,
            0.78f)
        .Ball(new(0, 0.98f, -1.46f), new Vector3(0.62f, 0.5f, 0.52f), Glass)
        .Barrel(new(0, 0.96f, -1.48f), [new(0.6f, -0.08f), new(0.74f, -0.04f), new(0.76f, 0.12f)], White, 0.78f)
        .Box(new(0, 1.76f, -0.2f), new(0.76f, 0.5f, 1.16f), 0.12f, Shiny(White), new(0.86f, 0.86f), 0.38f, 2)
        .Limb([new(0, 1.9f, -0.1f), new(0, 2.3f, -0.1f), new(0, 2.3f, -0.44f)], 0.12f, Brass, 6)
        .BothSides(() => car.Times(3, port => car.At(new(0.74f, 1.32f, port * 0.56f - 0.8f), new(0, 0, -52), () => car
            .Lathe(default, [new(0.25f, -0.08f), new(0.21f, 0.08f)], White, 8)
            .Disc(new(0, 0.08f, 0), 0.21f, Glass, 8))))
        .Box(new(0, 0.96f, 1.3f), new(1.8f, 0.12f, 0.5f), 0.05f, DeepPaint)
        .Box(new(0, 1.3f, 1.3f), new(0.14f, 0.8f, 0.5f), 0.05f, DeepPaint)
        .At(new(0, 0.96f, 1.84f), new(90, 0, 0), () => car
            .Radial(3, _ => car.Ball(new(0, 0, -0.26f), new Vector3(0.17f, 0.08f, 0.28f), Brass, 6)))));

    private static CarDesign Galleon() => new(Wheels(0.34f, White, -0.9f, 1.6f), 1.6f, Make(car => car
        .Keel(5)
        .Box(new(0, 1.24f, 1.76f), new(1.7f, 0.56f, 1.16f), 0.1f, Paint, new(1.06f, 1.06f), 0.3f)
        .Trim(new(0, 1.52f, 1.76f), new(1.3f, 0.04f, 0.8f), Wood)
        .Pair(new(0.66f, 1.64f, 2.2f), new(0.15f), Brass, 6)
        .Rod(new(0, 1, -1.9f), new(0, 1.36f, -2.5f), 0.08f, Bark)
        .BothSides(() => car.Times(2, gun => car
            .At(new(0.7f, 0.8f, gun * 0.7f), new(0, 0, -80), () => car.Funnel(default, 0.15f, 0.36f, Slate, 6))))
        .Sail(-0.8f, 0.62f)
        .Sail(0.6f, 0.76f)));

    /// <summary>A hull with a pointed bow, and a rail round its planks.</summary>
    private static MeshBuilder Keel(this MeshBuilder car, float length)
    {
        // For length 3 these are -1.38 and 1.34. The side points below run in order from bow to
        // stern only while bow + 1.5 stays ahead of stern - 0.5, so length must be more than 2.28.
        var (bow, stern) = (0.12f - length / 2, length / 2 - 0.16f);
        Vector2[] side = [new(0.1f, bow), new(0.48f, bow + 0.36f), new(0.74f, bow + 0.85f), new(0.84f, bow + 1.5f),
            new(0.82f, stern - 0.5f), new(0.7f, stern - 0.16f), new(0.4f, stern)];
        // One closed loop of 15 points: up the right side from stern to bow, back down the
        // mirrored left side, then the first point again. Without that last point the stern would
        // stay open.
        Vector2[] outline = [.. side.Reverse(), .. side.Select(point => point with { X = -point.X }), side[^1]];
        // Profile points are an outward offset and a height. The wall bulges to 0.15 at deck
        // level, rises to a rail at 1.18 and comes back down inside to Planks, where the patch,
        // drawn to the full outline, runs on under the rail and hides the seam.
        return car
            .Box(new(0, 0.6f, 0.24f), new(1.2f, 0.7f, length - 1.1f), 0, DeepPaint)
            .Sweep(outline, [new(-0.2f, 0.24f), new(0.06f, 0.56f), new(0.15f, 1.02f), new(0.06f, 1.18f), new(-0.14f, 1.16f),
                new(-0.2f, Planks)], Paint)
            .Patch(outline, Planks, Sand);
    }

    /// <summary>
    /// The cloth is five strips, each of three panels set 0.62 from a pivot behind the mast. Tilts
    /// of 58, 22 and -14 degrees make it bulge forward, and 36 degrees at that radius is an arc of
    /// about 0.39, so panels 0.42 high overlap slightly. The strips span 2 * half, just inside the
    /// yard's 2.2 * half.
    /// </summary>
    private static MeshBuilder Sail(this MeshBuilder car, float z, float half) => car
        .Rod(new(0, Planks, z), new(0, 2.5f, z), 0.08f, Bark)
        .Ball(new(0, 2.5f, z), 0.13f, Brass, 5)
        .Trim(new(0, 2.26f, z), new(2.2f * half, 0.1f, 0.1f), Bark)
        .Times(5, cloth => car.Times(3, fold => car
            .At(new((cloth - 2) * half * 0.4f, 1.72f, z + 0.2f), new(58 - fold * 36, 0, 0), () => car
                .Box(new(0, 0, -0.62f), new(half * 0.4f, 0.42f, 0.05f), 0, cloth % 2 == 0 ? White : Paint))));
}
