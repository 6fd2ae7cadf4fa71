/*
 * Keeps in the user data whether each day's gift has been given. One system makes the day entities
 * and reads their flags, the other writes a flag when it changes, and both take the key from
 * DailyRewardsService. The key contains the day's index, so reordering the rewards would attach
 * saved flags to other gifts.
 */
namespace Velomir;

public static class DailyRewardsService
{
    /// <summary>The key under which it is saved whether the day has been given.</summary>
    public static string DailyRewardStreakBonusClaimed(int day) =>
        UserData.KeyFor(Contexts.sharedInstance, "{game} DailyReward.StreakBonusClaimed" + day.ToText());
}

/// <summary>Makes an entity for each day, and loads whether it has been given.</summary>
public sealed class DailyRewardAwardedUserDataSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    public void Initialize()
    {
        for (var day = 0; day < contexts.config.dailyRewards.Rewards.Length; day++)
        {
            var entity = contexts.game.CreateEntity();
            entity.AddDailyRewardId(day);
            Load(entity);
        }
    }

    /// <summary>
    /// The ids added by Initialize trigger this too, so each flag is read a second time, and a
    /// change not yet written would be lost.
    /// </summary>
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.DailyRewardId.Added();

    protected override bool Filter(GameEntity entity) => entity.hasDailyRewardId;

    protected override void Execute(List<GameEntity> entities) => entities.ForEach(Load);

    /// <summary>
    /// A day with nothing saved counts as not given.
    /// </summary>
    private static void Load(GameEntity day) => day.isDailyRewardAwarded =
        UserData.Read(DailyRewardsService.DailyRewardStreakBonusClaimed(day.dailyRewardId.Value), false);
}

public sealed class DailyRewardAwardedUserDataSaveSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.DailyRewardAwarded.AddedOrRemoved();

    /// <summary>
    /// Tests the id and not the flag, so that a removed flag is saved as false.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasDailyRewardId;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var day in entities)
            UserData.Write(DailyRewardsService.DailyRewardStreakBonusClaimed(day.dailyRewardId.Value), day.isDailyRewardAwarded);
    }
}
