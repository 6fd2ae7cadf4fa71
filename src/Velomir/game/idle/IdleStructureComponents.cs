namespace Velomir;

[Game]
public sealed class IdleBuildingComponent : IComponent { public int IslandIndex, AreaIndex, BuildingIndex; }

[Game]
public sealed class IdleDecorationComponent : IComponent { public int IslandIndex, AreaIndex, DecorationIndex; }

[Game]
public sealed class IdleIslandUpgradeComponent : IComponent { public int IslandIndex, AreaIndex, IslandUpgradeIndex; }

/// <summary>0 until the structure is first bought.</summary>
[Game, Event(Target.Self)]
public sealed class IdleStructureLevelComponent : IComponent { public int Value; }

/// <summary>The coins that a building's next level costs.</summary>
[Game, Event(Target.Self)]
public sealed class IdleCurrencyCostsComponent : IComponent { public int Value; }

/// <summary>The coins collected from all areas, ever.</summary>
[GameState, Unique]
public sealed class TotalIdleCollectComponent : IComponent { public int Value; }
