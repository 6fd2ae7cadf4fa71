/*
 * Models a police car, an ambulance and a fire engine, and serves them through Family as scene
 * objects and an icon. The police car starts from Hull and a cabin, the other two from Truck, and
 * each then gets its lights from Beacons and its own markings or gear. Markings are thin pieces
 * set slightly proud of the panel behind them.
 */
using static Velomir.Axles;
using static Velomir.CarParts;
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

/// <summary>The emergency services, under flashing lights.</summary>
public static class RescueCars
{
    private static readonly CarFamily Family = new(Patrol, Ambulance, FireEngine);

    [Asset("Rescue Car Short")]
    public static SceneObject ShortCar() => Family.Rig(3);

    [Asset("Rescue Car Medium")]
    public static SceneObject MediumCar() => Family.Rig(4);

    [Asset("Rescue Car Long")]
    public static SceneObject LongCar() => Family.Rig(5);

    [Asset("Rescue Car Icon")]
    public static Sprite Icon() => Family.Icon(5, Red);

    /// <summary>
    /// Beacons takes the cabin's roof height and the middle of its span: (-0.46 + 1.16) / 2 = 0.35.
    /// The star is raised 0.015 above Deck, because two faces in one plane would flicker.
    /// </summary>
    private static CarDesign Patrol() => new(Wheels(0.4f, Steel, -0.84f, 0.84f), 1.56f, Make(car => car
        .Hull(3, Paint)
        .Cabin(-0.46f, 1.16f, 1.56f, Shiny(White), rake: 0.3f)
        .Beacons(0.35f, 1.56f)
        .Trim(new(0, 0.7f, 0), new(1.9f, 0.34f, 0.8f), White)
        .At(new(0, Deck + 0.015f, -0.88f), default, () => car.Patch(Star(0.38f), 0, White))));

    /// <summary>
    /// The body's top is at 1.26 + 0.68 = 1.94, so the two white bars centred there stand out by
    /// half their 0.04 thickness. They cross to form the sign on the roof.
    /// </summary>
    private static CarDesign Ambulance() => new(Wheels(0.42f, Steel, -1.15f, 1.15f), 1.74f, Make(car => car
        .Truck(4, Shiny(White))
        .Beacons(-1.02f, 1.74f)
        .Box(new(0, 1.26f, 0.78f), new(1.9f, 1.36f, 2.3f), 0.2f, Paint, detail: 2)
        .Trim(new(0, 1.2f, 0.78f), new(1.93f, 0.3f, 1.9f), White)
        .Trim(new(0, 1.94f, 0.78f), new(1.2f, 0.04f, 0.42f), White)
        .Trim(new(0, 1.94f, 0.78f), new(0.42f, 0.04f, 1.2f), White)
        .Trim(new(0, 1.4f, 1.92f), new(1.2f, 0.44f, 0.05f), Glass)));

    /// <summary>
    /// Each locker is one piece 1.92 wide through a body of 1.88, so it shows on both sides. The
    /// ladder is built forward from a pivot at the back, and its 5 degree turn lifts the front end
    /// to about 2.04 at Z -1.04, behind the beacons. Rungs reach X 0.35 and end inside the rails.
    /// </summary>
    private static CarDesign FireEngine() => new(Wheels(0.44f, Steel, -1.6f, 1.5f), 1.74f, Make(car => car
        .Truck(5, Paint)
        .Beacons(-1.62f, 1.74f)
        .Box(new(0, 1.02f, 0.78f), new(1.88f, 1, 3.3f), 0.16f, Paint, detail: 2)
        .Times(3, locker => car.Trim(new(0, 1.14f, locker - 0.22f), new(1.92f, 0.42f, 0.78f), Steel))
        .Cylinder(new(0, 1.5f, 1.8f), 0.5f, 0.22f, Slate, sides: 8)
        .At(new(0, 1.76f, 2.2f), new(5, 0, 0), () => car
            .BothSides(() => car.Box(new(0.36f, 0, -1.6f), new(0.14f, 0.16f, 3.3f), 0, White))
            .Times(7, rung => car.Trim(new(0, 0, -0.2f - rung * 0.47f), new(0.7f, 0.1f, 0.12f), White)))));

    /// <summary>
    /// The roof argument must be the real top of the cabin: the base sinks 0.02 into it, and the
    /// lamps sink 0.03 into the base. The two boxes are written out because their colours differ,
    /// so BothSides could not mirror them.
    /// </summary>
    private static MeshBuilder Beacons(this MeshBuilder car, float z, float roof) => car
        .Trim(new(0, roof + 0.04f, z), new(1.3f, 0.12f, 0.46f), Slate)
        .Box(new(-0.33f, roof + 0.2f, z), new(0.54f, 0.26f, 0.36f), 0.1f, TailLamp)
        .Box(new(0.33f, roof + 0.2f, z), new(0.54f, 0.26f, 0.36f), 0.1f, Finish.Lamp(Blue));
}
