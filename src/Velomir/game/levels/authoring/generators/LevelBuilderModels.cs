namespace Velomir;

/// <summary>Places a car only where one of its two lanes is still untouched.</summary>
public sealed class LevelBuilderModel(LevelShape[] possibleShapes) : LevelBuilderModelBase(possibleShapes)
{
    protected override bool DoesShapeFit(Vector2Int anchor, LevelShape shape, int[,] grid, int padding, ref bool isForward)
    {
        if (!base.DoesShapeFit(anchor, shape, grid, padding, ref isForward))
            return false;

        var isForwardClear = IsClear(grid.LaneOf(anchor, shape, isForward: true, margin: padding + 1));
        var isBackClear = IsClear(grid.LaneOf(anchor, shape, isForward: false));
        isForward = isForwardClear && (!isBackClear || OneIn(2));
        return isForwardClear || isBackClear;

        bool IsClear(IEnumerable<Vector2Int> lane) => lane.All(cell => grid.Cell(cell) == GeneratorGrid.Empty);
    }
}

/// <summary>Places a car wherever there is room, and tosses a coin for its lane, which may run through other cars.</summary>
public sealed class LevelBuilderModelV2(LevelShape[] possibleShapes) : LevelBuilderModelBase(possibleShapes)
{
    protected override void PlaceShapes(int padding, int[,] grid, LevelShape[] shapes, float chanceToShift)
    {
        Runtime.Log.Write(GetUpperCount(chanceToShift).ToText());
        base.PlaceShapes(padding, grid, shapes, chanceToShift);
    }

    protected override void InsertShape(int id, Vector2Int anchor, LevelShape shape, int[,] grid, bool isForward) =>
        base.InsertShape(id, anchor, shape, grid, OneIn(2));
}
