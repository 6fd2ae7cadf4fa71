namespace Velomir;

/// <summary>Bumps into anything but the walls.</summary>
public sealed class QuestBumpCarsSystem(Contexts contexts) : QuestProgressSystem(contexts, QuestType.BumpCars)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Bumped.Added();

    protected override bool Filter(GameEntity entity) => !entity.isWall;
}

/// <summary>Bumps into the walls.</summary>
public sealed class QuestBumpObstaclesSystem(Contexts contexts) : QuestProgressSystem(contexts, QuestType.BumpObstacles)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.WallSection.Added();

    protected override bool Filter(GameEntity entity) => entity.isWall;
}

/// <summary>Starts of a normal level that has a pedestrian.</summary>
public sealed class QuestMeetGrannySystem(Contexts contexts) : QuestProgressSystem(contexts, QuestType.MeetGranny)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.StartLevel.Added();

    // Those of the level before live on until the end of the frame.
    protected override bool Filter(GameEntity entity) =>
        entity.hasStartLevel && Game.IsNormalLevel && Game.GetGroup(GameMatcher.ObstaclePath).Any(walker => !walker.isDestroyed);
}
