namespace Velomir;

/// <summary>Resolves swipes: a car with a free lane asks for the road, and any other slides into whatever blocks it.</summary>
public sealed class CarCollisionSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly Group<GameEntity> _blockers = contexts.game.GetBlockers();

    /// <inheritdoc cref="OrientationComponent"/>
    public static int GetOrientation(Vector2Int direction) => direction.Axis;

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.SwipeInput.Added();

    protected override bool Filter(GameEntity entity) => entity.hasSwipeInput;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var request in entities)
        {
            request.isDestroyed = true;

            // A car without travel belongs to a level that was built after the swipe.
            var car = contexts.game.GetEntityWithCarId(request.swipeInput.CarId);
            if (contexts.game.AreChallengeMovesSpent)
                Drop(car);
            else if (car is { hasAllowedTravel: true } && !contexts.game.HasLevelEnded)
                Resolve(car, request.swipeInput.Direction);
        }
    }

    // The view counts as moving from the start of the drag, and would hold the challenge's end back for good.
    private void Drop(GameEntity? car)
    {
        var moving = contexts.game.challengeBlock.Value;
        if (car is { hasView: true, hasMove: false } && moving.Remove(car.view.Value))
            contexts.game.ReplaceChallengeBlock(moving);
    }

    private void Resolve(GameEntity car, Vector2Int direction)
    {
        if (GetOrientation(direction) != car.orientation.Value)
        {
            car.ReplaceIncorrectSwipe(direction);
            return;
        }

        // The car's own record is a frame old: by it, a car could pass through a walker who has just stepped into its lane.
        var board = contexts.game.ReadBoard(canMove: _ => true);
        var move = new BoardMove(new BoardCar(car.carId.Value, car.hitBox.Value), direction);
        var travel = board.GetTravel(move.Car, direction);
        if (travel.IsFree)
            car.ReplaceRequestingMove(direction);
        else
            Slide(car, direction, travel.Distance, board.Struck(move));
    }

    private void Slide(GameEntity car, Vector2Int direction, int distance, HashSet<Vector2Int> struck)
    {
        if (distance > 0)
            car.ShiftCar(direction * distance);

        var collisionVector = direction * (distance < 2 ? distance + 1 : distance);
        car.ReplaceCollision(collisionVector);
        BumpOtherObjects(car, struck, collisionVector);
    }

    private void BumpOtherObjects(GameEntity car, HashSet<Vector2Int> checkHitBox, Vector2Int collisionVector)
    {
        foreach (var blocker in _blockers)
        {
            if (blocker == car || !blocker.hitBox.Value.Overlaps(checkHitBox))
                continue;

            blocker.ReplaceBumped(collisionVector);
            if (blocker.isWall)
                blocker.ReplaceWallSection([.. checkHitBox.Where(blocker.hitBox.Value.Contains)]);
            if (blocker.hasObstacle)
            {
                contexts.game.isLevelFailed = true;
                car.isObstacleHit = true;
            }
        }
    }
}
