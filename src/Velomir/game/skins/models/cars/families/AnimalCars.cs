/*
 * Builds three toy-car meshes in the shape of a ladybird, a pig and a crocodile, and hands them
 * out as scene objects and an icon. The public methods only pass a number to Family, which holds
 * the three design methods. Each design pairs a wheel mesh with a body made in one MeshBuilder
 * chain, where -Z is the front and +Y is up. Lambdas nested in a chain add to the same builder,
 * inside the placement or mirroring set by the call around them.
 */
using static Velomir.Axles;
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

/// <summary>Pull-along creatures, who look where they are going.</summary>
public static class AnimalCars
{
    /// <summary>
    /// Takes the methods themselves, not finished designs. Static fields are set from top to
    /// bottom, so Blush still holds its default while this constructor runs; calling Piglet at that
    /// moment would build it without its pink.
    /// </summary>
    private static readonly CarFamily Family = new(Ladybird, Piglet, Crocodile);

    [Asset("Animal Car Short")]
    public static SceneObject ShortCar() => Family.Rig(3);

    [Asset("Animal Car Medium")]
    public static SceneObject MediumCar() => Family.Rig(4);

    [Asset("Animal Car Long")]
    public static SceneObject LongCar() => Family.Rig(5);

    [Asset("Animal Car Icon")]
    public static Sprite Icon() => Family.Icon(3, Red);

    private static readonly Color Blush = Color.Hex(0xFFC2CE);

    /// <summary>
    /// The spots share the shell's stretch because they sit inside the same At. The thin ball
    /// reaches 1.02 against the shell's 1, so it shows as a line just proud of the back.
    /// </summary>
    private static CarDesign Ladybird() => new(Wheels(0.34f, Cream, -0.5f, 0.85f), 1.5f, Make(car => car
        .At(new(0, 0.5f, 0.3f), default, new(0.98f, 1.05f, 1.18f), () => car
            .Dome(default, 1, Paint)
            .Shadowless(() => car.Ball(default, new Vector3(0.09f, 1.02f, 1.02f), Rubber, 16))
            .BothSides(() => car.Spot(48, 42).Spot(32, 108).Spot(64, 142).Spot(68, 84)))
        .Ball(new(0, 0.76f, -0.9f), new Vector3(0.64f, 0.52f, 0.56f), Shiny(Slate))
        .Eyes(new(0.27f, 1.08f, -1.14f), 0.24f)
        .BothSides(() => car.Limb([new(0.2f, 1.2f, -0.84f), new(0.5f, 1.66f, -0.96f)], 0.05f, Rubber, 4))
        .Pair(new(0.5f, 1.68f, -0.96f), new(0.13f), Paint, 6)));

    /// <summary>
    /// The snout's frame tips local Y forward, so the nostrils at Y 0.42 land on the end face of
    /// the 0.42 long cylinder. The coin is turned on its side: its 0.12 thickness runs from X 0.06
    /// to -0.06, which centres it over the slot.
    /// </summary>
    private static CarDesign Piglet() => new(Wheels(0.38f, Cream, -0.9f, 1.05f), 1.7f, Make(car => car
        .Ball(new(0, 1, 0.48f), new Vector3(0.96f, 0.76f, 1.3f), Paint, 14)
        .Ball(new(0, 1.06f, -0.92f), new Vector3(0.84f, 0.72f, 0.74f), Paint, 12)
        .At(new(0, 1.06f, -1.46f), new(-68, 0, 0), () => car
            .Cylinder(default, 0.4f, 0.42f, Blush)
            .Pair(new(0.14f, 0.42f, 0), new(0.08f, 0.04f, 0.13f), Bark, 6))
        .Eyes(new(0.32f, 1.58f, -1.24f), 0.21f)
        .BothSides(() => car.At(new(0.48f, 1.56f, -0.7f), new(0, 0, -38), () => car.Leaf(default, -10, 0.66f, 0.6f, Blush)))
        .Hatch(0.5f, 1.71f, new(0.2f, 0.8f), Rubber)
        .At(new(0.06f, 1.84f, 0.5f), new(0, 0, 90), () => car.Cylinder(default, 0.33f, 0.12f, Brass))
        .At(new(0, 1.36f, 1.76f), new(40, 0, 0), () => car.Torus(default, 0.16f, 0.07f, Blush, 7))));

    /// <summary>
    /// The back spikes follow the taper of the body: scale runs from 0 to 4, so Z goes from -0.3 to
    /// 1.78 while the squared term lowers Y from 1.34 to 1.02, most steeply near the tail.
    /// </summary>
    private static CarDesign Crocodile() => new(Wheels(0.38f, Cream, -0.7f, 1), 1.5f, Make(car => car
        .Barrel(
            new(0, 0.82f, 0),
            [new(0.6f, -1.2f), new(0.92f, -0.5f), new(0.98f, 0.3f), new(0.82f, 1.1f), new(0.42f, 1.9f), new(0, 2.5f)],
            Paint,
            0.6f)
        .Box(new(0, 0.46f, -1.6f), new(1.36f, 0.26f, 1.66f), 0.1f, Cream, corner: 0.4f)
        .Box(new(0, 0.98f, -1.56f), new(1.3f, 0.46f, 1.76f), 0.2f, Paint, corner: 0.44f, detail: 2)
        .Trim(new(0, 0.66f, -1.5f), new(1, 0.24f, 1.4f), TailLamp)
        .BothSides(() => car.Times(4, tooth => car
            .Spike(new(0.6f, 0.86f, tooth * 0.3f - 2.1f), new(0, 0, -150), 0.12f, 0.34f, White)))
        .Pair(new(0.24f, 1.21f, -2.12f), new(0.11f, 0.06f, 0.12f), Rubber, 5)
        .Eyes(new(0.34f, 1.36f, -1), 0.29f)
        .Times(5, scale => car
            .Spike(new(0, 1.34f - scale * scale * 0.02f, scale * 0.52f - 0.3f), new(20, 0, 0), 0.24f, 0.46f, Cream))
        .Times(3, scale => car.Pair(new(0.52f, 1.27f, scale * 0.5f - 0.24f), new(0.15f, 0.1f, 0.19f), DeepPaint, 5))));

    /// <summary>On a shell of radius 1: degrees down from its top, and round from its tail.</summary>
    private static MeshBuilder Spot(this MeshBuilder car, float down, float round) =>
        car.At(default, new(down, round, 0), () => car.Lathe(default, [new(0.22f, 0.975f), new(0, 1.02f)], Rubber, 9));
}
