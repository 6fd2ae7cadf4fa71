namespace Velomir;

/// <param name="Id">Counts the cars as a scan meets them, column by column from the bottom left.</param>
/// <param name="SortingId">The blue channel of its colour.</param>
public sealed record CarData(int Id, float SortingId, HashSet<Vector2Int> HitBox);

/// <param name="Path">In walking order.</param>
public sealed record ObstacleData(int Id, Vector2Int[] Path);

/// <summary>What a level image holds.</summary>
/// <param name="Extent">From the lowest to the highest cell that is not background.</param>
/// <param name="Cars">By their sorting ids, which is the order in which the hint looks at them.</param>
public sealed record LevelLayout(RectInt Extent, CarData[] Cars, HashSet<Vector2Int> Walls, ObstacleData[] Obstacles)
{
    /// <summary>The lot before the first swipe, with the moving obstacles taken off.</summary>
    public Board ToBoard() => new(Extent, [.. Cars.Select(car => new BoardCar(car.Id, car.HitBox))], Walls);

    /// <returns>Why the level cannot be played, or null.</returns>
    public string? FindProblem() =>
        Cars.Length == 0 ? "the level has no car" : Cars.Select(FindProblem).FirstOrDefault(problem => problem is not null);

    private static string? FindProblem(CarData car)
    {
        var bounds = car.HitBox.GetBounds();
        var (x, y) = bounds.Min;
        var (width, height) = bounds.Size + new Vector2Int(1, 1);
        return (width, height) is (2, >= 3 and <= 5) or ( >= 3 and <= 5, 2)
            ? null
            : FormattableString.Invariant($"the car at ({x}, {y}) spans {width} × {height} cells, but cars are 2 × 3, 4 or 5");
    }
}
