namespace Velomir;

/// <summary>Puts the cells of an obstacle's path in walking order.</summary>
public static class PathBuilder
{
    public static readonly Vector2Int[] Directions = [Vector2Int.Up, Vector2Int.Right, Vector2Int.Down, Vector2Int.Left];

    public static Vector2Int[] GetPath(HashSet<Vector2Int> unsortedPath)
    {
        if (GetStartPos(unsortedPath) is not { } start)
            return [unsortedPath.First()];

        List<Vector2Int> path = [start];
        GetNeighbours(path[0], unsortedPath, path);
        return [.. path];
    }

    /// <summary>The first cell that is an end of the line. A ring and a dot have none.</summary>
    private static Vector2Int? GetStartPos(HashSet<Vector2Int> pathPoints) => pathPoints
        .Where(cell => Directions.Count(direction => pathPoints.Contains(cell + direction)) == 1)
        .Cast<Vector2Int?>()
        .FirstOrDefault();

    private static void GetNeighbours(Vector2Int pos, HashSet<Vector2Int> pathPoints, List<Vector2Int> path)
    {
        foreach (var direction in Directions)
        {
            var next = pos + direction;
            if (!pathPoints.Contains(next) || path.Contains(next))
                continue;

            path.Add(next);
            GetNeighbours(next, pathPoints, path);
        }
    }
}
