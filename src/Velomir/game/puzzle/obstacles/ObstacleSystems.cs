/*
 * Walks obstacles to and fro along their paths by means of request entities, each holding one
 * future step and a timer. A new level queues the first requests, TimerSystem counts them down,
 * and the removal of a timer wakes MovingObstacleMoveSystem, which uses up the request and queues
 * the next. The end of a level cancels the requests, and that breaks the chain. ObstacleFeature
 * runs the timers before the moves, so a step is taken in the pass in which it falls due.
 */
namespace Velomir;

/// <summary>Sets a new level's obstacles walking. One whose path has no second cell stays where it is.</summary>
public sealed class MovingObstacleFirstMoveSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly Group<GameEntity> _obstacles =
        contexts.game.GetGroup(GameMatcher.ObstaclePath.NoneOf(GameMatcher.Destroyed));

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.CurrentLevel.Added();

    protected override void Execute(List<GameEntity> entities)
    {
        // Requests left from the level before would run beside the new ones and step obstacles
        // twice.
        contexts.game.CancelSteps();
        foreach (var obstacle in _obstacles)
        {
            // The walk starts on cell 0, so the first step goes to cell 1.
            if (obstacle.obstaclePath.Value.Length > 1)
                contexts.game.RequestStep(index: 1, sign: 1, obstacle.obstacle.Value);
        }
    }
}

public sealed class MovingObstacleRemoveMoveSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.LevelComplete.Added() | GameMatcher.LevelFailed.Added();

    protected override void Execute(List<GameEntity> entities) => contexts.game.CancelSteps();
}

public sealed class TimerSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<GameEntity> _timers = contexts.game.GetGroup(GameMatcher.Timer);
    private readonly List<GameEntity> _buffer = [];

    public void Execute()
    {
        // Works on a copy in the buffer, since removing a timer changes the group during the loop.
        foreach (var entity in _timers.GetEntities(_buffer))
        {
            var left = entity.timer.Value - Runtime.Clock.DeltaTime;
            // A timer at exactly 0 lasts one more frame; 0.01 left with a frame of 0.016 gives
            // -0.006 and is removed.
            if (left < 0)
                entity.RemoveTimer();
            else
                entity.ReplaceTimer(left);
        }
    }
}

/// <summary>Takes each step that is due, or tries it again later if its cell is taken.</summary>
public sealed class MovingObstacleMoveSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly Group<GameEntity> _blockers = contexts.game.GetBlockers();

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Timer.Removed();

    /// <summary>
    /// Destroying a request in CancelSteps removes its timer too, but also its move, so cancelled
    /// steps are dropped here.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasObstacleMove && !entity.hasTimer;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var request in entities)
        {
            request.isDestroyed = true;
            var move = request.obstacleMove;
            // If the obstacle no longer exists, nothing queues another request and its chain ends.
            if (contexts.game.GetEntityWithObstacle(move.ObstacleId) is { } obstacle)
                Step(obstacle, move.Idx, move.Sign);
        }
    }

    private void Step(GameEntity obstacle, int index, int sign)
    {
        var path = obstacle.obstaclePath.Value;
        var target = path[index];
        if (IsFree(target))
        {
            // Turns round at either end. With 3 cells, arriving at index 2 with sign 1 makes the
            // sign -1 and the next index 1.
            if (index + sign < 0 || index + sign >= path.Length)
                sign = -sign;
            index += sign;
            obstacle.ReplaceObstaclePosition(target - path[index], target);
            // The cell is claimed before the figure has walked there, so another obstacle handled
            // later in this pass already finds it taken.
            obstacle.ReplaceHitBox([target]);
        }

        // When the cell was taken, index and sign are unchanged, so the same step is tried again
        // after one interval.
        contexts.game.RequestStep(index, sign, obstacle.obstacle.Value);
    }

    private bool IsFree(Vector2Int cell)
    {
        foreach (var blocker in _blockers)
        {
            if (blocker.hitBox.Value.Contains(cell))
                return false;
        }

        return true;
    }
}
