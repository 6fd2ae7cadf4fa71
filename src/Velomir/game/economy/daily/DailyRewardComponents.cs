namespace Velomir;

/// <summary>The day's place in the list of rewards, from 0.</summary>
[Game]
public sealed class DailyRewardIdComponent : IComponent { [PrimaryIndex] public int Value; }

[Game, Event(Target.Self)]
public sealed class DailyRewardAwardedComponent : IComponent;

/// <summary>Asks for the day's reward.</summary>
[Game, Event(Target.Self), Cleanup(CleanupMode.RemoveComponent)]
public sealed class DailyRewardCollectedComponent : IComponent;

/// <summary>How many days have been reached. A missed day neither adds to it nor resets it.</summary>
[GameState, Unique, Event(Target.Any), Saved("{game} DailyReward.Streak")]
public sealed class DailyRewardStreakComponent : IComponent { public int Value; }
