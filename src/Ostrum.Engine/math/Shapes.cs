namespace Ostrum.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Min => Center - Size / 2;

    public Vector3 Max => Center + Size / 2;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new(min + (max - min) / 2, max - min);

    /// <summary>No points give an empty box.</summary>
    public static Bounds Around(IEnumerable<Vector3> points)
    {
        var (min, max) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return min.X > max.X ? default : FromMinMax(min, max);
    }

    /// <summary>The smallest box along the axes that holds this one once it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 place) => new(
        Vector3.Transform(Center, place),
        (Vector4.Abs(place.X) * Size.X + Vector4.Abs(place.Y) * Size.Y + Vector4.Abs(place.Z) * Size.Z).AsVector3());
}

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <param name="distance">Negative for a plane behind the origin, and 0 for one parallel to the ray.</param>
    /// <returns>Whether the plane lies ahead.</returns>
    public bool Hits(Plane plane, out float distance)
    {
        var approach = Plane.DotNormal(plane, Direction);
        distance = MathF.Abs(approach) < 1e-6f ? 0 : -Plane.DotCoordinate(plane, Origin) / approach;
        return distance > 0;
    }
}
