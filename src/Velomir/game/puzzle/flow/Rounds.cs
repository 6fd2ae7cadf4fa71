namespace Velomir;

/// <summary>The game is covered by a menu or another screen. Only its clocks stop.</summary>
[GameState, Unique, Event(Target.Any), Event(Target.Any, Change.Removed)]
public sealed class PauseComponent : IComponent;

[GameState, Unique, Event(Target.Any), Cleanup(CleanupMode.DestroyEntity)]
public sealed class StartRoundComponent : IComponent;
