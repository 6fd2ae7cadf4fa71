/*
 * Supplies the beach's materials, exit, surroundings and icon, with the models taken from
 * BeachProps and BeachBuildings. LayOut is the callback that furnishes a Site: it draws the
 * roadside and two stretches of sea, adds the bathers, huts and landmarks, and scatters palms and
 * small finds last. Sea also reserves the water it draws, so it has to run before the pieces that
 * must stay on land. Vignette builds the separate scene for the icon.
 */
using static Velomir.BeachProps;
using static Velomir.Tones;

namespace Velomir;

/// <summary>A deck on a spit of sand: bathing huts and a lighthouse above it, and the sea all round its foot.</summary>
public static class Beach
{
    /// <summary>
    /// Hides the colour of the same name in Tones within this class. BeachBuildings reads it for
    /// the exit lane, so the two share one shade.
    /// </summary>
    public static readonly Color Asphalt = Color.Hex(0x4F7391);

    private static readonly Color Dune = Color.Hex(0xFBE2A0);
    private static readonly Color Shallows = Color.Hex(0x6FE8E0);
    private static readonly Color Deep = Color.Hex(0x1FA5EE);
    private static readonly Color[] Stripes = [Red, Blue, Yellow, Teal, Pink, Purple];

    [Asset("Beach Ground")]
    public static Material Ground() => Surfaces.Ground("world/beach/ground", period: 14);

    [Asset("Beach Road")]
    public static Material Road() => Surfaces.Road("world/beach/road", period: 2);

    [Asset("Beach Parking Inner")]
    public static Material Parking() => Surfaces.Parking("world/beach/lot");

    [Asset("Beach Parking Outer")]
    public static Material Bays() => Surfaces.Bays(Color.White.WithA(0.55f));

    [Asset("Beach Exit Props")]
    public static SceneObject ExitProps() => Models.OnBoard("Exit", BeachBuildings.Exit);

    [Asset("Beach Lower Props")]
    public static SceneObject LowerProps() => Surroundings.Of(LayOut);

    [Asset("Beach Icon")]
    public static Sprite Icon() => Models.Icon("Beach Icon", Vignette, span: 10, middle: 1.9f, yaw: -24);

    private static void LayOut(Site site)
    {
        site.Roadside(White, Color.Hex(0xE8B878), bays: Color.Hex(0xDDDAD8));
        site.Model.Dashes(site.Road, Yellow);
        // The order of the two ends decides which side is flooded. Swapping them would put the
        // water on the land.
        Sea(site, site.Right(-4.6f, 20), site.Below(2.3f, -0.3f));
        Sea(site, site.Left(-22, 5.5f), site.Left(30, 12));
        Bathers(site);
        // Seven huts share six colours, so the last is red like the first.
        for (var hut = 0; hut < 7; hut++)
            site.Stand(BeachBuildings.Hut, site.Above(4.2f, 2.9f + hut * 3.1f), paint: Stripes[hut % Stripes.Length]);
        // Covers the whole row of huts, whose last stands at 2.9 + 6 * 3.1 = 21.5 of the 24. It
        // stops at 8, short of the lighthouse, which needs 10.5 - 2 = 8.5.
        site.Reserve(Rect.FromCorners(site.Above(1.8f, 0), site.Above(8, 24)));
        site.Landmark(BeachBuildings.Lighthouse, site.Above(10.5f, 5.4f), radius: 2);
        site.Landmark(BeachBuildings.Bar, site.Above(11.5f, 11.5f), radius: 2.4f);
        site.Landmark(Palm, site.Left(-1.2f, 3.4f), radius: 1, yaw: 250);
        site.Landmark(Sandcastle, site.Left(-5.2f, 2.9f), radius: 1.4f, yaw: 60, scale: 1.2f);
        site.Landmark(Sunbed, site.Right(0.2f, 2.6f), radius: 1.5f, yaw: 70, paint: Red);
        site.Put(Sunbed, site.Right(6.5f, 3), radius: 1.5f, yaw: 100, paint: Blue);
        site.Put(Sunbed, site.Left(8, 4), radius: 1.5f, paint: Purple);
        site.Put(Surfboards, site.Left(-9.5f, 2.6f), radius: 1.1f);
        site.Scatter([Palm], radius: 1.2f, spacing: 4.4f, new Interval(0.85f, 1.15f));
        site.Scatter([Crab, Marram, Starfish, BeachBall, Marram], radius: 0.5f, spacing: 3, new Interval(0.9f, 1.2f));
    }

