/*
 * Models a tractor, a combine harvester and a lorry loaded with pumpkins, reached through Family
 * as scene objects and an icon. The tractor and the harvester are put together from plain boxes
 * and a cabin, while the lorry begins with the Truck base and loads its bed. TractorWheels and
 * Pumpkin are helpers for one design each. Wheels and bodies are separate meshes in the same
 * coordinates, so moving an axle does not move the parts around it.
 */
using static Velomir.Axles;
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

/// <summary>What brings the harvest in.</summary>
public static class FarmCars
{
    /// <summary>
    /// Straw is set after this field. Harvester and PumpkinLorry read it, so they must not be
    /// called until the static fields are all in place; handing over the methods leaves that call
    /// for later.
    /// </summary>
    private static readonly CarFamily Family = new(Tractor, Harvester, PumpkinLorry);

    [Asset("Farm Car Short")]
    public static SceneObject ShortCar() => Family.Rig(3);

    [Asset("Farm Car Medium")]
    public static SceneObject MediumCar() => Family.Rig(4);

    [Asset("Farm Car Long")]
    public static SceneObject LongCar() => Family.Rig(5);

    [Asset("Farm Car Icon")]
    public static Sprite Icon() => Family.Icon(3, Green);

    private static readonly Finish Straw = Finish.Gradient(Color.Hex(0xE8B23C), Color.Hex(0xFFE486));

    /// <summary>
    /// The side boxes are mudguards for the rear wheels: they share Z 0.72 with that axle and are
    /// centred at Y 1.44, the top of a wheel of radius 0.72 standing on the ground. Change them
    /// together with TractorWheels.
    /// </summary>
    private static CarDesign Tractor() => new(TractorWheels(), 2, Make(car => car
        .Chassis(2.8f, 1.1f)
        .Box(new(0, 0.95f, -0.56f), new(1.1f, 0.76f, 1.7f), 0.24f, Paint, detail: 2)
        .Trim(new(0, 0.9f, -1.41f), new(0.6f, 0.44f, 0.05f), Slate)
        .Trim(new(0, 1.33f, -0.62f), new(0.2f, 0.03f, 1.1f), White)
        .Headlamps(new(0.48f, 1.16f, -1.28f), 0.18f)
        .Funnel(new(0.34f, 1.26f, -0.44f), 0.15f, 0.7f, Steel, 6)
        .Box(new(0, 1, 0.7f), new(1.1f, 0.7f, 1.2f), 0.1f, Paint)
        .BothSides(() => car.Box(new(0.72f, 1.44f, 0.72f), new(0.5f, 0.2f, 0.9f), 0.09f, Paint))
        .Narrowed(0.74f, () => car.Cabin(0.06f, 1.28f, 2.06f, Paint, rake: 0.08f, windows: 1, foot: 1.28f))));

    /// <summary>
    /// The reel is built upright and laid across the car by the 90 degree turn, so that Radial
    /// spreads its seven slats round the axle. Slats 1.7 long reach 0.85 each way and end just
    /// inside the plates, whose inner faces are at 0.84.
    /// </summary>
    private static CarDesign Harvester() => new(Wheels(Yellow, new(-0.3f, 0.58f), new(1.4f, 0.4f)), 1.96f, Make(car => car
        .Box(new(0, 1.04f, 0.7f), new(1.7f, 1.1f, 2.46f), 0.2f, Paint, detail: 2)
        .Narrowed(0.86f, () => car.Cabin(-0.96f, 0.16f, 1.98f, Paint, rake: 0.12f, windows: 1, foot: 1.06f))
        .Hatch(0.95f, 1.6f, new(1.16f, 1.2f), DeepPaint)
        .Ball(new(0, 1.62f, 0.95f), new Vector3(0.5f, 0.28f, 0.52f), Straw, 8)
        .Limb([new(0.72f, 1.4f, 0.3f), new(0.72f, 1.8f, 0.5f), new(0.72f, 1.84f, 1.8f)], 0.11f, White, 6)
        .Box(new(0, 0.36f, -1.24f), new(1.9f, 0.26f, 1.4f), 0.08f, DeepPaint)
        .Box(new(0, 0.8f, -0.7f), new(1.1f, 0.6f, 0.6f), 0.1f, Paint)
        .TailLamps(new(0.56f, 1.4f, 1.88f))
        .At(new(0, 0.76f, -1.5f), new(0, 0, 90), () => car
            .Cylinder(new(0, 0.84f, 0), 0.46f, 0.12f, Paint, sides: 8)
            .Cylinder(new(0, -0.96f, 0), 0.46f, 0.12f, Paint, sides: 8)
            .Radial(7, _ => car.Trim(new(0.36f, 0, 0), new(0.12f, 1.7f, 0.12f), White)))));

    /// <summary>
    /// The pumpkins are set low enough to sink about 0.15 into the bed, so they look heavy and
    /// don't hover. Their centres are 1.02 apart and their widest reaches add up to about 1.01, so
    /// a larger radius would push one into the other.
    /// </summary>
    private static CarDesign PumpkinLorry() => new(Wheels(0.44f, Yellow, -1.62f, 1.5f), 1.74f, Make(car => car
        .Truck(5, Paint)
        .Box(new(0, 0.98f, 0.82f), new(1.9f, 0.66f, 3.2f), 0.08f, Paint)
        .Trim(new(0, 1.06f, 0.82f), new(1.93f, 0.12f, 3), Cream)
        .Box(new(0, 1.5f, -0.18f), new(1.44f, 0.56f, 0.8f), 0.14f, Straw)
        .BothSides(() => car.Trim(new(0.36f, 1.51f, -0.18f), new(0.08f, 0.57f, 0.7f), Bark))
        .Trim(new(0, 1.31f, 1.2f), new(1.44f, 0.04f, 1.96f), Bark)
        .Pumpkin(new(-0.2f, 1.56f, 0.8f), 0.5f)
        .Pumpkin(new(0.24f, 1.52f, 1.72f), 0.44f)));

    private static Mesh TractorWheels() => Wheels(Yellow, new(-0.98f, 0.4f, 0.44f), new(0.72f, 0.72f, 0.5f, 10));

    /// <summary>
    /// Five balls, each 0.45 of the radius from the middle, overlap and leave grooves between them
    /// like ribs. They meet over the centre at about 0.52 of the radius, so a stalk that starts at
    /// 0.5 has its foot hidden. The whole reaches 1.07 times radius, a little more than the value
    /// passed in.
    /// </summary>
    private static MeshBuilder Pumpkin(this MeshBuilder car, Vector3 center, float radius) => car.At(center, default, () => car
        .Radial(5, _ => car.Ball(new(radius * 0.45f, 0, 0), new Vector3(0.62f, 0.76f, 0.62f) * radius, Rising(Orange), 7))
        .Spike(new(0, radius * 0.5f, 0), new(15, 0, 0), 0.12f, 0.4f, Green));
}
