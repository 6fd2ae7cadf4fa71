namespace Velomir;

/// <summary>Holds the services back until its holder, the value, destroys the entity.</summary>
[App]
public sealed class PendingPreInitializationComponent : IComponent { [PrimaryIndex] public required object Value; }

/// <summary>Holds the app back until its holder, the value, destroys the entity.</summary>
[App]
public sealed class PendingInitializationComponent : IComponent { [PrimaryIndex] public required object Value; }

[App, Unique, FlagPrefix("are"), Event(Target.Any, Priority = 10)]
public sealed class AllPreServicesInitializedComponent : IComponent;

[App, Unique, FlagPrefix("do"), Event(Target.Any)]
public sealed class InitializeServicesComponent : IComponent;

[App, Unique, FlagPrefix("are"), Event(Target.Any, Priority = 10)]
public sealed class AllServicesInitializedComponent : IComponent;

[App, Unique, FlagPrefix("are"), Event(Target.Any, Priority = 10)]
public sealed class AllScenesPreloadedComponent : IComponent;

[App, Unique, Event(Target.Any, Priority = 100)]
public sealed class AppInitializedComponent : IComponent;

[App, Unique, Event(Target.Any), Event(Target.Any, Change.Removed)]
public sealed class AppPausedComponent : IComponent;

[App, Unique, Event(Target.Any)]
public sealed class GameReadyComponent : IComponent;

[App, Unique, Event(Target.Any)]
public sealed class GameInitializedComponent : IComponent;
