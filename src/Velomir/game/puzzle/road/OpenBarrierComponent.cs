namespace Velomir;

/// <summary>A car is near the exit. The barrier takes the request back as it hears it.</summary>
[Game, Unique, Event(Target.Any)]
public sealed class OpenBarrierComponent : IComponent;
