/*
 * Supplies the western environment's materials, prop scenes and icon through methods tagged with
 * Asset. LowerProps passes LayOut to Surroundings.Of, and LayOut places the street, the buttes and
 * the railway on the Site before it scatters plants and rocks. Meshes come from WesternProps,
 * WesternBuildings and Train, and the paint for fronts and trucks comes from Fronts.
 */
using static Velomir.Tones;
using static Velomir.WesternProps;

namespace Velomir;

/// <summary>A frontier street under red buttes, with cactuses all about and a steam train passing below the lot.</summary>
public static class Western
{
    /// <summary>
    /// Public because WesternBuildings reads it while building its exit mesh.
    /// </summary>
    public static readonly Color Trail = Color.Hex(0x8A5A48);

    private static readonly Color Desert = Color.Hex(0xF2B46B);
    /// <summary>
    /// Indexed by plot number, so it needs an entry for each of the four plots. Entries 1 and 2
    /// also paint the trucks, and entry 0 paints the saloon in the icon.
    /// </summary>
    private static readonly Color[] Fronts = [Color.Hex(0xE8544A), Color.Hex(0x36B5B0), Color.Hex(0xFFD25A), Color.Hex(0x6C8FE0)];

    [Asset("Western Ground")]
    public static Material Ground() => Surfaces.Ground("world/western/ground", period: 14);

    [Asset("Western Road")]
    public static Material Road() => Surfaces.Road("world/western/road", period: 4);

    [Asset("Western Parking Inner")]
    public static Material Parking() => Surfaces.Parking("world/western/lot");

    [Asset("Western Parking Outer")]
    public static Material Bays() => Surfaces.Bays(Cream.WithA(0.5f));

    [Asset("Western Exit Props")]
    public static SceneObject ExitProps() => Models.OnBoard("Exit", WesternBuildings.Exit);

    [Asset("Western Lower Props")]
    public static SceneObject LowerProps() => Surroundings.Of(LayOut);

    [Asset("Western Icon")]
    public static Sprite Icon() => Models.Icon("Western Icon", Vignette, span: 10, middle: 1.9f, yaw: -24);

    private static void LayOut(Site site)
    {
        site.Roadside(Color.Hex(0xC98552), Color.Hex(0xF8D096), bays: Color.Hex(0xD8C3AC));
        site.Border(Fence, step: 2);
        // Plots are 5 apart, with saloons on even numbers and sheriffs on odd. Plot 2 puts a
        // saloon at 14.1 and its barrels at 16.6, halfway to where the next building stands.
        for (var plot = 0; plot < 4; plot++)
        {
            var building = plot % 2 == 0 ? WesternBuildings.Saloon : WesternBuildings.Sheriff;
            site.Landmark(building, site.Above(5, 4.1f + plot * 5), radius: 2.6f, paint: Fronts[plot]);
            site.Stand(Barrels, site.Above(1.8f, 6.6f + plot * 5), yaw: plot * 70, scale: 0.8f);
        }

        // One butte mesh serves three times; yaw and scale make the copies differ.
        site.Landmark(WesternBuildings.Butte, site.Above(14.5f, 5.6f), radius: 3.2f);
        site.Landmark(WesternBuildings.Butte, site.Above(13.5f, 13.5f), radius: 3, yaw: 230, scale: 0.85f);
        site.Landmark(WesternBuildings.Butte, site.Left(12, 8), radius: 3.4f, yaw: 20, scale: 1.1f);
        site.Landmark(WesternBuildings.WaterTower, site.Left(1.5f, 7), radius: 1.8f);
        site.Landmark(Wagon, site.Left(-4.2f, 3.3f), radius: 1.8f, yaw: 35);
        site.Landmark(Saguaro, site.Right(1.5f, 2.6f), radius: 1);
        site.Put(Campfire, site.Right(7, 2.8f), radius: 1.2f);
        Railway(site);
        site.Scatter([Saguaro], radius: 0.9f, spacing: 4.4f, new Interval(0.75f, 1.15f), turn: 30);
        site.Scatter([Rocks, PricklyPear, Tumbleweed, Agave], radius: 0.6f, spacing: 2.9f, new Interval(0.8f, 1.25f));
    }

    /// <summary>
    /// Draws the bed first, then sleepers, rails and train, all on the line set by the offset 3.7.
    /// The same offset is repeated for the engine, so move them together.
    /// </summary>
    private static void Railway(Site site)
    {
        var (from, to) = (site.Below(3.7f, -0.5f), site.Right(-3.7f, 16));
        // Shifting the two ends by 1.3 in opposite directions turns the line into a rectangle that
        // reaches to both sides of the track.
        site.Spread(Rect.FromCorners(from + new Vector2(1.3f, 0), to - new Vector2(1.3f, 0)), Color.Hex(0xD39763));
        site.Row(Train.Sleeper, from, to, step: 0.8f);
        // One sweep per rail, 0.55 to either side of the middle. The cast is needed because a bare
        // collection expression has no type to loop over.
        foreach (var side in (float[])[-0.55f, 0.55f])
            site.Model.Sweep([from, to], Outlines.Ridge(side, 0.17f, 0.18f), Steel);

        var engine = site.Below(3.7f, 0.36f);
        site.Stand(Train.Engine, engine);
        // The trucks stand 3.7 and 6.7 from the engine. Half of the engine's frame (2) and half of
        // a truck's (1.45) leave a gap of 0.25, and the trucks, 2.9 long and 3 apart, leave 0.1.
        for (var truck = 0; truck < 2; truck++)
            site.Stand(Train.Truck, engine - new Vector2(0, 3.7f + truck * 3), paint: Fronts[truck + 1]);
    }

    /// <summary>
    /// The smaller pieces stand at lower z than the saloon, so they are in front of it and not
    /// hidden behind.
    /// </summary>
    private static Mesh Vignette() => new MeshBuilder()
        .Add(Landscaping.Plinth(Desert))
        .Add(WesternBuildings.Saloon, new(0.8f, 0, 0.7f), paint: Fronts[0])
        .Add(Saguaro, new(-2.9f, 0, -0.3f), yaw: -20, scale: 1.3f)
        .Add(Barrels, new(2.2f, 0, -2.7f))
        .Add(PricklyPear, new(-1.2f, 0, -3.1f))
        .Build();
}
