namespace Velomir;

public static class Vector3Extensions
{
    /// <summary>No points give an empty box.</summary>
    public static Bounds GetBounds(this IReadOnlyCollection<Vector3> positions) => Bounds.Around(positions);

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);
}

public static class BoundsExtensions
{
    public static Rect ToRect(this Bounds bounds) => new(bounds.Min.XY(), bounds.Size.XY());
}

public static class PlaneExtensions
{
    /// <summary>
    /// Where the ray through a screen point meets the plane, even behind the camera; its origin if it never does.
    /// </summary>
    public static Vector3 GetInputPosition(this Plane plane, Camera camera, Vector2 input)
    {
        var ray = camera.ScreenPointToRay(input);
        ray.Hits(plane, out var distance);
        return ray.At(distance);
    }
}
