/*
 * Evaluates points and tangents of Bézier curves with three or four control points. The Vector3
 * overloads hold the formulas; those for Vector2 and float widen their arguments, call them and
 * take back the components they need. A change to the mathematics therefore belongs in the Vector3
 * versions.
 */
namespace Velomir;

/// <summary>
/// Quadratic and cubic curves. A tangent is the plain derivative. All keep t within 0 to 1, except the quadratic tangents.
/// </summary>
public static class Bezier
{
    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        t = Math.Clamp(t, 0, 1);
        var u = 1 - t;
        // The weights add up to 1. At t = 0.5 they are 0.25, 0.5 and 0.25, so the heights 0, 1, 0
        // give 0.5.
        return u * u * p0 + 2 * u * t * p1 + t * t * p2;
    }

    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        t = Math.Clamp(t, 0, 1);
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>
    /// Past the ends this goes on changing while GetPoint stands still: for 0, 1, 4 it is 2 + 4t,
    /// which gives 8 at t = 1.5.
    /// </summary>
    public static Vector3 GetTangent(Vector3 p0, Vector3 p1, Vector3 p2, float t) => 2 * (1 - t) * (p1 - p0) + 2 * t * (p2 - p1);

    /// <summary>
    /// The derivative of a cubic is three times the quadratic through the differences of
    /// neighbouring control points. The clamp comes from that GetPoint, so any t below 0 gives 3 *
    /// (p1 - p0).
    /// </summary>
    public static Vector3 GetTangent(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        3 * GetPoint(p1 - p0, p2 - p1, p3 - p2, t);

    public static Vector2 GetPoint(Vector2 p0, Vector2 p1, Vector2 p2, float t) =>
        GetPoint(p0.WithZ(), p1.WithZ(), p2.WithZ(), t).XY();

    public static Vector2 GetPoint(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t) =>
        GetPoint(p0.WithZ(), p1.WithZ(), p2.WithZ(), p3.WithZ(), t).XY();

    public static Vector2 GetTangent(Vector2 p0, Vector2 p1, Vector2 p2, float t) =>
        GetTangent(p0.WithZ(), p1.WithZ(), p2.WithZ(), t).XY();

    public static Vector2 GetTangent(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t) =>
        GetTangent(p0.WithZ(), p1.WithZ(), p2.WithZ(), p3.WithZ(), t).XY();

    /// <summary>
    /// The number fills all three components, which go through the same sums, so X alone is the
    /// result.
    /// </summary>
    public static float GetPoint(float p0, float p1, float p2, float t) => GetPoint(new Vector3(p0), new(p1), new(p2), t).X;

    public static float GetPoint(float p0, float p1, float p2, float p3, float t) =>
        GetPoint(new Vector3(p0), new(p1), new(p2), new(p3), t).X;

    public static float GetTangent(float p0, float p1, float p2, float t) => GetTangent(new Vector3(p0), new(p1), new(p2), t).X;

    public static float GetTangent(float p0, float p1, float p2, float p3, float t) =>
        GetTangent(new Vector3(p0), new(p1), new(p2), new(p3), t).X;
}
