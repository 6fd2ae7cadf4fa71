namespace Velomir;

[Game, Unique]
public sealed class EventLevelsCountComponent : IComponent { public int Value; }

[Game, Unique]
public sealed class EventLevelComponent : IComponent { public int Value; }

/// <summary>The seconds that the series has taken so far.</summary>
[Game, Unique, Event(Target.Any)]
public sealed class EventLevelsTimerComponent : IComponent { public float Value; }

[Game, Unique]
public sealed class EventLevelsTimerViewComponent : IComponent;

/// <summary>What the series would earn if it ended now: 0 for gold, and 3 for nothing.</summary>
[Game, Unique]
public sealed class EventLevelsRankComponent : IComponent { public int Value; }

[Game]
public sealed class EventLevelsRewardComponent : IComponent
{
    [PrimaryIndex] public int Rank;
    public required EventLevelsRewardConfig Value;
}

/// <summary>The reward's chest has been opened before.</summary>
[Game]
public sealed class EventLevelsRewardClaimedComponent : IComponent;

[Game]
public sealed class StartEventLevelsComponent : IComponent { public int Value; }

public sealed partial class GameContext
{
    public bool IsEventLevel => hasLevelType && levelType.Value == LevelTypes.Event;

    public bool HasNextEventLevel => currentLevel.Value + 1 < eventLevelsCount.Value;
}
