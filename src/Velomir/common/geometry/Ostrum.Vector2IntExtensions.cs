namespace Ostrum;

public static class Vector2IntExtensions
{
    /// <summary>
    /// From the lowest cell to the highest cell itself, so one cell has size (0, 0). No cells give an empty rectangle.
    /// </summary>
    public static RectInt GetBounds(this IEnumerable<Vector2Int> positions)
    {
        var (min, max) = (new Vector2Int(int.MaxValue, int.MaxValue), new Vector2Int(int.MinValue, int.MinValue));
        foreach (var cell in positions)
        {
            min = new Vector2Int(Math.Min(min.X, cell.X), Math.Min(min.Y, cell.Y));
            max = new Vector2Int(Math.Max(max.X, cell.X), Math.Max(max.Y, cell.Y));
        }

        return min.X > max.X ? default : new RectInt(min, max - min);
    }

    /// <summary>Turns a point of a drawing, y down, into board coordinates from the anchor.</summary>
    public static void MirrorVertical(this ref Vector2 point, Vector2 anchor) =>
        point = new Vector2(point.X - anchor.X, anchor.Y - point.Y);

    public static void MirrorVertical(this Vector2[] points, Vector2 anchor)
    {
        foreach (ref var point in points.AsSpan())
            point.MirrorVertical(anchor);
    }

    public static void Scale(this ref Vector2 point, float scale) => point *= scale;

    public static void Scale(this Vector2[] points, float scale)
    {
        foreach (ref var point in points.AsSpan())
            point.Scale(scale);
    }
}
