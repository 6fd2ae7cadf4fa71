/*
 * Supplies the frozen setting's assets: ground, road and parking materials, the exit and lower
 * props, and an icon. Surroundings.Of is given LayOut, which fills a Site with pieces from
 * IceProps and IceBuildings, while Icon draws the separate small scene from Vignette. Both of
 * those classes read colours from here while they initialise. Keep their meshes out of static
 * fields in this class, because such a circle could leave a colour or mesh unset when it is read.
 */
using static Velomir.IceProps;
using static Velomir.Tones;

namespace Velomir;

/// <summary>A frozen lot in a ski village: chalets under the peaks, a cable car, and penguins round a hole in the ice.</summary>
public static class Ice
{
    public static readonly Color Asphalt = Color.Hex(0x4C6194);
    public static readonly Color Snow = Color.Hex(0xF6FAFF);

    /// <summary>
    /// One paint for each chalet in LayOut, whose loop indexes this array directly: raise the count
    /// there and this needs more entries.
    /// </summary>
    private static readonly Color[] Roofs = [Red, Teal, Orange, Purple];

    [Asset("Ice Ground")]
    public static Material Ground() => Surfaces.Ground("world/ice/ground", period: 14);

    [Asset("Ice Road")]
    public static Material Road() => Surfaces.Road("world/ice/road", period: 2);

    [Asset("Ice Parking Inner")]
    public static Material Parking() => Surfaces.Parking("world/ice/lot");

    [Asset("Ice Parking Outer")]
    public static Material Bays() => Surfaces.Bays(Color.White.WithA(0.6f));

    [Asset("Ice Exit Props")]
    public static SceneObject ExitProps() => Models.OnBoard("Exit", IceBuildings.Exit);

    [Asset("Ice Lower Props")]
    public static SceneObject LowerProps() => Surroundings.Of(LayOut);

    [Asset("Ice Icon")]
    public static Sprite Icon() => Models.Icon("Ice Icon", Vignette, span: 10, middle: 1.9f, yaw: -24);

    /// <summary>
    /// Fixed pieces come first, with the radius they take up, and the scattered ones last, larger
    /// before smaller. Add new landmarks above the Scatter calls.
    /// </summary>
    private static void LayOut(Site site)
    {
        site.Roadside(Snow, Color.Hex(0xC5DBF7), bays: Color.Hex(0xD0E0F2));
        site.Border(SnowPole, step: 3.4f);
        // Steps of 5.4 leave 0.4 between neighbours of radius 2.5.
        for (var chalet = 0; chalet < 4; chalet++)
            site.Landmark(IceBuildings.Chalet, site.Above(4.4f, 4.4f + chalet * 5.4f), radius: 2.5f, paint: Roofs[chalet]);
        site.Landmark(IceBuildings.Peak, site.Above(13.5f, 5.6f), radius: 3.4f);
        site.Landmark(IceBuildings.Peak, site.Above(14, 13.5f), radius: 3.6f, yaw: 200, scale: 1.15f);
        site.Landmark(IceBuildings.Peak, site.Left(13, 8), radius: 3.6f, yaw: 10, scale: 1.2f);
        site.Landmark(IceBuildings.CableCar, site.Left(2, 7.6f), radius: 2.4f, yaw: 20);
        site.Landmark(Snowman, site.Left(-3.6f, 2.8f), radius: 1, yaw: 80);
        site.Put(Sledge, site.Left(-8, 2.8f), radius: 1.1f, yaw: 40);
        site.Landmark(IceBuildings.Igloo, site.Right(0.8f, 3.2f), radius: 2.1f, yaw: 125, scale: 1.15f);
        Lake(site);
        site.Scatter([Fir], radius: 1.15f, spacing: 3.3f, new Interval(0.8f, 1.25f));
        // SnowHeap is listed twice to make up half of the choices.
        site.Scatter([Crystals, SnowHeap, Penguin, SnowHeap], radius: 0.6f, spacing: 3.4f, new Interval(0.9f, 1.2f), turn: 50);
    }

    /// <summary>
    /// Sizes the pond by the ring, then sets three floes on it, each with a penguin at the same
    /// spot.
    /// </summary>
    private static void Lake(Site site)
    {
        // A ring of height 20 gives radii of 2.3 and 4.6, so the pond mostly grows in length.
        var radii = new Vector2(1.3f + site.Ring.Height * 0.05f, 1.6f + site.Ring.Height * 0.15f);
        // Adding radii.X keeps the near shore at a distance of 2 however wide the pond gets.
        var lake = site.Below(2 + radii.X, 0.42f);
        site.Pond(lake, radii, Snow, Color.Hex(0xA5E6FB), Color.Hex(0x2C8FE0));
        for (var floe = 0; floe < 3; floe++)
        {
            // Offsets are fractions of the radii, at most about 0.54 from the centre, so the floes
            // stay on the water at any pond size. The middle one is shifted the other way to break
            // the line.
            var place = lake + radii * new Vector2(floe == 1 ? 0.2f : -0.15f, (floe - 1) * 0.52f);
            site.Stand(Floe, place, yaw: floe * 50);
            site.Stand(Penguin, place, yaw: 60 + floe * 25, scale: floe == 0 ? 0.75f : 1.05f);
        }
    }

    /// <summary>
    /// The chalet is given a paint here because its roof has no colour of its own.
    /// </summary>
    private static Mesh Vignette() => new MeshBuilder()
        .Add(Landscaping.Plinth(Color.Hex(0xD5E7FC)))
        .Add(IceBuildings.Peak, new(0.9f, 0, 1.5f), scale: 0.72f)
        .Add(IceBuildings.Chalet, new(-1.3f, 0, -0.7f), scale: 0.75f, paint: Red)
        .Add(Fir, new(3.2f, 0, -0.2f), scale: 0.9f)
        .Add(Snowman, new(1.6f, 0, -2.6f), yaw: -15, scale: 1.1f)
        .Build();
}
