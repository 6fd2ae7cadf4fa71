namespace Velomir;

/// <summary>A level as the tools see it. Cell (0, 0) is the bottom left corner of its outer ring.</summary>
/// <param name="Cars">In the order in which the hint looks at them.</param>
/// <param name="Paths">One for each walker, in walking order.</param>
public sealed record LevelPlan(int Width, int Height, ParkedCar[] Cars, Vector2Int[] Walls, Vector2Int[][] Paths)
{
    public int RingLength => 2 * (Width + Height - 2);

    /// <summary>How many walls stand inside the ring.</summary>
    public int Props => Walls.Count(IsInside);

    /// <summary>The share of the inside that cars cover.</summary>
    public float Cover => (float)Cars.Sum(car => car.Area) / ((Width - 2) * (Height - 2));

    public static LevelPlan Of(LevelLayout layout)
    {
        var (origin, size) = layout.Extent;
        return new LevelPlan(
            size.X + 1,
            size.Y + 1,
            [.. layout.Cars.Select(car => ParkedCar.Of(car.HitBox.Shifted(-origin).GetBounds()))],
            [.. layout.Walls.Shifted(-origin)],
            [.. layout.Obstacles.Select(walker => walker.Path.Select(cell => cell - origin).ToArray())]);
    }

    public bool IsInside(Vector2Int cell) => cell.X > 0 && cell.Y > 0 && cell.X < Width - 1 && cell.Y < Height - 1;

    public bool BlocksPath(ParkedCar car) => Paths.Any(path => path.Any(car.Covers));
}
