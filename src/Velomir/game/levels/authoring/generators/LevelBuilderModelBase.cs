/*
 * Deals a list of random shapes, parks them one after another, marks a lane for each, and walls in
 * the result. The grid is the only state that the steps share, and their order matters: a car is
 * tested against the cars and lanes already there, and walls go only where both have left a cell
 * empty. Derived models change which places are accepted or which way a lane runs, by overriding
 * the fit, the insertion or the whole placing.
 */
namespace Velomir;

/// <summary>Fills a grid with random cars and walls them in. Nothing says that the lot can be solved.</summary>
public abstract class LevelBuilderModelBase(LevelShape[] possibleShapes)
{
    private const int InnerWallOdds = 15;

    private readonly LevelShape[] _possibleShapes = possibleShapes;

    /// <summary>The N for which a draw of 1 in N comes nearest to the chance.</summary>
    public static int GetUpperCount(float chance) =>
        (int)Math.Clamp((double)MathF.Round(1 / Math.Clamp(chance, float.Epsilon, 1)), 1, int.MaxValue);

    /// <param name="padding">At least 1, which leaves room for the walls.</param>
    /// <param name="shapeVariety">How many of the possible shapes are used, from the first on.</param>
    /// <returns>A <see cref="GeneratorGrid"/>. A car that finds no room is left out.</returns>
    public int[,] BuildLevel(
        Vector2Int levelSize,
        int padding,
        int shapeCountMin,
        int shapeCountMax,
        int shapeVariety,
        float chanceToRotate,
        float chanceToShift)
    {
        // Cars keep this far from the edge and the frame lies one cell outside them. With a
        // padding of 1 on a side of 32, cars can cover 1 to 30 and the frame 0 to 31; with 0,
        // FillWalls would index outside the grid.
        ArgumentOutOfRangeException.ThrowIfLessThan(padding, 1);
        var grid = new int[levelSize.X, levelSize.Y];
        var shapes = CreateLevelShapes(_possibleShapes[..shapeVariety], shapeCountMin, shapeCountMax, chanceToRotate);
        PlaceShapes(padding, grid, shapes, chanceToShift);
        FillWalls(grid);
        return grid;
    }

    /// <summary>
    /// Takes its count from GetUpperCount: a chance of 0.3 becomes 1 in 3, 0.7 rounds to 1 in 1 and
    /// is certain, and 0 becomes 1 in int.MaxValue.
    /// </summary>
    protected static bool OneIn(int count) => Runtime.Random.Next(count) == 0;

    protected virtual void PlaceShapes(int padding, int[,] grid, LevelShape[] shapes, float chanceToShift)
    {
        var id = 1;
        foreach (var shape in shapes)
        {
            // A car without room leaves its number to the next one, so the numbers on the grid
            // have no gaps and the highest is also the count.
            if (PlaceShape(id, padding, grid, shape, GetUpperCount(chanceToShift)))
                id++;
        }
    }

    /// <param name="isForward">Set by a model that chooses the car's way out as it tests the fit.</param>
    protected virtual bool DoesShapeFit(Vector2Int anchor, LevelShape shape, int[,] grid, int padding, ref bool isForward) =>
        anchor.X + shape.Width <= grid.GridSize.X - padding
        && anchor.Y + shape.Height <= grid.GridSize.Y - padding
        && shape.GetCells().All(offset => grid.Cell(anchor + offset) < 1);

    protected virtual void InsertShape(int id, Vector2Int anchor, LevelShape shape, int[,] grid, bool isForward)
    {
        foreach (var offset in shape.GetCells())
            grid.Cell(anchor + offset) = id;
        // The lane runs to the edge of the grid but overwrites only empty cells, so cars and
        // earlier lanes keep their values.
        foreach (var cell in grid.LaneOf(anchor, shape, isForward).Where(cell => grid.Cell(cell) == GeneratorGrid.Empty))
            grid.Cell(cell) = GeneratorGrid.Lane;
    }

