namespace Velomir;

/// <summary>A car as a block, from its bottom left cell.</summary>
public readonly record struct ParkedCar(int X, int Y, int Length, bool IsVertical)
{
    public const int Breadth = 2;
    public const int Shortest = 3;
    public const int Longest = 5;

    /// <summary>The lower of the two columns or rows that it drives along.</summary>
    public int Lane => IsVertical ? X : Y;

    /// <summary>Its lowest cell along the lane.</summary>
    public int Start => IsVertical ? Y : X;

    public int Width => IsVertical ? Breadth : Length;

    public int Height => IsVertical ? Length : Breadth;

    public int Area => Breadth * Length;

    public static ParkedCar InLane(int lane, int start, int length, bool isVertical) =>
        isVertical ? new(lane, start, length, true) : new(start, lane, length, false);

    public static ParkedCar Of(RectInt bounds) =>
        new(bounds.Min.X, bounds.Min.Y, Math.Max(bounds.Size.X, bounds.Size.Y) + 1, bounds.Size.Axis == 1);

    public ParkedCar At(int start) => InLane(Lane, start, Length, IsVertical);

    public bool Covers(Vector2Int cell) => cell.X >= X && cell.X < X + Width && cell.Y >= Y && cell.Y < Y + Height;

    public bool Overlaps(ParkedCar other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    public bool HasInLane(Vector2Int cell) => (IsVertical ? cell.X : cell.Y) - Lane is >= 0 and < Breadth;

    public IEnumerable<Vector2Int> Cells()
    {
        for (var index = 0; index < Area; index++)
            yield return new Vector2Int(X + index % Width, Y + index / Width);
    }
}

/// <param name="Car">Its place among the lot's cars.</param>
/// <param name="IsForward">Up or right.</param>
public readonly record struct CarMove(int Car, bool IsForward, bool IsExit);
