/*
 * Runs the clock of a challenge of time. The start system sets the limit when a level begins, the
 * tick takes each frame's time off it and fails the level when it runs out, and the end system
 * offers the seconds left as a score after a win. ChallengeRemainingTime links them: where it is
 * absent, the tick and the end system do nothing.
 */
namespace Velomir;

public sealed class ChallengeTimeFeature : Feature
{
    public ChallengeTimeFeature(Contexts contexts)
    {
        Add(new ChallengeTimeStartSystem(contexts));
        Add(new ChallengeTimeSystem(contexts));
        Add(new ChallengeTimeEndSystem(contexts));
    }
}

/// <summary>Sets the limit and its timer up for a challenge of time, and takes them away for any other level.</summary>
public sealed class ChallengeTimeStartSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.CurrentLevel.Added();

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        if (game.CurrentChallenge is { challengeType.Value: ChallengeType.Time } challenge)
        {
            // When one timed challenge follows another, the view is kept and only the time is set
            // anew.
            if (!game.isChallengeTimerView)
                game.CreateGameCanvasView("Velomir ChallengeGameUiTimeView", pooled: false).isChallengeTimerView = true;
            game.ReplaceChallengeRemainingTime(challenge.challengeTime.Value);
            return;
        }

        if (game.hasChallengeRemainingTime)
            game.RemoveChallengeRemainingTime();
        // The flag goes together with the destroy mark, so that the next timed challenge makes a
        // new view instead of counting on this one.
        if (game.challengeTimerViewEntity is { } view)
            (view.isDestroyed, view.isChallengeTimerView) = (true, false);
    }
}

public sealed class ChallengeTimeSystem(Contexts contexts) : IExecuteSystem
{
    public void Execute()
    {
        var game = contexts.game;
        if (!game.hasChallengeRemainingTime || !LevelTimerSystem.IsPlaying(contexts))
            return;

        var remaining = game.challengeRemainingTime.Value - TimeService.Instance.DeltaTime;
        // Zero or less is not written: with 0.01 left and a frame of 0.016, the level fails and
        // the value stays at 0.01.
        if (remaining > 0)
            game.ReplaceChallengeRemainingTime(remaining);
        else
            game.isLevelFailed = true;
    }
}

public sealed class ChallengeTimeEndSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.LevelComplete.Added();

    protected override bool Filter(GameEntity entity) => entity.isLevelComplete && contexts.game.hasChallengeRemainingTime;

    protected override void Execute(List<GameEntity> entities)
    {
        // The cast drops the fraction, so 12.9 seconds left score 12.
        if (contexts.game.CurrentChallenge is { challengeType.Value: ChallengeType.Time } challenge)
            challenge.OfferChallengeScore((int)contexts.game.challengeRemainingTime.Value);
    }
}
