/*
 * Builds trails from particles alone, with no band on the road. Each method changes the Popping
 * preset and passes it to Scattering, which hangs the particle system behind the car.
 */
using static Velomir.Trails;

namespace Velomir;

/// <summary>The trails that fill the air behind a car.</summary>
public static class ScatteredTrails
{
    /// <summary>
    /// The size peaks at 1.1 twice, with a dip to 0.8 after each peak, so a heart beats before it
    /// shrinks away.
    /// </summary>
    [Asset("Hearts Trail")]
    public static SceneObject Hearts() => Scattering(Popping("trails/heart") with
    {
        SizeOverLife = new Curve((0, 0.4f), (0.15f, 1.1f), (0.3f, 0.8f), (0.45f, 1.1f), (0.6f, 0.8f), (0.75f, 1), (1, 0)),
    });

    [Asset("Bubbles Trail")]
    public static SceneObject Bubbles() => Scattering(Popping("trails/bubble") with
    {
        Lifetime = new Interval(0.5f, 1.3f),
        Size = new Interval(0.5f, 1.7f),
        Drag = 1,
        SizeOverLife = new Curve((0, 0.3f), (0.2f, 0.85f), (0.92f, 1), (1, 1.35f)),
        AlphaOverLife = new Curve((0.92f, 1), (1, 0)),
        PerDistance = 1.8f,
    });

    /// <summary>
    /// The full circle of angles lets notes start any way up.
    /// </summary>
    [Asset("Cash Trail")]
    public static SceneObject Cash() => Scattering(Popping("trails/banknote") with
    {
        Lifetime = new Interval(0.7f, 1.1f),
        Speed = new Interval(4, 8),
        Drag = 3,
        Angle = new Interval(0, 360),
        Spin = new Interval(-200, 200),
        Flutter = new Interval(0.4f, 1.2f),
        Size = new Interval(1.3f, 1.6f),
        PerDistance = 1.6f,
    });
}
