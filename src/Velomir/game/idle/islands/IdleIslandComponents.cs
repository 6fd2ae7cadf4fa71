namespace Velomir;

[Game]
public sealed class IdleIslandComponent : IComponent { [PrimaryIndex] public int IslandIndex; }

[Game]
public sealed class IdleIslandConfigComponent : IComponent { public required IdleIslandConfig Value; }

[Game, Event(Target.Self)]
public sealed class IdleIslandUnlockedComponent : IComponent;

/// <summary>The player has watched the unlock sequence to its end.</summary>
[Game]
public sealed class IdleIslandUnlockSeenComponent : IComponent;

[Game, Event(Target.Self, Change.Removed)]
public sealed class IdleIslandLoadedComponent : IComponent;

/// <summary>The range of x to which the camera is held.</summary>
[Game, Unique]
public sealed class IdleIslandCameraLineComponent : IComponent { public float MinX, MaxX; }
