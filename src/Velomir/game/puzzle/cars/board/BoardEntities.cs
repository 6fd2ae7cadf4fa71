namespace Velomir;

/// <summary>Between the entities of the level in play and the rules' <see cref="Board"/>.</summary>
public static class BoardEntities
{
    /// <summary>The cars, the walls and the obstacles. A car that drives out is in nobody's way.</summary>
    public static Group<GameEntity> GetBlockers(this GameContext game) =>
        game.GetGroup(GameMatcher.HitBox.NoneOf(GameMatcher.Move, GameMatcher.Destroyed));

    /// <param name="canMove">The cars for which this is false count as walls.</param>
    /// <param name="alsoFixed">Cells that count as walls besides.</param>
    /// <param name="withWalkers">False leaves the walkers off the board.</param>
    public static Board ReadBoard(
        this GameContext game, Predicate<GameEntity> canMove, IEnumerable<Vector2Int>? alsoFixed = null, bool withWalkers = true)
    {
        List<BoardCar> cars = [];
        List<Vector2Int> fixedCells = [.. alsoFixed ?? []];
        foreach (var blocker in game.GetBlockers())
        {
            if (blocker.hasObstacle && !withWalkers)
                continue;
            if (blocker.hasCarId && canMove(blocker))
                cars.Add(new BoardCar(blocker.carId.Value, blocker.hitBox.Value));
            else
                fixedCells.AddRange(blocker.hitBox.Value);
        }

        return new Board(new RectInt(game.levelMinMax.Min, game.levelMinMax.Max - game.levelMinMax.Min), cars, fixedCells);
    }

    /// <summary>
    /// Whether a swipe of the car, made at any time within that many seconds, might run into a walker. That loses the
    /// level. A car that takes no more swipes runs into nothing.
    /// </summary>
    /// <param name="sameFor">Seconds of game time for which the answer stays the same, as for the walkers' cells.</param>
    public static bool WouldHitWalker(
        this GameContext game, GameEntity car, Vector2Int direction, float within, out float sameFor)
    {
        sameFor = float.PositiveInfinity;
        if (car is not { hasMove: false, hasDriveOutCheck: false, isDestroyed: false })
            return false;

        var walkers = game.GetWalkerCells(within, out sameFor);
        var board = game.ReadBoard(canMove: _ => true, alsoFixed: walkers);
        return board.Struck(new BoardMove(new BoardCar(car.carId.Value, car.hitBox.Value), direction)).Overlaps(walkers);
    }

    public static Travel TravelTowards(this GameEntity car, Vector2Int direction) =>
        direction.IsForward ? car.allowedTravel.Forward : car.allowedTravel.Back;

    public static void ShiftCar(this GameEntity car, Vector2Int shift)
    {
        var cells = car.hitBox.Value.Shifted(shift);
        car.ReplaceBounds(cells.GetBounds());
        car.ReplaceHitBox(cells);
    }
}
