/*
 * Holds rectangles as a corner and a size, in floats or whole numbers, and derives the other
 * corner and the centre at each call. Max is the upper corner only while the size isn't negative,
 * which FromCorners ensures for two corners in any order.
 */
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

    /// <summary>
    /// The upper edges are left out, so a point on the edge between two neighbours lies in just
    /// one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>The point at the given shares of the width and the height.</summary>
    public Vector2 At(Vector2 share) => Position + Size * share;

    public Rect Grown(Vector2 margin) => new(Position - margin, Size + 2 * margin);

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Without overlap the size is held at 0: spans 0 to 2 and 5 to 6 give 2 - 5 = -3, so width
        // 0 at 5.
        return new Rect(min, Vector2.Max(Vector2.Zero, Vector2.Min(Max, other.Max) - min));
    }
}

public readonly record struct RectInt(Vector2Int Position, Vector2Int Size)
{
    public Vector2Int Min => Position;

    public Vector2Int Max => Position + Size;

    /// <summary>
    /// Halved as floats, so a width of 3 puts the centre 1.5 from the corner.
    /// </summary>
    public Vector2 Center => Position + (Vector2)Size / 2;
}
