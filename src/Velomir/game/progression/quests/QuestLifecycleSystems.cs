/*
 * Carries a paid quest on to the next one. QuestCooldownSystem counts the seconds down and removes
 * the component at the end, which is what QuestUpdateSystem looks for when a normal level is won.
 * QuestSkipSystem does not wait for either. Both hand over to QuestService.AssignNextQuest, which
 * clears the completed mark and replaces the quest on the same entity.
 */
namespace Velomir;

public sealed class QuestCooldownSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<GameEntity> _cooling = contexts.game.GetGroup(GameMatcher.QuestCooldown);
    /// <summary>
    /// A copy to loop over, since removing the component changes the group.
    /// </summary>
    private readonly List<GameEntity> _buffer = [];

    public void Execute()
    {
        foreach (var quest in _cooling.GetEntities(_buffer))
        {
            // With 0.01 seconds left and a frame of 0.02 the result is below zero, and the
            // component goes; zero or less is not written back.
            var left = quest.questCooldown.Value - TimeService.Instance.DeltaTime;
            if (left > 0)
                quest.ReplaceQuestCooldown(left);
            else
                quest.RemoveQuestCooldown();
        }
    }
}

/// <summary>Keeps one reminder pending, for the cool-down that ends first.</summary>
public sealed class QuestReadyToCollectNotificationSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly Group<GameEntity> _cooling = contexts.game.GetGroup(GameMatcher.QuestCooldown);

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.QuestUnlockTime.Added();

    protected override bool Filter(GameEntity entity) => entity.hasQuestUnlockTime;

    protected override void Execute(List<GameEntity> entities)
    {
        // A skipped quest's cool-down is over as it begins, and must not hide those of the others.
        var running = _cooling.Select(quest => quest.questCooldown.Value).Where(seconds => seconds > 0).ToArray();
        // Min would throw on an empty array. With nothing left to wait for, a reminder set earlier
        // is withdrawn.
        if (running.Length == 0)
        {
            NotificationService.Instance.CancelNotification(NotificationIds.QuestCooldown);
            return;
        }

        var texts = contexts.app.localization.value;
        // Counted from UTC, unlike the unlock time, which is local. 90.5 seconds give 90500
        // milliseconds.
        var due = TimeService.Instance.UtcNow.AddMilliseconds(Math.Round(running.Min() * 1000d));
        NotificationService.Instance.Reschedule(
            NotificationIds.QuestCooldown, texts.QuestNotificationTitle, texts.QuestNotificationDescription, due);
    }
}

/// <summary>
/// Gives out the next quest for a request made with isQuestSkipped. It pays nothing; that is done
/// before the request.
/// </summary>
public sealed class QuestSkipSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.QuestSkipped.Added();

    protected override bool Filter(GameEntity entity) => entity.isQuestSkipped && contexts.game.IsNormalLevel;

    protected override void Execute(List<GameEntity> entities)
    {
        // Goes through all the marked quests, so it also takes those whose request came outside a
        // normal level and was filtered out. The copy is needed because clearing the mark changes
        // the group.
        foreach (var quest in contexts.game.GetGroup(GameMatcher.QuestSkipped).ToArray())
        {
            QuestService.AssignNextQuest(contexts, quest);
            // Must be cleared, or the next request would add nothing and raise no event.
            quest.isQuestSkipped = false;
        }
    }
}

/// <summary>A won normal level brings the next quest of every collection that has cooled down.</summary>
public sealed class QuestUpdateSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.LevelComplete.Added();

    protected override bool Filter(GameEntity entity) => contexts.game is { isLevelComplete: true, IsNormalLevel: true };

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var quest in contexts.game.GetGroup(GameMatcher.QuestData).ToArray())
        {
            // A quest that is unfinished or still cooling down is passed over and waits for a
            // later win.
            if (quest is { isQuestCompleted: true, hasQuestCooldown: false })
                QuestService.AssignNextQuest(contexts, quest);
        }
    }
}
