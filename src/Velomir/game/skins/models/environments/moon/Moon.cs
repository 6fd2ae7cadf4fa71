/*
 * Supplies the moon environment's materials, prop scenes and icon through methods tagged with
 * Asset. LowerProps hands LayOut to Surroundings.Of as a callback, and LayOut fills the Site it
 * receives, calling Base for the linked domes. Fixed pieces go down first and the Scatter calls
 * come last. The meshes come from MoonProps and MoonBuildings, whose field initialisers read the
 * colours below.
 */
using static Velomir.MoonProps;
using static Velomir.Tones;

namespace Velomir;

/// <summary>A landing deck among craters: a rocket, linked domes and a dish above it, and visitors below.</summary>
public static class Moon
{
    /// <summary>
    /// These colours must not depend on a mesh: MoonBuildings and MoonProps read them while
    /// initialising, so a mesh read back here would close a cycle and could be seen as null.
    /// </summary>
    public static readonly Color Deck = Color.Hex(0x2C3160);
    public static readonly Color Dust = Color.Hex(0x6C69A3);
    public static readonly Color Neon = Color.Hex(0x5CF2FF);

    [Asset("Moon Ground")]
    public static Material Ground() => Surfaces.Ground("world/moon/ground", period: 14);

    [Asset("Moon Road")]
    public static Material Road() => Surfaces.Road("world/moon/road", period: 2);

    [Asset("Moon Parking Inner")]
    public static Material Parking() => Surfaces.Parking("world/moon/lot");

    [Asset("Moon Parking Outer")]
    public static Material Bays() => Surfaces.Bays(Neon.WithA(0.6f));

    [Asset("Moon Exit Props")]
    public static SceneObject ExitProps() => Models.OnBoard("Exit", MoonBuildings.Exit);

    [Asset("Moon Lower Props")]
    public static SceneObject LowerProps() => Surroundings.Of(LayOut);

    /// <summary>
    /// Span, middle and yaw match the Western icon, which keeps the two framed alike.
    /// </summary>
    [Asset("Moon Icon")]
    public static Sprite Icon() => Models.Icon("Moon Icon", Vignette, span: 10, middle: 1.9f, yaw: -24);

    private static void LayOut(Site site)
    {
        site.Roadside(Color.Hex(0x9FE6F5), Color.Hex(0x454A80), bays: Color.Hex(0x74CFE4));
        site.Model.Dashes(site.Road, Neon);
        site.Border(Beacon, step: 2.6f);
        Base(site);
        site.Landmark(MoonBuildings.Dish, site.Left(1, 7.2f), radius: 2.2f, yaw: 120);
        site.Landmark(Astronaut, site.Left(-3.4f, 2.7f), radius: 1.3f);
        site.Put(Rover, site.Left(-8.5f, 3), radius: 1.5f, yaw: 30);
        // The crater mesh reaches 1.5 from its centre, and 1.5 times the scale of 1.6 gives the
        // radius of 2.4. Change them together.
        site.Landmark(Crater, site.Below(4.2f, 0.36f), radius: 2.4f, scale: 1.6f);
        site.Stand(Saucer, site.Below(4.4f, 0.36f), scale: 1.25f);
        site.Put(MoonBuildings.Lander, site.Right(6.5f, 3.2f), radius: 1.9f);
        site.Put(MoonBuildings.Lander, site.Above(12.5f, 4), radius: 1.9f, yaw: 70);
        site.Landmark(Rover, site.Right(0, 2.6f), radius: 1.5f, yaw: 125);
        site.Put(Astronaut, site.Below(3.2f, 0.7f), radius: 1.1f, yaw: 70);
        site.Scatter([Crater], radius: 1.4f, spacing: 4.6f, new Interval(0.6f, 1.2f));
        site.Scatter([Rocks, Crystals[0], Rocks, Crystals[1]], radius: 0.6f, spacing: 2.9f, new Interval(0.7f, 1.25f));
    }

    private static void Base(Site site)
    {
        site.Landmark(MoonBuildings.LaunchPad, site.Above(3.9f, 4), radius: 2.6f);
        // A step of 2 equals the length of one Corridor mesh, so the pieces join end to end.
        site.Row(MoonBuildings.Corridor, site.Above(4.4f, 9), site.Above(4.4f, 21), step: 2);
        site.Row(MoonBuildings.Corridor, site.Above(4.4f, 9.4f), site.Above(12, 9.4f), step: 2);
        // The strip from 8 to 11 holds the corridor that runs at 9.4 from 4.4 to 12.
        site.Reserve(Rect.FromCorners(site.Above(3, 8), site.Above(12, 11)));
        // This dome covers the point where the two corridors meet, and the greenhouse closes the
        // far end of the second.
        site.Landmark(MoonBuildings.Habitat, site.Above(4.4f, 9.4f), radius: 2.5f, paint: Orange);
        site.Landmark(MoonBuildings.Habitat, site.Above(4.4f, 15.4f), radius: 2.3f, scale: 0.85f, paint: Teal);
        site.Landmark(MoonBuildings.Greenhouse, site.Above(12, 9.4f), radius: 2.8f);
        // Integer division picks the row and the remainder the place in it, both 3 apart: panel 5
        // gives Left(10, 9).
        for (var panel = 0; panel < 9; panel++)
            site.Put(SolarPanel, site.Left(7 + panel / 3 * 3, 3 + panel % 3 * 3), radius: 1.4f);
    }

    /// <summary>
    /// The astronaut and crystals have negative z, which puts them before the rocket and the dome,
    /// as fronts face -z.
    /// </summary>
    private static Mesh Vignette() => new MeshBuilder()
        .Add(Landscaping.Plinth(Dust))
        .Add(MoonBuildings.Rocket, new(1.9f, 0, 1), scale: 0.9f)
        .Add(MoonBuildings.Habitat, new(-1.7f, 0, 1), scale: 0.95f, paint: Orange)
        .Add(Astronaut, new(0.6f, 0, -2.5f), yaw: -15, scale: 1.1f)
        .Add(Crystals[0], new(-2.3f, 0, -2.4f))
        .Build();
}
