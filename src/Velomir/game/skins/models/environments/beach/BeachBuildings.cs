/*
 * Holds the beach's larger models as meshes that are built once, when the class is first used, and
 * then shared. Static fields initialise in text order, so sizes, finishes and parts have to stand
 * above the meshes that use them. Exit joins Lookout to a lane in the beach's own asphalt.
 */
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

public static class BeachBuildings
{
    /// <summary>
    /// Walls, gable and roof slopes share this size and stay fitted together. The hut's stripes do
    /// not: they are 2.04 deep by hand, to stand out 0.02 at front and back, and must follow a
    /// change of depth.
    /// </summary>
    private static readonly Vector3 HutSize = new(2.1f, 2.1f, 2);
    private static readonly Finish Thatch = Finish.Gradient(Color.Hex(0xC98A35), Color.Hex(0xF2C45F));

    /// <summary>Its stripes and its roof take the paint.</summary>
    public static readonly Mesh Hut = Make(hut => hut
        .Box(new(0, 0.08f, -0.4f), new(2.5f, 0.24f, 3), 0.06f, Wood)
        .Walls(HutSize, White)
        .Times(3, stripe => hut.Trim(new((stripe - 1) * 0.76f, 1.1f, 0), new(0.36f, 2, 2.04f), Finish.Paint()))
        .Trim(new(0, 0.9f, -1), new(0.8f, 1.5f, 0.14f), Slate)
        .Gable(HutSize, 0.9f, White)
        .Slopes(HutSize, 0.9f, Finish.Paint())
        .Trim(new(0, 3.17f, 0), new(0.3f, 0.14f, 2.6f), White)
        .OnFront(new(0, 2.2f, -1.08f), () => hut.Torus(default, 0.24f, 0.09f, Orange, 8)));

    /// <summary>
    /// Each band ends at the radius where the next begins, 1.4 to 1.29, then 1.29 to 1.18, so the
    /// taper has no steps. Five bands on a base of 0.5 reach 5.5, and the gallery starts at 5.4 to
    /// cover the joint.
    /// </summary>
    public static readonly Mesh Lighthouse = Make(tower => tower
        .Cylinder(default, 1.9f, 0.5f, Rising(Stone), sides: 12)
        .Times(5, band => tower.Lathe(
            new(0, 0.5f + band, 0),
            [new(1.4f - band * 0.11f, 0), new(1.29f - band * 0.11f, 1)],
            new Finish(band % 2 == 0 ? Red : White) { Glow = 0.3f },
            14))
        .Trim(new(0, 1, -1.32f), new(0.6f, 1, 0.2f), Slate)
        .Trim(new(0, 3, -1.1f), new(0.34f, 0.5f, 0.2f), Glass)
        .Cylinder(new(0, 5.4f, 0), 1.25f, 0.3f, White, sides: 14)
        .Cylinder(new(0, 5.7f, 0), 0.68f, 1, Finish.Lamp(Color.Hex(0xFFE46B)))
        .Lathe(new(0, 6.7f, 0), [new(0.85f, 0), new(0.55f, 0.45f), new(0, 0.8f)], Shiny(Red))
        .Ball(new(0, 7.55f, 0), 0.16f, White, 6));

    /// <summary>
    /// The thatch tiers are 1 high but only 0.45 apart, so each upper one overlaps the one below.
    /// The pole ends at 3, hidden inside the roof.
    /// </summary>
    public static readonly Mesh Bar = Make(bar => bar
        .Cylinder(default, 1.5f, 1, Rising(Teal), sides: 12)
        .Cylinder(new(0, 1, 0), 1.7f, 0.14f, Cream, sides: 12)
        .Radial(7, _ => bar.Cylinder(new(0, 0, 2.2f), 0.26f, 0.6f, Red, sides: 7))
        .Rod(default, new(0, 3, 0), 0.3f, Bark)
        .Times(3, tier => bar.Lathe(new(0, 2.4f + tier * 0.45f, 0), [new(2 - tier * 0.55f, 0), new(0, 1)], Thatch, 11)));

    private static readonly Mesh Lookout = Make(tower => tower
        .Radial(4, _ => tower.Rod(new(0.85f, 0, 0.85f), new(0.6f, 1.2f, 0.6f), 0.09f, White))
        .Box(new(0, 1.2f, -0.1f), new(1.9f, 0.16f, 2), 0.05f, Wood)
        .Box(new(0, 1.85f, 0.15f), new(1.4f, 1.2f, 1.3f), 0.1f, Yellow)
        .Window(new(0, 1.9f, -0.5f), new(0.9f, 0.5f), barred: false)
        .Box(new(0, 2.55f, 0.2f), new(1.7f, 0.26f, 1.6f), 0.1f, Teal)
        .Add(BeachProps.Float, new(0, 2.72f, 0.2f), scale: 0.8f, paint: Red));

    /// <summary>
    /// Must stay below Lookout, which would otherwise still be unset here.
    /// </summary>
    public static readonly Mesh Exit = CountryProps.Exit(Beach.Asphalt, Lookout);
}
