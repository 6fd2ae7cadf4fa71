namespace Velomir;

/// <summary>Ends its entity at the end of the frame, after its views have heard of it.</summary>
[App, Game, GameState, Event(Target.Self, Priority = 999), Cleanup(CleanupMode.DestroyEntity, Priority = 999)]
public sealed class DestroyedComponent : IComponent;
