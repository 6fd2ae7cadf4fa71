/*
 * Turns the configured rewards into one entity per medal rank, keeps each one's claimed flag in
 * the user data, and opens the chests. EventPrize.Give finds the entity by its rank, so the
 * entities must exist before a chest is opened. The flag on that entity decides between a first
 * prize and a repeat one.
 */
namespace Velomir;

public sealed class InitializeEventLevelRewardsSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        // The rank is the index in the config's array, so its order, from gold down, makes gold 0,
        // silver 1 and bronze 2.
        foreach (var (rank, reward) in contexts.config.eventLevelsRewardConfig.value.GetRewards().Index())
            contexts.game.CreateEntity().AddEventLevelsReward(rank, reward);
    }
}

public sealed class EventLevelsRewardClaimedUserDataSystem(Contexts contexts)
    : EntityUserDataSystem<bool>(contexts, GameMatcher.EventLevelsReward, GameMatcher.EventLevelsRewardClaimed)
{
    protected override FormattableString GetKey(GameEntity entity) =>
        $"{{game}}.EventLevels.Rewards.{entity.eventLevelsReward.Rank}.Claimed";

    protected override bool GetValue(GameEntity entity) => entity.isEventLevelsRewardClaimed;

    protected override void SetValue(GameEntity entity, bool value) => entity.isEventLevelsRewardClaimed = value;
}

/// <summary>What came out of a medal's chest: a skin, or else coins.</summary>
public sealed record EventPrize(SkinData? Skin, int Coins)
{
    /// <summary>Opens the chest of that rank, and gives the player what is in it.</summary>
    public static EventPrize Give(Contexts contexts, int rank)
    {
        var game = contexts.game;
        var chest = game.GetEntityWithEventLevelsReward(rank)!;
        var reward = chest.eventLevelsReward.Value;
        if (chest.isEventLevelsRewardClaimed)
            return Pay(game, reward.RepeatCurrency);

        // The flag is set before the draw, so a chest that had no skin left and paid
        // FallbackCurrency counts as claimed too, and pays RepeatCurrency next time.
        chest.isEventLevelsRewardClaimed = true;
        var forbidden = contexts.config.eventLevels.ForbiddenSkinUnlockTypesForRewards;
        var skins = SkinService.GetLockedSkins(
            reward.SkinType, skin => !forbidden.Contains(skin.skinUnlockType.Value) && !skin.skinData.Value.UnlockedByDefault);
        if (skins.Length == 0)
            return Pay(game, reward.FallbackCurrency);

        var drawn = RandomService.Game.Element(skins);
        game.GetEntityWithSkinId(drawn.Id)!.isSkinUnlocked = true;
        return new EventPrize(drawn, Coins: 0);
    }

    private static EventPrize Pay(GameContext game, int coins)
    {
        game.CollectCurrency(coins);
        return new EventPrize(Skin: null, coins);
    }
}
