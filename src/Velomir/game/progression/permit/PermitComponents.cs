namespace Velomir;

/// <summary>A season runs.</summary>
[Game, Unique, Event(Target.Any), Event(Target.Any, Change.Removed)]
public sealed class BattlePassAvailableComponent : IComponent;

/// <summary>The premium track is held, as it is by every player.</summary>
[Game, Unique, Event(Target.Any), Event(Target.Any, Change.Removed)]
public sealed class BattlePassPremiumClaimedComponent : IComponent;

/// <summary>The permit levels paid for. The rewards with an index up to and including it are open.</summary>
[Game, Unique, Saved("Game.TokenLevel")]
public sealed class TokenLevelComponent : IComponent { public int Value; }

/// <summary>The tokens cover the next level, which is paid for when the permit's screen opens.</summary>
[Game, Unique]
[Event(Target.Self), Event(Target.Self, Change.Removed), Event(Target.Any), Event(Target.Any, Change.Removed)]
public sealed class ParkingPermitLevelAvailable : IComponent;

/// <summary>The seconds until the season ends.</summary>
[Game, Unique, Event(Target.Any)]
public sealed class ParkingPermitCooldownComponent : IComponent { public double Value; }

/// <summary>A reward's index in its track. The player sees it counted from 1.</summary>
[Game]
public sealed class ParkingPermitRewardLevelComponent : IComponent { public int Value; }

[Game]
public sealed class ParkingPermitTypeComponent : IComponent { public PermitType Value; }

[Game]
public sealed class ParkingPermitRewardDataComponent : IComponent { public required PermitRewardData Value; }

[Game, Event(Target.Self), Event(Target.Self, Change.Removed)]
public sealed class ParkingPermitRewardStateComponent : IComponent { public RewardState Value; }

/// <summary>The reward can be claimed now.</summary>
[Game, Event(Target.Self), Event(Target.Self, Change.Removed), Event(Target.Any), Event(Target.Any, Change.Removed)]
public sealed class ParkingPermitRewardAvailableComponent : IComponent;

/// <summary>On the claim popup's entity: the reward that it pays.</summary>
[Game]
public sealed class SelectedRewardComponent : IComponent { public required GameEntity Value; }
