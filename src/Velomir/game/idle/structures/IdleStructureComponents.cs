namespace Velomir;

[Game]
public sealed class IdleBuildingComponent : IComponent { public int IslandIndex, AreaIndex, BuildingIndex; }

[Game]
public sealed class IdleDecorationComponent : IComponent { public int IslandIndex, AreaIndex, DecorationIndex; }

[Game]
public sealed class IdleIslandUpgradeComponent : IComponent { public int IslandIndex, AreaIndex, IslandUpgradeIndex; }

[Game]
public sealed class IdleStructureOnIslandComponent : IComponent { public int Value; }

/// <summary>0 until the structure is first bought.</summary>
[Game, Event(Target.Self)]
public sealed class IdleStructureLevelComponent : IComponent { public int Value; }

[Game, Event(Target.Self)]
public sealed class IdleStructureMaxLevelComponent : IComponent { public int Value; }

/// <summary>One entry for each level, from 0 to the highest.</summary>
[Game]
public sealed class IdleStructureConfigsComponent : IComponent { public required IdleStructureConfig[] Value; }

[Game, Event(Target.Self)]
public sealed class IdleStructureConfigComponent : IComponent { public required IdleStructureConfig Value; }

/// <summary>At the highest level, that level's own entry.</summary>
[Game, Event(Target.Self)]
public sealed class IdleStructureNextConfigComponent : IComponent { public required IdleStructureConfig Value; }

/// <summary>The coins that a building's next level costs.</summary>
[Game, Event(Target.Self)]
public sealed class IdleCurrencyCostsComponent : IComponent { public int Value; }

/// <summary>What a building adds to its area's income at its present level.</summary>
[Game, Event(Target.Self)]
public sealed class IdleCurrencyGainComponent : IComponent { public int Value; }

/// <summary>What a decoration's next level takes off its count of videos.</summary>
[Game, Event(Target.Self)]
public sealed class IdleAdCostsComponent : IComponent { public int Value; }

/// <summary>Raising it asks for the decoration's next level.</summary>
[Game, Event(Target.Self)]
public sealed class IdleStructureAdsWatchedComponent : IComponent { public int Value; }

/// <summary>Only island upgrades have it.</summary>
[Game, Event(Target.Self)]
public sealed class IdleLevelCostsComponent : IComponent { public int Value; }

[Game, Event(Target.Self), Event(Target.Self, Change.Removed), Event(Target.Any), Event(Target.Any, Change.Removed)]
public sealed class IdleStructureAffordableComponent : IComponent;

/// <summary>The first building of the area before this one is finished.</summary>
[Game, Event(Target.Self), Event(Target.Self, Change.Removed), Event(Target.Any), Event(Target.Any, Change.Removed)]
public sealed class IdleStructureUnlockableComponent : IComponent;

/// <summary>It is not at its highest level and, if it is a building, not locked.</summary>
[Game, Event(Target.Self), Event(Target.Self, Change.Removed), Event(Target.Any), Event(Target.Any, Change.Removed)]
public sealed class IdleStructureUpgradableComponent : IComponent;

/// <summary>Its island is not unlocked.</summary>
[Game, Event(Target.Self), Event(Target.Self, Change.Removed)]
public sealed class IdleStructureLockedComponent : IComponent;

[Game, Event(Target.Self), Event(Target.Self, Change.Removed)]
public sealed class IdleStructureMaxedComponent : IComponent;

/// <summary>Asks to buy the next level of a building or an island upgrade.</summary>
[Game, FlagPrefix("do"), Cleanup(CleanupMode.RemoveComponent)]
public sealed class IdleBuyStructureUpgradeComponent : IComponent;

/// <summary>The next level has been paid for.</summary>
[Game, FlagPrefix("do"), Cleanup(CleanupMode.RemoveComponent)]
public sealed class IdleStructureUpgradeComponent : IComponent;

[Game, Cleanup(CleanupMode.RemoveComponent)]
public sealed class IdleStructureCollectComponent : IComponent;
