namespace Velomir;

/// <summary>Gives every player the premium track. Its key is written, and never read.</summary>
public sealed class ParkingPermitAvailableUserDataSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    public void Initialize() => contexts.game.isBattlePassPremiumClaimed = true;

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.BattlePassPremiumClaimed.AddedOrRemoved();

    protected override bool Filter(GameEntity entity) => contexts.game.isBattlePassAvailable;

    protected override void Execute(List<GameEntity> entities) =>
        UserData.Write("Game.ParkingPermit.IsAvailable", contexts.game.isBattlePassPremiumClaimed);
}

/// <summary>Saves even after the countdown has run out, since a screen that is still open lets the player claim.</summary>
public sealed class ParkingPermitRewardStateUserDataSystem(Contexts contexts)
    : EntityUserDataSystem<RewardState>(contexts, GameMatcher.ParkingPermitRewardLevel, GameMatcher.ParkingPermitRewardState)
{
    protected override FormattableString GetKey(GameEntity entity) =>
        $"Game.Permit.{(int)entity.parkingPermitType.Value}.Reward.{entity.parkingPermitRewardLevel.Value}.State";

    protected override RewardState GetValue(GameEntity entity) => entity.parkingPermitRewardState.Value;

    protected override void SetValue(GameEntity entity, RewardState value) => PermitService.SetState(entity, value);
}

/// <summary>Opens the rewards of the levels that have been reached.</summary>
public sealed class ParkingPermitRewardAvailableSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.TokenLevel.Added();

    protected override bool Filter(GameEntity entity) => entity.hasTokenLevel && contexts.game.isBattlePassAvailable;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var reward in PermitService.Rewards)
        {
            var isReached = reward.parkingPermitRewardLevel.Value <= contexts.game.tokenLevel.Value;
            if (isReached && reward.parkingPermitRewardState.Value == RewardState.Unavailable)
                PermitService.SetState(reward, RewardState.Available);
        }
    }
}
