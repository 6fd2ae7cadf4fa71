namespace Velomir;

/// <summary>The seconds that the run of event levels has taken so far.</summary>
[Game, Unique, Event(Target.Any)]
public sealed class EventLevelsTimerComponent : IComponent { public float Value; }
