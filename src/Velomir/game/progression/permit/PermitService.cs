namespace Velomir;

/// <summary>The rules of the season pass that its systems and views share.</summary>
public static class PermitService
{
    private const int MostLevelsOneByOne = 100;

    public static ParkingPermitConfig Config => Contexts.sharedInstance.config.velomir.ParkingPermitConfig;

    /// <summary>Empty unless the game started in season.</summary>
    public static Group<GameEntity> Rewards => Game.GetGroup(GameMatcher.ParkingPermitRewardData);

    public static int NextLevelCost => Config.LevelPoints.GetAtIndexClamped(Game.tokenLevel.Value);

    public static bool CanAffordNextLevel => Game.token.Value >= NextLevelCost;

    /// <summary>Every reward is open. Tokens still buy levels, which count if a later season has longer tracks.</summary>
    public static bool IsFinished => Game.tokenLevel.Value >= Config.FreeCollection.Length - 1;

    private static GameContext Game => Contexts.sharedInstance.game;

    private static PermitType HeldType => Game.isBattlePassPremiumClaimed ? PermitType.Premium : PermitType.Free;

    private static double SecondsLeft => Game.hasParkingPermitCooldown ? Game.parkingPermitCooldown.Value : 0;

    /// <summary>The rewards of a track, from its lowest level up.</summary>
    public static GameEntity[] RewardsOf(PermitType track) =>
    [
        .. Rewards
            .Where(reward => reward.parkingPermitType.Value == track)
            .OrderBy(reward => reward.parkingPermitRewardLevel.Value),
    ];

    /// <returns>Null for coins, and for an id that the catalogue lacks.</returns>
    public static SkinData? SkinOf(PermitRewardData data) => Game.GetEntityWithSkinId(data.RewardId)?.skinData.Value;

    public static bool CanBePaid(PermitRewardData data) => !data.IsSkin || SkinOf(data) is not null;

    public static bool IsClaimable(GameEntity reward) =>
        reward.parkingPermitRewardState.Value == RewardState.Available
        && (reward.parkingPermitType.Value == PermitType.Free || Game.isBattlePassPremiumClaimed)
        && CanBePaid(reward.parkingPermitRewardData.Value);

    public static void SetState(GameEntity reward, RewardState state)
    {
        reward.ReplaceParkingPermitRewardState(state);
        reward.isParkingPermitRewardAvailable = IsClaimable(reward);
    }

    public static void BuyNextLevel()
    {
        // Past the last entry all levels cost the same. Millions of them, one by one, would stop the game for minutes.
        var affordable = Game.token.Value / NextLevelCost;
        var count = Game.tokenLevel.Value >= Config.LevelPoints.Length && affordable > MostLevelsOneByOne ? affordable : 1;
        Game.ReplaceToken(Game.token.Value - count * NextLevelCost);
        Game.ReplaceTokenLevel(Game.tokenLevel.Value + count);
        TrackingService.Instance.TrackBattlePassUnlock(
            Config.PassId, SecondsLeft, HeldType, Game.tokenLevel.Value, Claimed(PermitType.Free), Claimed(PermitType.Premium));
    }

    /// <summary>Pays a reward's coins, or unlocks its skin and puts that on.</summary>
    /// <param name="origin">The point of the screen that coins fly from.</param>
    /// <returns>False when it was not there to be claimed.</returns>
    public static bool TryClaim(GameEntity reward, Vector2 origin = default, int multiplier = 1)
    {
        if (!IsClaimable(reward))
            return false;

        SetState(reward, RewardState.Claimed);
        var data = reward.parkingPermitRewardData.Value;
        if (SkinOf(data) is { } skin)
        {
            Game.EntityOf(skin).isSkinUnlocked = true;
            Game.SelectSkin(skin);
        }
        else
        {
            Game.CollectCurrencyAt(origin, multiplier * data.Amount);
        }

        return true;
    }

    public static void TrackCollect(GameEntity reward) => TrackingService.Instance.TrackBattlePassCollect(
        Config.PassId,
        SecondsLeft,
        $"{HeldType}_{(reward.parkingPermitRewardLevel.Value + 1).ToText()}",
        HeldType,
        Game.tokenLevel.Value,
        Claimed(PermitType.Free),
        Claimed(PermitType.Premium));

    private static int Claimed(PermitType track) =>
        RewardsOf(track).Count(reward => reward.parkingPermitRewardState.Value == RewardState.Claimed);
}
