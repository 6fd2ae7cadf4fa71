/*
 * Builds nine car bodies, three for each length of 3, 4 and 5 cells, and offers them as rigs and
 * an icon. Each body starts from a hull and a cabin, and adds trim at heights worked out from
 * those two. The bodies and wheels are built together when the static fields are set, and every
 * rig then shares these meshes.
 */
using static Velomir.Axles;
using static Velomir.CarParts;
using static Velomir.Tones;

namespace Velomir;

/// <summary>The everyday traffic of the town.</summary>
public static class TownCars
{
    /// <summary>
    /// The order of the bodies matters: the first is the rig's starting body and the icon's, and a
    /// car's number picks among them. The one roof height stands for all three, whose cabins end
    /// between 1.54 and 1.66.
    /// </summary>
    public static readonly CarDesign Short = new(Wheels(0.4f, White, -0.84f, 0.84f), 1.62f, Runabout(), Racer(), Bubble());

    public static readonly CarDesign Medium = new(Wheels(0.42f, White, -1.2f, 1.2f), 1.62f, Taxi(), Pickup(), Estate());

    public static readonly CarDesign Long = new(Wheels(0.44f, White, -1.6f, 1.55f), 1.9f, Bus(), Lorry(), Camper());

    [Asset("Town Car Short")]
    public static SceneObject ShortCar() => Short.Rig();

    [Asset("Town Car Medium")]
    public static SceneObject MediumCar() => Medium.Rig();

    [Asset("Town Car Long")]
    public static SceneObject LongCar() => Long.Rig();

    [Asset("Town Car Icon")]
    public static Sprite Icon() => Models.Icon("Town Car Icon", () => Short.Whole(), span: 4, middle: 0.7f);

    /// <summary>
    /// Mirrors sit just above Deck whatever the hull's top, so they suit hulls of the usual height,
    /// as here.
    /// </summary>
    private static Mesh Runabout() => new MeshBuilder()
        .Hull(3, Paint)
        .Cabin(-0.68f, 1.24f, 1.62f, Shiny(White), rake: 0.3f)
        .Mirrors(-0.5f, White)
        .Build();

    /// <summary>
    /// The roof slab runs from z = -0.37 to 0.77, so the upper stripes end 0.03 short of it at both
    /// ends. Their height is the cabin's top: change both together.
    /// </summary>
    private static Mesh Racer() => new MeshBuilder()
        .Hull(3, Paint)
        .Cabin(-0.66f, 1.06f, 1.54f, Paint, rake: 0.34f, windows: 1)
        .Stripes(-0.34f, 0.74f, 1.54f, White)
        .Stripes(-1.22f, -0.6f, Deck, White)
        .Box(new(0, 1.2f, 1.3f), new(1.64f, 0.11f, 0.34f), 0.05f, Shiny(White))
        .Trim(new(0, 1.04f, 1.28f), new(0.9f, 0.26f, 0.1f), Slate)
        .Build();

    private static Mesh Bubble() => new MeshBuilder()
        .Hull(3, Paint, corner: 0.72f)
        .Cabin(-0.78f, 1.12f, 1.66f, Paint, rake: 0.32f)
        .Hatch(0.17f, 1.63f, new(0.86f, 0.8f), Glass)
        .Mirrors(-0.56f, Paint)
        .Build();

    private static Mesh Taxi()
    {
        var car = new MeshBuilder()
            .Hull(4, Paint)
            .Cabin(-0.98f, 1.3f, 1.6f, Paint, rake: 0.4f)
            .Mirrors(-0.78f, Paint)
            .Box(new(0, 1.72f, 0.16f), new(0.9f, 0.3f, 0.42f), 0.1f, Finish.Lamp(Cream), new(0.85f, 0.7f));
        // Odd squares lie one square further back, so the five touch at their corners like a
        // chequered band, with x from -0.48 to 0.48.
        for (var square = 0; square < 5; square++)
            car.Trim(new((square - 2) * 0.24f, Deck, -1.48f + square % 2 * 0.24f), new(0.24f, 0.03f, 0.24f), White);
        return car.Build();
    }

