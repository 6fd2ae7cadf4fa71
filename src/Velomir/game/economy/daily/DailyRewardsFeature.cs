/*
 * Registers the daily gift systems, from the configuration they read to the reminder that follows
 * a collection.
 */
namespace Velomir;

public sealed class DailyRewardsFeature : Feature
{
    public DailyRewardsFeature(Contexts contexts)
    {
        // Stands first, so that the configuration is set before later systems ask for the rewards
        // as they initialize.
        Add(new InitializeDailyRewardsConfig(contexts));
        Add(new Ostrum.DailyRewardsFeature(contexts));
        Add(new DailyRewardReadyToCollectNotificationSystem(contexts));
    }
}

public sealed class InitializeDailyRewardsConfig(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.config.SetDailyRewardsConfig(
        Assets.Require<ScriptableDailyRewardsConfig>(cache: true, "Velomir DailyRewardsConfig"));
}

/// <summary>After each collection, sets a reminder for the next morning in UTC.</summary>
public sealed class DailyRewardReadyToCollectNotificationSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    public const int NotificationId = NotificationIds.DailyReward;

    private const int Hour = 8;

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.DailyRewardCollected.Added();

    protected override bool Filter(GameEntity entity) => entity.hasDailyRewardId;

    protected override void Execute(List<GameEntity> entities)
    {
        var now = TimeService.Instance.UtcNow;
        var texts = contexts.app.localization.value;
        // Only the hour is fixed: collecting at 21:40:05 sets the reminder for 08:40:05 on the
        // next date. The call is made once for the whole batch, so several days claimed at one
        // press share one reminder under the same id.
        NotificationService.Instance.Reschedule(
            NotificationId,
            texts.DailyRewardNotificationTitle,
            texts.DailyRewardNotificationDescription,
            now.Date + new TimeSpan(days: 1, Hour, now.Minute, now.Second));
    }
}
