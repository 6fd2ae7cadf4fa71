namespace Velomir;

// What a skin's entity carries. There is one for each record of the catalogue, for as long as the game runs.

[Game]
public sealed class SkinIdComponent : IComponent { [PrimaryIndex] public required string Value; }

[Game]
public sealed class SkinTypeComponent : IComponent { public required string Value; }

[Game]
public sealed class SkinDataComponent : IComponent { public required SkinData Value; }

[Game]
public sealed class SkinUnlockTypeComponent : IComponent { public SkinUnlockType Value; }

[Game]
public sealed class SkinUnlockOrderComponent : IComponent { public int Value; }

/// <summary>In UTC.</summary>
[Game]
public sealed class SkinUnlockTimeComponent : IComponent { public DateTime Value; }

/// <summary>Set in the entity's first frame, so that what is unlocked from the start is not taken for news.</summary>
[Game, Cleanup(CleanupMode.RemoveComponent)]
public sealed class SkinInitializingComponent : IComponent;

[Game, Event(Target.Self), Event(Target.Self, Change.Removed)]
public sealed class SkinUnlockedComponent : IComponent;

/// <summary>Its progress bar was filled and the player declined it. It is still locked.</summary>
[Game, Event(Target.Self), Event(Target.Self, Change.Removed)]
public sealed class SkinUnlockableComponent : IComponent;

[Game, Event(Target.Self), Event(Target.Self, Change.Removed)]
public sealed class SkinSeenComponent : IComponent;