    private static Mesh Pickup()
    {
        var car = new MeshBuilder()
            .Hull(4, Paint, corner: 0.46f)
            .Cabin(-1.16f, 0.36f, 1.64f, Paint, rake: 0.26f, windows: 1)
            .Trim(new(0, Deck, 1.08f), new(1.36f, 0.04f, 1.36f), Slate)
            .Box(new(-0.24f, 1.24f, 0.86f), new(0.72f, 0.56f, 0.72f), 0.06f, Rising(Wood))
            .Trim(new(-0.24f, 1.52f, 0.86f), new(0.16f, 0.02f, 0.62f), Cream)
            .Ball(new(0.3f, 1.24f, 1.4f), 0.29f, Shiny(White), 8);
        // The walls reach from z = 0.3 to 1.86, and so start just inside the cabin, which ends at
        // 0.36.
        return car.Shadowless(() => car
            .Box(new(0, 1.02f, 1.8f), new(1.56f, 0.36f, 0.18f), 0.07f, Paint)
            .BothSides(() => car.Box(new(0.76f, 1.02f, 1.08f), new(0.2f, 0.36f, 1.56f), 0.07f, Paint))).Build();
    }

    /// <summary>
    /// The bars lie at equal distances from z = 0.4, the middle of the load. Its underside, at
    /// 1.64, sinks a little into their tops at 1.665, so no gap shows.
    /// </summary>
    private static Mesh Estate() => new MeshBuilder()
        .Hull(4, Paint)
        .Cabin(-1.02f, 1.78f, 1.6f, Shiny(White), rake: 0.3f, windows: 3)
        .Trim(new(0, 1.63f, -0.2f), new(1.24f, 0.07f, 0.12f), Slate)
        .Trim(new(0, 1.63f, 1), new(1.24f, 0.07f, 0.12f), Slate)
        .Ball(new(0, 1.73f, 0.4f), new Vector3(0.4f, 0.09f, 1.3f), Paint, 12)
        .Trim(new(0, 1.79f, 0.4f), new(0.1f, 0.07f, 1.5f), White)
        .Build();

    /// <summary>
    /// The cabin's foot is raised with the hull's top, and stays below it so that the two join. The
    /// hatches are 1.23 apart, centred on the cabin's middle at 0.08.
    /// </summary>
    private static Mesh Bus() => new MeshBuilder()
        .Hull(5, Paint, top: 1.12f, corner: 0.46f)
        .Cabin(-2.2f, 2.36f, 1.9f, Paint, rake: 0.2f, windows: 5, foot: 1)
        .Hatch(-1.15f, 1.92f, new(0.76f, 0.66f), White)
        .Hatch(0.08f, 1.92f, new(0.76f, 0.66f), White)
        .Hatch(1.31f, 1.92f, new(0.76f, 0.66f), White)
        .Trim(new(0, 0.84f, 0), new(1.88f, 0.12f, 3.9f), White)
        .Build();

    /// <summary>
    /// The load starts at z = -0.56, just behind the cab's end at -0.62. The painted band is 0.04
    /// wider than the load, so it shows on both sides.
    /// </summary>
    private static Mesh Lorry()
    {
        var car = new MeshBuilder()
            .Hull(5, Paint, corner: 0.46f)
            .Cabin(-2.02f, -0.62f, 1.7f, Paint, rake: 0.26f, windows: 1)
            .Box(new(0, 1.42f, 0.92f), new(1.86f, 1.14f, 2.96f), 0.16f, Rising(White), detail: 2)
            .Trim(new(0, 1.4f, 0.92f), new(1.9f, 0.32f, 2.4f), Paint);
        // Ribs at z = -0.04, 0.6, 1.24 and 1.88 are centred on the load and rise 0.06 above its
        // top at 1.99.
        for (var rib = 0; rib < 4; rib++)
            car.Hatch(-0.04f + rib * 0.64f, 1.98f, new(1.36f, 0.46f), Paint);
        return car.Build();
    }

    /// <summary>
    /// The roof box starts at z = -0.09 and the hatch ends at -0.5, which keeps them apart.
    /// </summary>
    private static Mesh Camper() => new MeshBuilder()
        .Hull(5, Paint, top: 1.1f)
        .Cabin(-1.86f, 2.3f, 1.8f, Shiny(White), rake: 0.28f, windows: 4, foot: 1)
        .Box(new(0, 1.88f, 0.86f), new(1.08f, 0.3f, 1.9f), 0.14f, Paint, new(0.9f, 0.94f), corner: 0.26f, detail: 2)
        .Hatch(-0.85f, 1.8f, new(0.8f, 0.7f), Glass)
        .Build();
}
