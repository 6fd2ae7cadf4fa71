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

    /// <summary>
    /// The cells that the walkers stand on, and those that they may step onto within that many seconds. A walker who
    /// waits for a cell only falls behind on her path, but one held up by a wall or a parked car goes no further.
    /// </summary>
    /// <param name="sameFor">
    /// Seconds of game time for which the answer stays the same, unless a walker steps or something on the lot moves.
    /// </param>
    public static HashSet<Vector2Int> GetWalkerCells(this GameContext game, float within, out float sameFor)
    {
        HashSet<Vector2Int> cells = [.. game.GetGroup(GameMatcher.Obstacle).SelectMany(walker => walker.hitBox.Value)];
        var holders = game.GetBlockers().Where(blocker => !blocker.hasObstacle && !blocker.hasRequestingMove).ToArray();
        sameFor = float.PositiveInfinity;
        foreach (var step in game.GetGroup(GameMatcher.AllOf(GameMatcher.ObstacleMove, GameMatcher.Timer)))
        {
            if (game.GetEntityWithObstacle(step.obstacleMove.ObstacleId)?.obstaclePath.Value is not { } path)
                continue;

            var (index, sign) = (step.obstacleMove.Idx, step.obstacleMove.Sign);
            for (var due = step.timer.Value; ; due += Interval)
            {
                // As the steps come nearer, the first of those beyond the look ahead enters it.
                if (due > within)
                {
                    sameFor = Math.Min(sameFor, due - within);
                    break;
                }

                if (holders.Any(blocker => blocker.hitBox.Value.Contains(path[index])))
                    break;

                cells.Add(path[index]);
                if (index + sign < 0 || index + sign >= path.Length)
                    sign = -sign;
                index += sign;
            }
        }

        return cells;
    }

    public static void CancelSteps(this GameContext game)
    {
        foreach (var request in game.GetGroup(GameMatcher.AllOf(GameMatcher.ObstacleMove, GameMatcher.Timer)).ToArray())
            request.Destroy();
    }
}
