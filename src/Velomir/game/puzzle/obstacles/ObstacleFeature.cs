namespace Velomir;

public sealed class ObstacleFeature : Feature
{
    public ObstacleFeature(Contexts contexts)
    {
        Add(new MovingObstacleFirstMoveSystem(contexts));
        Add(new MovingObstacleRemoveMoveSystem(contexts));
        Add(new TimerSystem(contexts));
        Add(new MovingObstacleMoveSystem(contexts));
    }
}

internal static class ObstacleSteps
{
    /// <summary>Seconds from one step to the next.</summary>
    public const float Interval = 0.5f;

    public static void RequestStep(this GameContext game, int index, int sign, int obstacleId)
    {
        var request = game.CreateEntity();
        request.AddObstacleMove(index, sign, obstacleId);
        request.AddTimer(Interval);
    }

    /// <summary>The cells that the walkers stand on, and those that they step onto next unless something holds them.</summary>
    public static HashSet<Vector2Int> GetWalkerCells(this GameContext game)
    {
        HashSet<Vector2Int> cells = [.. game.GetGroup(GameMatcher.Obstacle).SelectMany(walker => walker.hitBox.Value)];
        var blockers = game.GetBlockers();
        foreach (var step in game.GetGroup(GameMatcher.AllOf(GameMatcher.ObstacleMove, GameMatcher.Timer)))
        {
            var next = game.GetEntityWithObstacle(step.obstacleMove.ObstacleId)?.obstaclePath.Value[step.obstacleMove.Idx];
            if (next is { } cell && !blockers.Any(blocker => blocker.hitBox.Value.Contains(cell)))
                cells.Add(cell);
        }

        return cells;
    }

    public static void CancelSteps(this GameContext game)
    {
        foreach (var request in game.GetGroup(GameMatcher.AllOf(GameMatcher.ObstacleMove, GameMatcher.Timer)).ToArray())
            request.Destroy();
    }
}
