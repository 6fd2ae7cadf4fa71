/*
 * Runs the wait between two collections of an area. A new IdleLastCollected time makes
 * IdleCollectTimeSystem set the end of the cool-down; IdleReadyToCollectSystem compares that end
 * with the clock on every run and sets or clears the ready flag. The same end time also wakes the
 * reminder system, which shares the HasIncome test so that areas without coins are neither ready
 * nor announced.
 */
namespace Velomir;

public sealed class IdleCollectTimeSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private const int FirstCooldownSeconds = 5;

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.IdleLastCollected.Added();

    protected override bool Filter(GameEntity entity) => entity.hasIdleLastCollected;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var area in entities)
        {
            // Normally the area's index picks the length. With the first cool-down pending, an
            // area last collected at 12:00:00 is due at 12:00:05.
            var seconds = contexts.game.isIdleFirstCooldown
                ? FirstCooldownSeconds
                : IdleService.GetCollectCooldownSeconds(area.idleArea.AreaIndex);
            area.ReplaceIdleCollectTime(area.idleLastCollected.Value.AddSeconds(seconds));
        }

        // Cleared after the loop, so all areas of this batch share the short wait and later
        // batches do not.
        contexts.game.isIdleFirstCooldown = false;
    }
}

public sealed class IdleReadyToCollectSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<GameEntity> _areas =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.IdleArea, GameMatcher.IdleCollectTime));

    public static bool HasIncome(GameEntity area) => area is { hasIdleAreaCurrencyGain: true, idleAreaCurrencyGain.Value: > 0 };

    public void Execute()
    {
        var now = TimeService.Instance.UtcNow;
        // Assigned in both directions, so the flag falls once a collection moves the end into the
        // future. At the exact end time the area is not yet ready. The flag is no part of the
        // group's matcher, so setting it does not alter the group during the walk.
        foreach (var area in _areas)
            area.isIdleAreaReadyToCollect = HasIncome(area) && area.idleCollectTime.Value < now;
    }
}

/// <summary>Keeps one reminder pending, for the next moment at which an area has coins to give.</summary>
public sealed class IdleReadyToCollectNotificationsSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly Group<GameEntity> _areas = contexts.game.GetGroup(GameMatcher.IdleCollectTime);

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.IdleCollectTime.AddedOrRemoved();

    protected override bool Filter(GameEntity entity) => entity.hasIdleArea && entity.hasIdleCollectTime;

    protected override void Execute(List<GameEntity> entities)
    {
        var now = TimeService.Instance.UtcNow;
        // The cast to a nullable makes Min give null for no areas, where it would otherwise throw.
        // At 12:00, ends at 11:50, 12:10 and 12:30 give 12:10: the first has already passed and
        // needs no reminder.
        var next = _areas
            .Where(area => IdleReadyToCollectSystem.HasIncome(area) && area.idleCollectTime.Value > now)
            .Min(area => (DateTime?)area.idleCollectTime.Value);
        var texts = contexts.app.localization.value;
        if (next is null)
        {
            NotificationService.Instance.CancelNotification(NotificationIds.IdleIncome);
            return;
        }

        NotificationService.Instance.Reschedule(
            NotificationIds.IdleIncome, texts.IdleNotificationTitle, texts.IdleNotificationDescription, next.Value);
    }
}
