namespace Velomir;

/// <summary>What the cells of a generated lot hold. Cars are numbered from 1; x runs right and y up.</summary>
public static class GeneratorGrid
{
    public const int Empty = 0;
    public const int Lane = -1;
    public const int Wall = -2;

    extension(int[,] grid)
    {
        public Vector2Int GridSize => new(grid.GetLength(0), grid.GetLength(1));

        public ref int Cell(Vector2Int cell) => ref grid[cell.X, cell.Y];

        /// <summary>Row by row, from the bottom left.</summary>
        public Vector2Int[] AllCells() => new LevelShape(grid.GetLength(0), grid.GetLength(1)).GetCells();

        /// <summary>
        /// The cells along a car's axis: forward from its nose to this margin from the edge, or back from its own first row.
        /// </summary>
        public IEnumerable<Vector2Int> LaneOf(Vector2Int anchor, LevelShape shape, bool isForward, int margin = 0)
        {
            var (along, across, length, breadth) = shape.Orientation == 1
                ? (Vector2Int.Up, Vector2Int.Right, shape.Height, shape.Width)
                : (Vector2Int.Right, Vector2Int.Up, shape.Width, shape.Height);
            var (first, step) = isForward ? (anchor + along * length, along) : (anchor, -along);
            var end = grid.GridSize - along * (isForward ? margin : 0);
            for (var cell = first; cell is { X: >= 0, Y: >= 0 } && cell.X < end.X && cell.Y < end.Y; cell += step)
            {
                for (var track = 0; track < breadth; track++)
                    yield return cell + across * track;
            }
        }
    }
}
