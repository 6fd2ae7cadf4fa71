/*
 * Models a shunting engine, a tram and an express engine with its tender, and serves them through
 * Family as scene objects and an icon. Engine builds a whole locomotive from a length and the Z
 * where its cab starts; the shunter is nothing more, and the express adds a tender behind.
 * Cowcatcher is shared by Engine and the tram. Both helpers measure from the middle of the given
 * length, so a caller who wants them elsewhere wraps them in At.
 */
using static Velomir.Axles;
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

/// <summary>Engines and a tram that have left the rails.</summary>
public static class RailCars
{
    private static readonly CarFamily Family = new(Shunter, Tram, Express);

    [Asset("Rail Car Short")]
    public static SceneObject ShortCar() => Family.Rig(3);

    [Asset("Rail Car Medium")]
    public static SceneObject MediumCar() => Family.Rig(4);

    [Asset("Rail Car Long")]
    public static SceneObject LongCar() => Family.Rig(5);

    [Asset("Rail Car Icon")]
    public static Sprite Icon() => Family.Icon(5, Green);

    private static CarDesign Shunter() => new(Wheels(Red, new(-0.66f, 0.34f), new(0.74f, 0.52f)), 1.96f, Make(car => car
        .Engine(3, cab: 0.3f)));

    private static CarDesign Tram() => new(Wheels(0.32f, Red, -1, 1), 1.8f, Make(car => car
        .Box(new(0, 0.72f, 0.12f), new(1.84f, 0.8f, 3.66f), 0.12f, Paint, corner: 0.5f, detail: 2)
        .Trim(new(0, 0.92f, 0.12f), new(1.87f, 0.12f, 2.7f), Brass)
        .Cabin(-1.36f, 1.9f, 1.8f, Cream, rake: 0.08f, windows: 4, foot: 1.1f)
        .Box(new(0, 1.84f, 0.34f), new(1.3f, 0.28f, 2.86f), 0.13f, Paint, corner: 0.3f, detail: 2)
        .Cowcatcher(4)
        .Ball(new(0, 1.06f, -1.62f), 0.25f, Headlamp, 8)
        .Ball(new(0, 2, -0.7f), 0.19f, Brass, 7)
        .BothSides(() => car.Limb([new(0.2f, 1.96f, 0.1f), new(0.42f, 2.36f, 1.1f)], 0.05f, Slate, 4))
        .Trim(new(0, 2.38f, 1.1f), new(1.1f, 0.08f, 0.14f), Slate)
        .TailLamps(new(0.5f, 1, 1.88f))));

    /// <summary>
    /// The engine is 4 long and moved forward by 0.5, so its front reaches -2.5 and its roof ends
    /// at 1.44, just ahead of the tender at 1.46. The coal relies on integer division: lump / 2
    /// gives 0, 0, 1, 1 and lump % 2 alternates, which makes two rows of two.
    /// </summary>
    private static CarDesign Express() => new(
        Wheels(Red, new(-1.66f, 0.32f), new(-0.6f, 0.52f), new(0.55f, 0.52f), new(1.9f, 0.32f)),
        1.96f,
        Make(car => car
            .At(new(0, 0, -0.5f), default, () => car.Engine(4, cab: 0.85f))
            .Box(new(0, 0.96f, 1.96f), new(1.76f, 0.9f, 1), 0.1f, Paint)
            .Times(4, lump => car.Ball(new(lump % 2 * 0.6f - 0.3f, 1.42f, 1.8f + lump / 2 * 0.32f), 0.32f, Shiny(Rubber), 5))));

    /// <summary>A boiler from the nose to where the cab begins.</summary>
    private static MeshBuilder Engine(this MeshBuilder car, float length, float cab)
    {
        // For length 3 and cab 0.3, nose is -1.14 and tail 1.44, so the cab house is 1.44 - 0.3 -
        // 0.1 = 1.04 long. Keep cab well short of tail, since that length reaches zero when they
        // are 0.1 apart.
        var (nose, tail) = (0.36f - length / 2, length / 2 - 0.06f);
        // Centre of the cab; SetY reuses its X and Z for the windows and the roof at other
        // heights.
        var house = new Vector3(0, 1.2f, (cab + tail) / 2);
        // The smokebox profile is relative to nose and runs 0.04 past the start of the boiler,
        // which covers the join. Each glass block passes right through the cab: one is 0.04 wider
        // than the house and the other 0.04 longer, so panes show 0.02 proud on opposite sides
        // from a single piece.
        return car
            .Box(new(0, 0.62f, 0.12f), new(1.8f, 0.2f, length - 0.4f), 0.07f, DeepPaint)
            .Barrel(new(0, 1.14f, 0), [new(0.62f, nose + 0.3f), new(0.62f, cab)], Paint)
            .Barrel(new(0, 1.14f, nose), [new(0, -0.1f), new(0.5f, 0), new(0.65f, 0.1f), new(0.65f, 0.34f)], Shiny(Slate))
            .Band(new(0, 1.14f, cab - 0.4f), 0.635f, 0.12f, Brass)
            .Ball(new(0, 1.24f, nose - 0.08f), 0.22f, Headlamp, 7)
            .Funnel(new(0, 1.6f, nose + 0.46f), 0.36f, 0.64f, Brass)
            .Ball(new(0, 1.78f, cab - 0.4f), 0.22f, Brass, 7)
            .Box(house, new(1.56f, 1.2f, tail - cab - 0.1f), 0.08f, Paint)
            .Trim(house.SetY(1.5f), new(1.6f, 0.38f, 0.6f), Glass)
            .Trim(house.SetY(1.56f), new(1.2f, 0.3f, tail - cab - 0.06f), Glass)
            .Box(house.SetY(1.86f), new(1.8f, 0.2f, tail - cab), 0.09f, Paint, new(0.8f, 1))
            .Hatch(house.Z, 1.96f, new(0.6f, 0.5f), Cream)
            .Cowcatcher(length);
    }

    /// <summary>
    /// The bars fan out from 0.26 apart at the top to 0.34 at the foot. Math.Abs sets the outer
    /// feet further back, so for length 3 the middle foot is at -1.5 and the outermost at -1.26,
    /// which gives a wedge with its point in front.
    /// </summary>
    private static MeshBuilder Cowcatcher(this MeshBuilder car, float length) => car.Times(5, bar => car.Rod(
        new((bar - 2) * 0.26f, 0.66f, 0.4f - length / 2),
        new((bar - 2) * 0.34f, 0.1f, Math.Abs(bar - 2) * 0.12f - length / 2),
        0.1f,
        White,
        4));
}
