namespace Velomir;

/// <summary>A car as the rules see it. It never changes: a slide gives a new one.</summary>
public sealed class BoardCar(int id, HashSet<Vector2Int> cells)
{
    public int Id { get; } = id;

    public HashSet<Vector2Int> Cells { get; } = cells;

    public RectInt Bounds { get; } = cells.GetBounds();

    /// <inheritdoc cref="OrientationComponent"/>
    public int Orientation => Bounds.Size.Axis;

    /// <summary>Up or right.</summary>
    public Vector2Int Forward => Orientation == 1 ? Vector2Int.Up : Vector2Int.Right;

    public BoardCar Shifted(Vector2Int shift) => new(Id, Cells.Shifted(shift));
}

/// <param name="Direction">One step along the car's axis.</param>
public readonly record struct BoardMove(BoardCar Car, Vector2Int Direction);

public static class GridExtensions
{
    extension(Vector2Int vector)
    {
        /// <summary>1 if it runs more along y than along x, and otherwise 0.</summary>
        public int Axis => Math.Abs(vector.X) < Math.Abs(vector.Y) ? 1 : 0;

        /// <summary>Of a direction: up or right.</summary>
        public bool IsForward => vector.X + vector.Y > 0;
    }

    public static HashSet<Vector2Int> Shifted(this HashSet<Vector2Int> cells, Vector2Int shift) =>
        [.. cells.Select(cell => cell + shift)];
}