    /// <summary>The water lies to the left of the line.</summary>
    private static void Sea(Site site, Vector2 from, Vector2 to)
    {
        // The two ends must differ, or there is no direction to normalise.
        var heading = (to - from).Normalized();
        // A quarter turn to the left of the heading: (1, 0) becomes (0, 1).
        var outwards = new Vector2(-heading.Y, heading.X);
        var shore = Shapes.Meander(from, to, sway: 0.32f, wavelength: 7);
        // Each strip runs between two distances from the shore, positive out to sea: wet sand,
        // foam, shallows, then deep water. The deep strip follows the straight line and begins at
        // 2.4, because the winding edge of the shallows at 3 can come in by 0.32. It lies slightly
        // lower, so the overlap is hidden.
        site.Model
            .Sweep(shore, [new(0, -0.05f), new(-0.5f, -0.05f)], Color.Hex(0xE9C583))
            .Sweep(shore, [new(0.3f, -0.02f), new(0, -0.02f)], White)
            .Sweep(shore, [new(3, -0.04f), new(0.3f, -0.025f)], Finish.Gradient(Deep, Shallows))
            .Sweep([from, to], [new(22, -0.05f), new(2.4f, -0.05f)], Deep);
        for (var wave = 0; wave < 6; wave++)
        {
            // The rows of waves lie 1, 2.7, 4.4 and so on up to 9.5 from the shore, repeating its
            // bends.
            var crest = Array.ConvertAll(shore, point => point + outwards * (1 + wave * 1.7f));
            // Every second point is enough for the reservation. Its 2.4 is more than the 1.7
            // between rows, so neighbouring strips overlap and leave no dry gap.
            site.ReserveAlong(crest.Where((_, step) => step % 2 == 0), 2.4f);
            // Draws short crests of four points. Later rows start further along and leave wider
            // gaps: row 2 starts at 6, 15 and 24. The condition keeps the slice inside the array,
            // and a shore that is too short simply gets no crests.
            for (var start = wave * 3; start + 4 < crest.Length; start += 7 + wave)
                site.Model.Sweep(crest[start..(start + 4)], [new(0.06f, -0.01f), new(-0.06f, -0.01f)], Color.Hex(0xCFF8FF));
        }
    }

    private static void Bathers(Site site)
    {
        site.Stand(Yacht, site.Below(5.6f, 0.36f), yaw: 100, paint: Red);
        site.Stand(Float, site.Below(4.6f, 0.62f), paint: Pink);
        site.Stand(Float, site.Right(-6, 4), paint: Yellow);
        site.Stand(Yacht, site.Left(0.5f, 11.5f), yaw: 60, paint: Yellow);
        site.Stand(Float, site.Left(-4, 9), paint: Red);
        site.Landmark(Crab, site.Below(1.8f, 0.55f), radius: 0.5f);
        site.Landmark(Starfish, site.Below(1.9f, 0.75f), radius: 0.5f);
    }

    /// <summary>
    /// The white oval lies below the sand and is slightly larger, so only its rim shows, as surf.
    /// </summary>
    private static Mesh Vignette() => new MeshBuilder()
        .Add(Landscaping.Plinth(Deep))
        .Patch(Outlines.Oval(new(0, 0.5f), new(4, 3.6f), 0.05f), 0.02f, White)
        .Patch(Outlines.Oval(new(0, 0.6f), new(3.7f, 3.4f), 0.05f), 0.05f, Dune)
        .Add(BeachBuildings.Lighthouse, new(1.9f, 0, 1.5f), scale: 0.72f)
        .Add(Palm, new(-2.4f, 0, 0.4f), yaw: 200, scale: 1.1f)
        .Add(BeachBuildings.Hut, new(-0.5f, 0, -0.7f), scale: 0.85f, paint: Blue)
        .Add(BeachBall, new(2, 0, -1.8f), scale: 1.3f)
        .Build();
}
