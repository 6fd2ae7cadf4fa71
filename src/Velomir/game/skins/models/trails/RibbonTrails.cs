/*
 * Builds the trails that pair particles with bands on the road. Each method adjusts the preset
 * from Popping in a "with" expression, where a setting that isn't named keeps its value, then
 * hands the result to Scattering and adds one or two bands with WithRibbon.
 */
using static Velomir.Trails;

namespace Velomir;

/// <summary>The trails that mark the road.</summary>
public static class RibbonTrails
{
    /// <summary>
    /// Computed on each read, so Rainbow and Stars get settings of their own.
    /// </summary>
    private static ParticleSettings Glitter => Popping("effects/sparkle") with { Size = new Interval(0.5f, 1), PerDistance = 1 };

    [Asset("Rainbow Trail")]
    public static SceneObject Rainbow() => Scattering(Glitter).WithRibbon("trails/rainbow", width: 1.7f, seconds: 0.7f);

    [Asset("Stars Trail")]
    public static SceneObject Stars() => Scattering(Glitter, Popping("effects/star") with { Spin = new Interval(-260, 260) })
        .WithRibbon("trails/night", width: 2, seconds: 0.6f);

    /// <summary>
    /// The two bands share a sprite and run 0.6 to either side of the middle line. Their middles
    /// are 1.2 apart, twice their width, so they stay separate.
    /// </summary>
    [Asset("Flames Trail")]
    public static SceneObject Flames() => Scattering(Popping("trails/flame") with
    {
        Lifetime = new Interval(0.25f, 0.5f),
        Size = new Interval(1.1f, 1.8f),
        Angle = new Interval(-12, 12),
        SizeOverLife = new Curve((0, 0.7f), (0.15f, 1), (1, 0.1f)),
        PerDistance = 2.4f,
    })
        .WithRibbon("trails/embers", width: 0.6f, seconds: 0.8f, offset: -0.6f)
        .WithRibbon("trails/embers", width: 0.6f, seconds: 0.8f, offset: 0.6f);

    /// <summary>
    /// Zero speed leaves the flowers where they drop, spinning slowly.
    /// </summary>
    [Asset("Meadow Trail")]
    public static SceneObject Meadow() => Scattering(Popping("trails/daisy", "trails/blossom") with
    {
        Lifetime = new Interval(0.7f, 0.9f),
        Size = new Interval(0.8f, 1.25f),
        Speed = 0,
        Area = new Vector3(1.4f, 0.2f, 0),
        Spin = new Interval(-90, 90),
    }).WithRibbon("trails/lawn", width: 1.8f, seconds: 0.9f);

    [Asset("Music Trail")]
    public static SceneObject Music() => Scattering(Popping("trails/note", "trails/notes") with
    {
        Colors = Palettes.Paints,
        Size = new Interval(1.3f, 1.7f),
        Spread = 30,
        PerDistance = 0.8f,
    }).WithRibbon("trails/stave", width: 1.5f, seconds: 0.7f);
}
