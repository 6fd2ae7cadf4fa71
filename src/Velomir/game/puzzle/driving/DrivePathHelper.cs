namespace Velomir;

/// <summary>
/// The shape of the ring road. Its corners are numbered as the traffic runs, clockwise from the top right; side k
/// begins at corner k. The entry lane joins just below corner 0, and the exit runs on past it towards +x.
/// </summary>
public static class DrivePathHelper
{
    /// <summary>The radius of the road's corners.</summary>
    public static readonly float RoundingOffset = 1.7f;

    /// <summary>How far the entry lane and the exit run.</summary>
    public const float RunOut = 40;

    private const float RoadDistance = 1.5f;
    private const int ArcPoints = 10;

    private static readonly Vector2 EntryOffset = new(0, -3);

    public static Vector2[] GetPoints(Bounds bounds) => GetPoints(bounds.ToRect());

    /// <summary>The four corners of the road's centre line.</summary>
    public static Vector2[] GetPoints(Rect lot)
    {
        var ring = lot.Grown(new Vector2(RoadDistance));
        return [ring.Max, new(ring.Max.X, ring.Min.Y), ring.Min, new(ring.Min.X, ring.Max.Y)];
    }

    public static Vector2[] GetForwardCorner(int kind, Vector2 point) => GetForwardCorner(kind, point, RoundingOffset);

    public static Vector2[] GetRoundedPath(Bounds bounds) => GetRoundedPath(bounds.ToRect());

    /// <summary>The whole centre line, from the far end of the entry lane to the far end of the exit.</summary>
    public static Vector2[] GetRoundedPath(Rect lot)
    {
        var exit = GetPoints(lot)[0];
        var farAway = new Vector2(RunOut, 0);
        return [exit + EntryOffset + farAway, .. GetBonusLevelRoundedPath(lot, firstCorner: 1), exit + farAway];
    }

    public static Vector2[] GetBonusLevelRoundedPath(Bounds bounds, int firstCorner) =>
        GetBonusLevelRoundedPath(bounds.ToRect(), firstCorner);

    /// <summary>The centre line from one corner on, without the far ends.</summary>
    public static Vector2[] GetBonusLevelRoundedPath(Rect lot, int firstCorner)
    {
        var corners = GetPoints(lot);
        var entry = firstCorner <= 1 ? GetForwardCorner(3, corners[0] + EntryOffset) : [];
        return [.. Enumerable.Reverse(entry), .. CornersFrom(firstCorner, corners), corners[0] + new Vector2(4, 0)];
    }

    internal static Vector2[] GetForwardCorner(int kind, Vector2 point, float radius)
    {
        var (before, after) = Legs(kind, radius);
        return Arc(point + before, point, point + after);
    }

    /// <summary>From a corner to where its turn begins, and to where it ends.</summary>
    internal static (Vector2 Before, Vector2 After) Legs(int kind, float radius)
    {
        var before = radius * (kind % 2 == 1 ? new Vector2(0, 2 - kind) : new Vector2(kind - 1, 0));
        return (before, new Vector2(-before.Y, before.X));
    }

    internal static Vector2[] Arc(Vector2 from, Vector2 control, Vector2 to) =>
        [.. Enumerable.Range(0, ArcPoints).Select(i => Bezier.GetPoint(from, control, to, i / (ArcPoints - 1f)))];

    /// <summary>The turns from that corner to the last before the exit.</summary>
    internal static IEnumerable<Vector2> CornersFrom(int first, Vector2[] corners) =>
        Enumerable.Range(first, corners.Length - first).SelectMany(kind => GetForwardCorner(kind, corners[kind]));

    /// <summary>Where the lane through a point meets that side of the road.</summary>
    internal static Vector2 MeetingPoint(Vector2 point, int side, Vector2[] corners) =>
        side % 2 == 0 ? point with { X = corners[side].X } : point with { Y = corners[side].Y };

    /// <summary>Cars are parked with their noses down or left, so what is forward on the grid is backwards for them.</summary>
    internal static bool IsTailFirst(Vector2Int direction) => direction.IsForward;
}
