namespace Velomir.Dev;

public partial class GameDriver
{
    /// <summary>Moves the player's progress to that normal level, counted from 0, and runs until it is in play.</summary>
    public void StartLevel(int index)
    {
        Until(() => Contexts.app.isGameReady && Contexts.game.isLevel, "a level has started");
        LevelService.StartLevel(index);
        Frames(2);
    }

    /// <summary>Wins the level in play from where it stands, by real drags, with the fewest slides and minding walkers.</summary>
    public void Solve() => Win(lot => Solver.Solve(lot), byHint: false);

    /// <summary>The same, but stops after the first move that makes the condition hold.</summary>
    public void SolveUntil(Func<bool> isEnough) => Win(lot => Solver.Solve(lot), byHint: false, isEnough);

    /// <summary>Goes back until no popup or screen covers the lot.</summary>
    public void ReturnToLevel() => Until(
        () =>
        {
            if (CarsThatTakePresses(Contexts.game).Any())
                return true;
            Press(Key.Escape);
            return false;
        },
        "the lot takes presses");

    /// <summary>
    /// Like <see cref="Solve"/>, but makes each move as soon as the game's own hint shows it, and trusts the hint to mind
    /// the walkers. A hint must be held.
    /// </summary>
    public void FollowHint() => Win(HintMirror.Follow, byHint: true);

    /// <summary>
    /// Plays the level in play as a player who knows nothing but the hint's hand: a swipe that it shows is taken once the hand
    /// has shown it without a break for that many seconds. A hint must be held.
    /// </summary>
    /// <param name="blind">
    /// Seconds from taking the swipe to making it, without looking again. With none, the hand is looked at just before the drag.
    /// </param>
    public void FollowHand(float reaction, float blind = 0)
    {
        var game = Contexts.game;
        Until(() => game.isLevel && !game.HasLevelEnded, "a level is in play");
        (Vector2 Position, Vector2 Direction)? seen = null;
        (Vector2 Position, Vector2 Direction)? swiped = null;
        var (since, lastOut, carsLeft) = (Runtime.Clock.Frame, Runtime.Clock.Frame, CarsLeft());
        var (swipes, restsWhereNoCar) = (0, false);
        while (!game.HasLevelEnded)
        {
            if (ShownHand() != seen)
                (seen, since, restsWhereNoCar) = (ShownHand(), Runtime.Clock.Frame, false);
            if (seen is { } hand && (Runtime.Clock.Frame - since) * Step >= reaction - (Step / 2))
            {
                if (CarsThatTakePresses(game).FirstOrDefault(car => car.bounds.Value.Center == hand.Position) is { } car)
                {
                    var (from, to) = PlanSwipe(car, new Vector2Int((int)hand.Direction.X, (int)hand.Direction.Y));
                    Wait(blind);
                    Drag(from, to);
                    // A hand that is still there after the swipe is followed again only after another look as long.
                    (swiped, since, swipes) = (hand, Runtime.Clock.Frame, swipes + 1);
                    continue;
                }

                restsWhereNoCar = true;
            }

            if (CarsLeft() < carsLeft)
                (lastOut, carsLeft, swipes) = (Runtime.Clock.Frame, CarsLeft(), 0);
            if ((Runtime.Clock.Frame - lastOut) * Step > Patience)
                throw Stuck(swipes, restsWhereNoCar);
            Frames();
        }

        if (game.isLevelFailed)
            throw new DriverFailure($"The level was lost by the swipe {swiped?.Direction} of the car at {swiped?.Position}.");
    }

    /// <summary>
    /// A hand that never stays long enough to follow fails the run rather than hold it up. One that rests where no car
    /// is, or slides every car and still lets none leave, leads the player astray.
    /// </summary>
    private DriverFailure Stuck(int swipes, bool restsWhereNoCar) =>
        restsWhereNoCar ? new DriverFailure("The hand rests where no car takes presses.")
        : swipes > CarsLeft() ? new DriverFailure($"The hand led to {swipes} swipes, and no car has left.")
        : new GaveUp("Gave up waiting until the hand stays long enough to follow.");

    private void Win(Func<LevelPlan, Solution?> plan, bool byHint, Func<bool>? isEnough = null)
    {
        var game = Contexts.game;
        Until(() => game.isLevel && !game.HasLevelEnded, "a level is in play");
        Frames();
        Until(() => !game.GetBlockers().Any(car => car.hasRequestingMove), "no car waits for the road");

        var cars = game.GetBlockers().Where(blocker => blocker.hasCarId).OrderBy(car => car.hintId.Value).ToArray();
        var state = new LotState(ReadLot(cars));
        foreach (var move in (plan(state.Lot) ?? throw new GaveUp("No way to empty the lot was found.")).Moves)
        {
            var car = cars[move.Car];
            var direction = (state[move.Car].IsVertical ? Vector2Int.Up : Vector2Int.Right) * (move.IsForward ? 1 : -1);
            Until(
                () => (byHint ? IsHinted(car, direction) : !IsWalkerInWay(state, move)) && TakesPresses(car),
                $"it is the turn of car {car.carId.Value.ToText()}");
            Swipe(car, direction);
            state.Play(move);
            Until(() => move.IsExit ? car.hasMove : HasStopped(car), $"car {car.carId.Value.ToText()} drives or has stopped");
            if (isEnough?.Invoke() == true)
                return;
        }

        Until(() => game.isLevelComplete, "the level is won");
    }

    private LevelPlan ReadLot(GameEntity[] cars)
    {
        var game = Contexts.game;
        var extent = new RectInt(game.levelMinMax.Min, game.levelMinMax.Max - game.levelMinMax.Min);
        if (Math.Max(extent.Size.X, extent.Size.Y) >= LotState.LargestSide)
            throw new DriverFailure("The lot is too large for the solver.");

        var walkers = game.GetGroup(GameMatcher.Obstacle);
        return LevelPlan.Of(new LevelLayout(
            extent,
            [.. cars.Select(car => new CarData(car.carId.Value, car.hintId.Value, car.hitBox.Value))],
            game.GetBlockers().Single(blocker => blocker.isWall).hitBox.Value,
            [.. walkers.Select(walker => new ObstacleData(walker.obstacle.Value, walker.obstaclePath.Value))]));
    }

    private int CarsLeft() => Contexts.game.GetBlockers().Count(blocker => blocker.hasCarId);

    private (Vector2 Position, Vector2 Direction)? ShownHand() =>
        Contexts.game is { hasHint: true, hint: var hint } ? (hint.Position, hint.Direction) : null;

    private bool IsHinted(GameEntity car, Vector2 direction) =>
        Contexts.game is { hasHint: true, hint: var hint }
        && (hint.Position, hint.Direction) == (car.bounds.Value.Center, direction);

    private static bool HasStopped(GameEntity car) =>
        Vector2.Distance(car.view.Value.sceneObject.Transform.Position.XY(), car.bounds.Value.Center) < 0.01f;

    /// <summary>A walker may take its next step during the drag, so that cell counts too.</summary>
    private bool IsWalkerInWay(LotState state, CarMove move)
    {
        var game = Contexts.game;
        var nextCells = game.GetGroup(GameMatcher.AllOf(GameMatcher.ObstacleMove, GameMatcher.Timer))
            .Select(step => game.GetEntityWithObstacle(step.obstacleMove.ObstacleId)!.obstaclePath.Value[step.obstacleMove.Idx]);
        return game.GetGroup(GameMatcher.Obstacle).SelectMany(walker => walker.hitBox.Value).Concat(nextCells)
            .Any(cell => state.WayOf(move).Covers(cell - game.levelMinMax.Min));
    }
}
