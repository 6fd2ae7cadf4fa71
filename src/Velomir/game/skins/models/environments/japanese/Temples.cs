/*
 * Models the pagoda, tea house, gate, bridge and exit of the Japanese garden as static meshes.
 * Pagoda and TeaHouse share Storey, which sizes its panes as fractions of the walls. Each pane is
 * a single box 1.02 times as deep as the storey, so it shows at both front and back, and the gaps
 * between the panes read as posts. Bridge turns seven planks about a point 2.6 below the ground,
 * 11 degrees apart, which lifts the middle one to 0.7 and brings the ends down to about 0.17.
 */
using static Velomir.Japanese;
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

public static class Temples
{
    /// <summary>
    /// Timber and Paper are read during the initialisation of the meshes below, so they have to
    /// come first.
    /// </summary>
    private static readonly Finish Timber = new Finish(Lacquer) with { Glow = 0.35f };
    private static readonly Finish Paper = Finish.Lamp(Color.Hex(0xFFF1CF));

    /// <summary>
    /// Floors start at 0.3, 2.15 and 3.8, scaled to 1, 0.81 and 0.62; the subtracted floor * 0.1
    /// brings upper floors closer together as they shrink. Changing the scale means checking these
    /// heights, or roofs and walls come apart.
    /// </summary>
    public static readonly Mesh Pagoda = Make(pagoda => pagoda
        .Box(new(0, 0.15f, 0), new(4, 0.4f, 4), 0.08f, Stone)
        .Times(3, floor => pagoda.At(
            new(0, 0.3f + floor * (1.95f - floor * 0.1f), 0),
            default,
            new(1 - floor * 0.19f),
            () => Storey(pagoda, new(2.8f, 1.7f, 2.8f), Color.Hex(0x2E9C9A))))
        .Rod(new(0, 5, 0), new(0, 6.8f, 0), 0.07f, Yellow)
        .Times(3, ring => pagoda.Ball(new(0, 5.8f + ring * 0.4f, 0), 0.26f - ring * 0.05f, Shiny(Yellow), 7)));

    /// <summary>
    /// Storey builds from its own ground level, so At lifts it by 0.3 into the top of the wooden
    /// base, which ends at 0.35.
    /// </summary>
    public static readonly Mesh TeaHouse = Make(house => house
        .Box(new(0, 0.15f, -0.2f), new(4.9f, 0.4f, 3.7f), 0.06f, Wood)
        .At(new(0, 0.3f, 0), default, () => Storey(house, new(3.9f, 2.1f, 2.5f), Color.Hex(0x55639E)))
        .Box(new(0, 3.5f, 0), new(2.4f, 0.26f, 0.34f), 0.1f, Yellow)
        .BothSides(() => house.Ball(new(1.7f, 1.6f, -1.85f), new Vector3(0.3f, 0.38f, 0.3f), Finish.Lamp(Lacquer), 8)));

    /// <summary>Wide enough for both lanes.</summary>
    public static readonly Mesh Torii = Make(gate => gate
        .BothSides(() => gate
            .Cylinder(new(3.6f, 0, 0), 0.42f, 0.6f, Rubber)
            .Rod(new(3.6f, 0, 0), new(3.4f, 4.1f, 0), 0.32f, Timber, 10)
            .At(new(3, 4.3f, 0), new(0, 0, 14), () => gate.Box(new(0.8f, 0, 0), new(1.9f, 0.26f, 0.62f), 0.08f, Rubber)))
        .Box(new(0, 2.9f, 0), new(8.4f, 0.4f, 0.3f), 0.06f, Timber)
        .Box(new(0, 3.95f, 0), new(8.6f, 0.5f, 0.6f), 0.08f, Timber)
        .Box(new(0, 4.3f, 0), new(6.2f, 0.26f, 0.62f), 0.08f, Rubber)
        .Trim(new(0, 3.4f, -0.3f), new(0.7f, 0.9f, 0.16f), Finish.Lamp(Yellow)));

    /// <summary>An arch along x.</summary>
    public static readonly Mesh Bridge = Make(bridge => bridge.Times(7, plank =>
        bridge.At(new(0, -2.6f, 0), new(0, 0, (plank - 3) * 11), () => bridge
            .Box(new(0, 3.3f, 0), new(0.66f, 0.16f, 1.7f), 0.04f, plank % 2 == 0 ? Wood : Wood.Shade(0.9f))
            .Times(2, side => bridge.At(new(0, 3.3f, side * 1.7f - 0.85f), default, () => bridge
                .Trim(new(0, 0.55f, 0), new(0.78f, 0.14f, 0.18f), Timber)
                .Trim(new(0, 0.3f, 0), new(0.16f, 0.7f, 0.16f), Timber)
                .Times(plank % 3 == 0 ? 1 : 0, _ => bridge.Ball(new(0, 0.74f, 0), 0.15f, Yellow, 6)))))));

    /// <summary>
    /// Torii must stay declared above this. The lantern goes through a builder of its own because
    /// enlarging it takes an Add with a scale.
    /// </summary>
    public static readonly Mesh Exit =
        CountryProps.Exit(Paving, new MeshBuilder().Add(GardenProps.Lantern, scale: 1.4f).Build(), gate: Torii);

    /// <summary>Paper walls between posts, under a flared roof.</summary>
    private static void Storey(MeshBuilder model, Vector3 walls, Color tiles) => model
        .Walls(walls, Lacquer)
        .Times(3, pane =>
            model.Trim(walls * new Vector3((pane - 1) * 0.3f, 0.42f, 0), walls * new Vector3(0.23f, 0.6f, 1.02f), Paper))
        .FlaredRoof(walls, overhang: 1.5f, Rising(tiles));
}
