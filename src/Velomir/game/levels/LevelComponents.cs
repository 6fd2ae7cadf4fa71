namespace Velomir;

[Game, Unique, Event(Target.Any)]
public sealed class CompletedLevelsComponent : IComponent { public int Value; }
