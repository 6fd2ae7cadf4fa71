/*
 * Takes a challenge from Unavailable to Available by progress, and from there to Unlocked by
 * payment, while a third system keeps the affordable flag in step. They work together through the
 * components: a new state or a new balance triggers ChallengeAffordableSystem, which looks at the
 * challenges again.
 */
namespace Velomir;

/// <summary>Puts on offer the challenges that the player's progress has reached.</summary>
public sealed class ChallengeAvailableSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly List<GameEntity> _buffer = [];
    private readonly Group<GameEntity> _challenges =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.ChallengeUnlockLevel, GameMatcher.ChallengeState));

    protected override Trigger<GameEntity> GetTrigger() =>
        GameMatcher.LevelComplete.Added() | GameMatcher.CompletedLevels.Added();

    /// <summary>
    /// Asks about the context and not the entity, because the trigger only signals progress;
    /// Execute then goes through the whole group.
    /// </summary>
    protected override bool Filter(GameEntity entity) => contexts.game.hasCompletedLevels;

    protected override void Execute(List<GameEntity> entities)
    {
        // A level that has just been won is not counted yet.
        var reached = LevelService.CompletedLevels + (contexts.game.isLevelComplete ? 2 : 1);
        // With 4 completed levels this reaches 5, or 6 while a fresh win is still uncounted, so an
        // unlock level of 6 opens right at that win.
        foreach (var challenge in _challenges.GetEntities(_buffer))
        {
            // Only Unavailable moves on, so a challenge that is already unlocked, failed or
            // completed is not set back.
            if (challenge.challengeState.Value == ChallengeState.Unavailable && challenge.challengeUnlockLevel.Value <= reached)
                challenge.ReplaceChallengeState(ChallengeState.Available);
        }
    }
}

public sealed class ChallengeUnlockSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.ChallengeUnlock.Added();

    protected override bool Filter(GameEntity entity) => entity is { hasChallengeState: true, isChallengeUnlock: true };

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var challenge in entities)
        {
            // The state is tested first, so a repeated request for a challenge that is already
            // unlocked takes no coins.
            if (challenge.challengeState.Value != ChallengeState.Available || !TryPay(challenge))
                continue;

            TrackingService.Instance.TrackChallengeLevelUnlock(challenge.challengeLevel.Value);
            challenge.ReplaceChallengeState(ChallengeState.Unlocked);
        }
    }

    /// <summary>
    /// Takes the price only when the balance covers it. With 100 coins a price of 100 leaves 0 and
    /// succeeds, while 101 would leave -1, so the balance stays as it was and the result is false.
    /// A challenge without a price is free.
    /// </summary>
    private bool TryPay(GameEntity challenge)
    {
        if (!challenge.hasChallengeCosts)
            return true;

        var rest = contexts.game.currency.Value - challenge.challengeCosts.Value;
        if (rest >= 0)
            contexts.game.ReplaceCurrency(rest);
        return rest >= 0;
    }
}

public sealed class ChallengeAffordableSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly Group<GameEntity> _challenges =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.ChallengeState, GameMatcher.ChallengeCosts));

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.ChallengeState.Added() | GameMatcher.Currency.Added();

    protected override bool Filter(GameEntity entity) => contexts.game.hasCurrency;

    protected override void Execute(List<GameEntity> entities)
    {
        // One new balance can matter to many challenges, so the whole group is gone through. The
        // flag is written either way, and so drops again once the challenge is bought or the coins
        // are spent elsewhere.
        foreach (var challenge in _challenges)
        {
            challenge.isChallengeAffordable = challenge.challengeState.Value == ChallengeState.Available
                && contexts.game.currency.Value >= challenge.challengeCosts.Value;
        }
    }
}
