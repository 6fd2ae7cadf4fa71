namespace Velomir;

/// <summary>Bays that lie one way and the other by turns can leave a hooked cross between them, which no lot may show.</summary>
public static class SymbolRules
{
    // The eye may complete the figure from half of its hooks.
    private const int FewestHooks = 2;
    private const int ShortestHook = 2;

    public static string? FindProblem(LevelPlan lot)
    {
        var ground = new Zone(1, 1, lot.Width - 2, lot.Height - 2).Cells()
            .Except(lot.Walls)
            .Except(lot.Cars.SelectMany(car => car.Cells()))
            .ToHashSet();
        return ground
            .Where(cell => IsCrossing(ground, cell) && (IsHooked(ground, cell, sense: 1) || IsHooked(ground, cell, sense: -1)))
            .Select(cell => $"the aisles that meet at ({cell.X.ToText()}, {cell.Y.ToText()}) form a hooked cross")
            .FirstOrDefault();
    }

    private static bool IsCrossing(HashSet<Vector2Int> ground, Vector2Int cell) =>
        PathBuilder.Directions.All(arm => ground.Contains(cell + arm) && !ground.Contains(cell + arm + Turned(arm, sense: 1)));

    private static bool IsHooked(HashSet<Vector2Int> ground, Vector2Int crossing, int sense) => PathBuilder.Directions
        .Count(arm => Run(ground, crossing, arm).Any(cell => IsHook(ground, cell, Turned(arm, sense)))) >= FewestHooks;

    // An aisle that leaves to both sides makes a grid, not a hook.
    private static bool IsHook(HashSet<Vector2Int> ground, Vector2Int cell, Vector2Int side) =>
        Run(ground, cell, side).Count() >= ShortestHook && !ground.Contains(cell - side);

    private static IEnumerable<Vector2Int> Run(HashSet<Vector2Int> ground, Vector2Int from, Vector2Int step) =>
        Enumerable.Range(1, LotRules.Widest).Select(distance => from + step * distance).TakeWhile(ground.Contains);

    private static Vector2Int Turned(Vector2Int direction, int sense) => new Vector2Int(-direction.Y, direction.X) * sense;
}
