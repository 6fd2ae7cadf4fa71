/*
 * Supplies the temple garden's assets: materials, exit and lower props, and an icon.
 * Surroundings.Of is given LayOut, which places the pieces and leaves the gravel beds and the
 * stream to RakedGravel and Stream; those two draw straight into the site's model as well as
 * standing props on it. GardenProps and Temples read Lacquer and Paving while they initialise, so
 * this class reads their meshes only inside methods. A static field holding one would close a
 * circle and could leave values unset.
 */
using static Velomir.GardenProps;
using static Velomir.Tones;

namespace Velomir;

/// <summary>A temple garden in blossom: a pagoda and tea houses above the lot, raked gravel, and a koi stream below.</summary>
public static class Japanese
{
    public static readonly Color Paving = Color.Hex(0x57587A);
    public static readonly Color Lacquer = Color.Hex(0xF03E35);

    private static readonly Color Moss = Color.Hex(0x56B873);
    private static readonly Color Gravel = Color.Hex(0xF1E9DF);

    [Asset("Japanese Ground")]
    public static Material Ground() => Surfaces.Ground("world/japanese/ground", period: 14);

    [Asset("Japanese Road")]
    public static Material Road() => Surfaces.Road("world/japanese/road", period: 4);

    [Asset("Japanese Parking Inner")]
    public static Material Parking() => Surfaces.Parking("world/japanese/lot");

    [Asset("Japanese Parking Outer")]
    public static Material Bays() => Surfaces.Bays(Color.White.WithA(0.5f));

    [Asset("Japanese Exit Props")]
    public static SceneObject ExitProps() => Models.OnBoard("Exit", Temples.Exit);

    [Asset("Japanese Lower Props")]
    public static SceneObject LowerProps() => Surroundings.Of(LayOut);

    [Asset("Japanese Icon")]
    public static Sprite Icon() => Models.Icon("Japanese Icon", Vignette, span: 10, middle: 1.9f, yaw: -24);

    /// <summary>
    /// Court, landmarks, gravel beds and stream go in before the Scatter calls, which fill what is
    /// left. Keep that order, as the beds and the stream claim their ground when they are drawn.
    /// </summary>
    private static void LayOut(Site site)
    {
        site.Roadside(Stone, Gravel, bays: Color.Hex(0xD2D0DC));
        site.Pave(Rect.FromCorners(site.Above(0.9f, 0.9f), site.Above(7.6f, 19)), Gravel, Gravel.Shade(0.95f), flag: 1.5f);
        site.Stand(Temples.Pagoda, site.Above(4, 4.7f), scale: 1.1f);
        site.Stand(Temples.TeaHouse, site.Above(4.8f, 10.8f));
        site.Stand(Temples.Pagoda, site.Above(4.6f, 16.6f), scale: 0.8f);
        site.Row(Lantern, site.Above(1.6f, 5.2f), site.Above(1.6f, 22), step: 5.2f);
        site.Landmark(Temples.TeaHouse, site.Left(9.5f, 6), radius: 2.8f);
        RakedGravel(site, site.Left(1, 7.4f), rings: 6);
        RakedGravel(site, site.Right(7.5f, 3.8f), rings: 5);
        site.Landmark(Cherry, site.Left(-3, 3.4f), radius: 1.4f);
        site.Landmark(Cherry, site.Right(0.8f, 3), radius: 1.4f, yaw: 200);
        Stream(site);
        // Cherry takes three of the six entries so that blossom prevails.
        site.Scatter([Cherry, Bamboo, Cherry, Maple, Cherry, Pine], radius: 1.25f, spacing: 3.9f, new Interval(0.85f, 1.15f));
        site.Scatter([Azalea, Lantern, Rocks, Azalea], radius: 0.55f, spacing: 3.9f, new Interval(0.75f, 1));
    }

    /// <summary>
    /// Draws a round bed with a stone rim, raked rings and rocks in the middle. The number of rings
    /// sets its size, so callers have to leave enough room.
    /// </summary>
    private static void RakedGravel(Site site, Vector2 center, int rings)
    {
        // Six rings give a radius of 2.71, five give 2.35.
        var radius = 0.55f + rings * 0.36f;
        site.Model
            .Patch(Outlines.Oval(center, new(radius)), -0.04f, Gravel)
            .Sweep(Outlines.Oval(center, new(radius)), Outlines.Ridge(0, 0.26f, 0.14f), Stone);
        // Starts at 1 to keep the centre free for the rocks and stops before rings, where the rim
        // already runs. The furrows lie at -0.02, just above the gravel at -0.04, or they would be
        // hidden.
        for (var ring = 1; ring < rings; ring++)
        {
            var furrow = Outlines.Oval(center, new(0.55f + ring * 0.36f));
            site.Model.Sweep(furrow, [new(0.05f, -0.02f), new(-0.05f, -0.02f)], Gravel.Shade(0.82f));
        }

        // Passes the radius of the whole bed, not of the rocks, so that the raked gravel is
        // claimed too.
        site.Landmark(Rocks, center, radius, scale: 1.2f);
    }

    /// <summary>
    /// Sweeps banks and water along one winding line, reserves the ground beside it, then adds the
    /// bridge, lilies and koi.
    /// </summary>
    private static void Stream(Site site)
    {
        const float Wavelength = 12;
        var bridge = site.Below(3.9f, 0.42f);
        // Three whole wavelengths either way, 72 units in all, put the bridge and both ends at the
        // same phase of the curve. A fraction here would shift the water sideways under the
        // bridge.
        var reach = new Vector2(0, 3 * Wavelength);
        var line = Shapes.Meander(bridge - reach, bridge + reach, sway: 0.5f, Wavelength);
        site.Model
            .Sweep(line, Outlines.Ridge(1.55f, 0.45f, 0.14f), Stone)
            .Sweep(line, Outlines.Ridge(-1.55f, 0.45f, 0.14f), Stone)
            .Sweep(
                line,
                [new(1.5f, -0.02f), new(0.6f, -0.045f), new(-0.6f, -0.045f), new(-1.5f, -0.02f)],
                Finish.Gradient(Color.Hex(0x2BA6DE), Color.Hex(0x7FE0EE)));
        site.ReserveAlong(line, 3.2f);
        site.Stand(Temples.Bridge, bridge, yaw: 8);
        // Uses every second point of the line. Steps 1, 7 and 13 become lilies and the others koi;
        // colours alternate, so step 3 is a red koi and step 5 an orange one.
        for (var step = 1; step < line.Length; step += 2)
        {
            // Shifts across the stream by at most 0.7, well inside the water's half width of 1.5.
            var place = line[step] + new Vector2(site.Random.Float(-0.7f, 0.7f), 0);
            var patches = step % 4 == 1 ? Orange : Lacquer;
            // Leaves the water under and next to the bridge empty, so nothing pokes through its
            // planks.
            if (Vector2.Distance(place, bridge) > 1.6f)
                site.Stand(step % 6 == 1 ? Lily : Koi, place, site.Random.Float(-45, 45), paint: patches);
        }
    }

    private static Mesh Vignette() => new MeshBuilder()
        .Add(Landscaping.Plinth(Moss))
        .Add(Temples.Pagoda, new(1.3f, 0, 1), scale: 0.85f)
        .Add(Cherry, new(-2.4f, 0, 0.8f), scale: 1.15f)
        .Add(Temples.Torii, new(-0.6f, 0, -2.7f), scale: 0.42f)
        .Add(Lantern, new(2.7f, 0, -2))
        .Build();
}
