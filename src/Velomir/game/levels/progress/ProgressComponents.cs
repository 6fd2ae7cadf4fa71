namespace Velomir;

/// <summary>The player is shown this plus one as the level's number.</summary>
[Game, Unique, Event(Target.Any), Saved("{game}.CompletedLevels")]
public sealed class CompletedLevelsComponent : IComponent { public int Value; }

/// <summary>The furthest image that the player has reached.</summary>
[Game, Unique, Saved("{game}.HighestLevel")]
public sealed class HighestLevelComponent : IComponent { public int Value; }

/// <summary>How often a normal level has been started.</summary>
[Game, Unique, Saved("{game}.Level.TotalLevels", System = "TotalLevel")]
public sealed class TotalLevelsComponent : IComponent { public int Value; }
