namespace Ostrum.Engine;

/// <summary>A rectangle from its lowest corner.</summary>
public readonly record struct Rect(Vector2 Position, Vector2 Size)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 Min => Position;

    public Vector2 Max => Position + Size;

    public Vector2 Center => Position + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    public static Rect FromCorners(Vector2 first, Vector2 second) => new(Vector2.Min(first, second), Vector2.Abs(second - first));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>The point at the given shares of the width and the height.</summary>
    public Vector2 At(Vector2 share) => Position + Size * share;

    public Rect Grown(Vector2 margin) => new(Position - margin, Size + 2 * margin);

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Zero, Vector2.Min(Max, other.Max) - min));
    }
}

public readonly record struct RectInt(Vector2Int Position, Vector2Int Size)
{
    public Vector2Int Min => Position;

    public Vector2Int Max => Position + Size;

    public Vector2 Center => Position + (Vector2)Size / 2;
}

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

/// <summary>A range of numbers to draw from. A single number is a range too.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