    private static LevelShape[] CreateLevelShapes(LevelShape[] pool, int shapeCountMin, int shapeCountMax, float chanceToRotate)
    {
        // The two limits may come in either order, and both can be drawn: 12 and 8 give 8 to 12
        // cars.
        var count = Runtime.Random.Next(Math.Min(shapeCountMin, shapeCountMax), Math.Max(shapeCountMin, shapeCountMax) + 1);
        var shapes = new LevelShape[count];
        foreach (ref var shape in shapes.AsSpan())
        {
            shape = pool[Runtime.Random.Next(pool.Length)];
            if (OneIn(GetUpperCount(chanceToRotate)))
                shape.Rotate();
        }

        return shapes;
    }

    private static void FillWalls(int[,] grid)
    {
        // Lanes are left out, since they reach the edge and would stretch the frame to it.
        var cars = grid.AllCells().Where(cell => grid.Cell(cell) >= 1).ToArray();
        // Min and Max throw on an empty sequence.
        if (cars.Length == 0)
            return;

        var (left, right) = (cars.Min(cell => cell.X) - 1, cars.Max(cell => cell.X) + 1);
        var (bottom, top) = (cars.Min(cell => cell.Y) - 1, cars.Max(cell => cell.Y) + 1);
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var isFrame = x == left || x == right || y == bottom || y == top;
                // A lane cell is never walled, which leaves a gap in the frame where a car drives
                // out. Other empty cells of the frame always become wall, and those inside do so
                // once in 15 draws.
                if (grid[x, y] == GeneratorGrid.Empty && (isFrame || OneIn(InnerWallOdds)))
                    grid[x, y] = GeneratorGrid.Wall;
            }
        }
    }

    private bool PlaceShape(int id, int padding, int[,] grid, LevelShape shape, int chanceToShiftCount)
    {
        // Searches row by row from the bottom left, so cars gather there. The fit tests only the
        // far edges; starting at the padding is what keeps a car off the near ones.
        for (var y = padding; y < grid.GridSize.Y - padding; y++)
        {
            for (var x = padding; x < grid.GridSize.X - padding; x++)
            {
                if (grid[x, y] < 1 && ChooseAnchor(new(x, y), shape, grid, padding, chanceToShiftCount) is { } chosen)
                {
                    InsertShape(id, chosen.Anchor, shape, grid, chosen.IsForward);
                    return true;
                }
            }
        }

        return false;
    }

    private (Vector2Int Anchor, bool IsForward)? ChooseAnchor(
        Vector2Int cell, LevelShape shape, int[,] grid, int padding, int shiftOdds)
    {
        // Shifting a car by one cell up, right or both loosens the packing. If all places fit and
        // the odds are 1 in 2, the diagonal is taken in 1/2 of cases, above in 1/4, beside in 1/8,
        // and the cell itself in the last 1/8.
        var (above, beside, diagonal) = (cell + Vector2Int.Up, cell + Vector2Int.Right, cell + new Vector2Int(1, 1));
        var (isForward, isDiagonalForward) = (false, false);
        var fitsHere = DoesShapeFit(cell, shape, grid, padding, ref isForward);
        var fitsAbove = DoesShapeFit(above, shape, grid, padding, ref isForward);
        var fitsBeside = DoesShapeFit(beside, shape, grid, padding, ref isForward);

        // Neither neighbour covers the diagonal's far corner, where an earlier car may stand.
        if (fitsAbove && fitsBeside && DoesShapeFit(diagonal, shape, grid, padding, ref isDiagonalForward) && OneIn(shiftOdds))
            return (diagonal, isDiagonalForward);
        if (fitsAbove && OneIn(shiftOdds))
            return (above, isForward);
        if (fitsBeside && OneIn(shiftOdds))
            return (beside, isForward);
        // Null sends the search on to the next cell, even when a neighbour fitted but lost its
        // draw.
        return fitsHere ? (cell, isForward) : null;
    }
}
