namespace Velomir;

/// <summary>The cell that an obstacle steps onto, and the way back to it from the cell after that.</summary>
[Game, Event(Target.Self)]
public sealed class ObstaclePositionComponent : IComponent { public Vector2Int Direction; public Vector2Int Position; }

/// <summary>A step that is taken when the <see cref="TimerComponent"/> of its own entity runs out.</summary>
[Game]
public sealed class ObstacleMoveComponent : IComponent
{
    /// <summary>The place in the path to step onto.</summary>
    public int Idx;

    /// <summary>1 on the way out, -1 on the way back.</summary>
    public int Sign;

    public int ObstacleId;
}

/// <summary>Seconds of game time until it is removed.</summary>
[Game]
public sealed class TimerComponent : IComponent { public float Value; }
