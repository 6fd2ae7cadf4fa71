/*
 * Creates the reminder popup once its conditions hold. A change of the current level triggers the
 * reactive system; its filter drops the change if the reminded flag is set, and Execute then tests
 * the conditions against two groups held since construction. While they are unmet the flag stays
 * unset, so a later level change tries again.
 */
namespace Velomir;

[Game, Unique, Saved("Challenge.Reminded", System = "ChallengeReminder")]
public sealed class ChallengeRemindedComponent : IComponent;

public sealed class ChallengeReminderFeature : Feature
{
    public ChallengeReminderFeature(Contexts contexts)
    {
        Add(new ChallengeReminderUserDataSystem(contexts));
        Add(new ChallengeReminderSystem(contexts));
    }
}

/// <summary>Points the challenges out, once, to a player who has passed the first one by and could pay for it.</summary>
public sealed class ChallengeReminderSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly Group<GameEntity> _affordable = contexts.game.GetGroup(GameMatcher.ChallengeAffordable);
    private readonly Group<GameEntity> _challenges =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.ChallengeState, GameMatcher.ChallengeCosts));

    /// <summary>
    /// The level bound is strict: with a first unlock level of 10, level 10 is not due and 11 is.
    /// The state test relies on the enum's order.
    /// </summary>
    private bool IsDue =>
        _affordable.Count > 0
        && LevelService.CurrentLevel > contexts.config.challenge.UnlockLevels[0]
        && _challenges.All(challenge => challenge.challengeState.Value < ChallengeState.Unlocked);

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.CurrentLevel.Added();

    protected override bool Filter(GameEntity entity) => entity.hasCurrentLevel && !contexts.game.isChallengeReminded;

    protected override void Execute(List<GameEntity> entities)
    {
        if (!IsDue)
            return;

        contexts.game.isChallengeReminded = true;
        contexts.game.CreateGameCanvasView("Velomir ChallengeRemainderPopup", pooled: true);
    }
}
