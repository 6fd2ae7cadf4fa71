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

    public static void CancelSteps(this GameContext game)
    {
        foreach (var request in game.GetGroup(GameMatcher.AllOf(GameMatcher.ObstacleMove, GameMatcher.Timer)).ToArray())
            request.Destroy();
    }
}
