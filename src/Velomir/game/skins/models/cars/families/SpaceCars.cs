/*
 * Builds a saucer, a six-wheeled rover and a rocket as cars 3, 4 and 5 units long. The asset
 * methods ask Family for one by length, so the order of its three design methods matters. Noses
 * point towards negative z. The saucer and the rocket end in a Thruster, whose flame counts
 * towards the length, while the rover gets its three axles from Tyre.
 */
using static Velomir.Axles;
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

/// <summary>Craft that have traded the sky for a parking space.</summary>
public static class SpaceCars
{
    private static readonly CarFamily Family = new(Saucer, Rover, Rocket);

    [Asset("Space Car Short")]
    public static SceneObject ShortCar() => Family.Rig(3);

    [Asset("Space Car Medium")]
    public static SceneObject MediumCar() => Family.Rig(4);

    [Asset("Space Car Long")]
    public static SceneObject LongCar() => Family.Rig(5);

    [Asset("Space Car Icon")]
    public static Sprite Icon() => Family.Icon(3, Purple);

    /// <summary>
    /// A copy of the lamp finish with only its top colour replaced, so the flame shades from one
    /// colour to another.
    /// </summary>
    private static readonly Finish Fire = Finish.Lamp(Post) with { Top = Color.Hex(0xFFF08A) };

    /// <summary>
    /// The body is stretched by 1.32 along z and moved 0.14 forward to leave room for the
    /// thrusters. Its nose is at -0.14 - 1.02 * 1.32, about -1.49, and the flames end near 1.5,
    /// which fills the length of 3.
    /// </summary>
    private static CarDesign Saucer() => new(Wheels(0.32f, Teal, -0.6f, 0.6f), 1.5f, Make(car => car
        .At(new(0, 0.5f, -0.14f), default, new(1, 1, 1.32f), () => car
            .Lathe(default, [new(0.5f, -0.1f), new(1, 0.18f), new(1.02f, 0.3f), new(0.9f, 0.44f), new(0.4f, 0.62f)], Paint, 18)
            .Radial(8, _ => car.Ball(new(0.8f, 0.48f, 0), new Vector3(0.11f, 0.08f, 0.09f), Headlamp, 5)))
        .Torus(new(0, 1.08f, -0.14f), 0.54f, 0.1f, Shiny(White), 12)
        .Disc(new(0, 1.13f, -0.14f), 0.54f, Slate)
        .Ball(new(0, 1.42f, -0.14f), new Vector3(0.44f, 0.38f, 0.4f), Shiny(Color.Hex(0x9BF05A)))
        .Eyes(new(0.19f, 1.62f, -0.38f), 0.18f)
        .BothSides(() => car
            .Spike(new(0.16f, 1.7f, 0), new(20, 0, -28), 0.07f, 0.42f, Green)
            .Thruster(new(0.4f, 0.84f, 0.76f), 0.24f))));

    /// <summary>
    /// The six solar cells form two rows of three: cell % 3 picks the column and the whole-number
    /// division cell / 3 the row, so cell 4 lies at x 0, z 0.44. The dish's profile runs out to its
    /// rim and back to the middle, which gives it an inner face as well as an outer one.
    /// </summary>
    private static CarDesign Rover() => new(Wheels(Steel, Tyre(-1.3f), Tyre(0), Tyre(1.3f)), 1.6f, Make(car => car
        .Box(new(0, 0.92f, 0), new(1.66f, 0.66f, 3.8f), 0.22f, Paint, new(0.92f, 0.96f), 0.5f, 2)
        .Cylinder(new(0, 1.16f, -0.96f), 0.72f, 0.16f, White, sides: 12)
        .Dome(new(0, 1.28f, -0.96f), 0.62f, Glass, 12)
        .Headlamps(new(0.5f, 1, -1.78f))
        .Hatch(0.26f, 1.3f, new(1.3f, 0.84f), White)
        .Times(6, cell => car.Trim(new((cell % 3 - 1) * 0.38f, 1.37f, 0.08f + cell / 3 * 0.36f), new(0.33f, 0.03f, 0.31f), Glass))
        .Rod(new(0, 1.2f, 1.3f), new(0, 1.6f, 1.3f), 0.08f, Steel)
        .At(new(0, 1.54f, 1.3f), new(-24, 0, 0), () => car
            .Lathe(default, [new(0, 0), new(0.36f, 0.08f), new(0.52f, 0.28f), new(0.32f, 0.16f), new(0, 0.1f)], White)
            .Spike(new(0, 0.1f, 0), default, 0.1f, 0.44f, TailLamp))));

    /// <summary>
    /// The white nose ends and the painted hull begins at the same point, radius 0.6 at z -1.66;
    /// move both together or a gap opens. The fins sit in a frame tipped by 90 degrees, so that
    /// Radial spreads them round the hull's long axis instead of the vertical.
    /// </summary>
    private static CarDesign Rocket() => new(Wheels(0.34f, Steel, -0.9f, 1.1f), 1.7f, Make(car => car
        .Chassis(3, 1.4f, 0.4f)
        .Barrel(new(0, 1.06f, 0), [new(0, -2.5f), new(0.3f, -2.24f), new(0.6f, -1.66f)], Shiny(White))
        .Barrel(
            new(0, 1.06f, 0),
            [new(0.6f, -1.66f), new(0.78f, -1), new(0.82f, -0.2f), new(0.76f, 0.8f), new(0.52f, 1.7f), new(0, 1.7f)],
            Paint)
        .Times(2, port => car.At(new(0, 1.82f, port * 0.8f - 0.8f), default, () => car
            .Cylinder(new(0, -0.1f, 0), 0.36f, 0.18f, White)
            .Ball(new(0, 0.06f, 0), new Vector3(0.26f, 0.1f, 0.26f), Glass, 8)))
        .At(new(0, 1.06f, 1.36f), new(90, 0, 0), () => car.Radial(3, _ => car
            .At(new(0, 0, -0.76f), new(-18, 0, 0), () => car.Box(default, new(0.16f, 1.3f, 0.6f), 0.07f, White))))
        .Thruster(new(0, 1.06f, 1.5f), 0.44f)));

    private static Axle Tyre(float z) => new(z, 0.46f, 0.46f);

    /// <summary>
    /// The root is the front end of the nozzle, which extends 0.42 towards positive z whatever the
    /// radius. The flame starts at 0.4, just inside the mouth, so no gap shows. Its length does
    /// grow with the radius: at 0.24 the tip is 0.4 + 0.336 behind the root.
    /// </summary>
    private static MeshBuilder Thruster(this MeshBuilder car, Vector3 root, float radius) => car
        .Barrel(root, [new(0, 0), new(radius * 0.8f, 0.06f), new(radius, 0.42f), new(0, 0.42f)], Slate, sides: 8)
        .Spike(root + new Vector3(0, 0, 0.4f), new(90, 0, 0), radius * 0.8f, radius * 1.4f, Fire);
}
