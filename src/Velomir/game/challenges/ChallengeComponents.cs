namespace Velomir;

/// <summary>A challenge, by its place in the list. The first is 0.</summary>
[Game]
public sealed class ChallengeLevelComponent : IComponent { [PrimaryIndex] public int Value; }

/// <summary>The coins that unlocking it takes.</summary>
[Game]
public sealed class ChallengeCostsComponent : IComponent { public int Value; }

/// <summary>"Moves" or "Time".</summary>
[Game]
public sealed class ChallengeTypeComponent : IComponent { public required string Value; }

[Game, Unique, Event(Target.Any)]
public sealed class ChallengeRemainingMovesComponent : IComponent { public int Value; }

[Game, Unique, Event(Target.Any)]
public sealed class ChallengeRemainingTimeComponent : IComponent { public float Value; }

/// <summary>The seconds that the run of event levels has taken so far.</summary>
[Game, Unique, Event(Target.Any)]
public sealed class EventLevelsTimerComponent : IComponent { public float Value; }
