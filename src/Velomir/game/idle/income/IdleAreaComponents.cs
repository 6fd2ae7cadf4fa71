namespace Velomir;

[Game]
public sealed class IdleAreaComponent : IComponent
{
    [Index] public int IslandIndex;
    public int AreaIndex;
}

/// <summary>The area whose build panel is open.</summary>
[Game, Unique, Event(Target.Any), Event(Target.Any, Change.Removed)]
public sealed class IdleAreaSelectedComponent : IComponent { public int IslandIndex, AreaIndex; }

/// <summary>The coins that one collection pays, the bonus included.</summary>
[Game, Event(Target.Self)]
public sealed class IdleAreaCurrencyGainComponent : IComponent { public int Value; }

/// <summary>When the area was last collected, or began to earn. In UTC.</summary>
[Game, Event(Target.Self)]
public sealed class IdleLastCollectedComponent : IComponent { public DateTime Value; }

/// <summary>When the area's cool-down ends. In UTC.</summary>
[Game]
public sealed class IdleCollectTimeComponent : IComponent { public DateTime Value; }

[Game, Event(Target.Self), Event(Target.Self, Change.Removed), Event(Target.Any), Event(Target.Any, Change.Removed)]
public sealed class IdleAreaReadyToCollectComponent : IComponent;

/// <summary>A request that is paid without question: whoever sets it checks that the area is ready.</summary>
[Game, FlagPrefix("do"), Cleanup(CleanupMode.RemoveComponent)]
public sealed class IdleAreaCollectComponent : IComponent;

/// <summary>Makes the next cool-down a short one, so that a new player sees what a building is for.</summary>
[Game, Unique]
public sealed class IdleFirstCooldownComponent : IComponent;

/// <summary>The coins collected from all areas, ever.</summary>
[GameState, Unique, Saved("Game.TotalIdleCollect")]
public sealed class TotalIdleCollectComponent : IComponent { public int Value; }
