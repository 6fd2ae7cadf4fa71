/*
 * Holds the state of a scored round and the rules that move it. A StartRound request sets the
 * score to 0 and marks the round as started, and a newly set score lifts the high score if it
 * beats it.
 */
namespace Velomir;

/// <summary>The game is covered by a menu or another screen. Only its clocks stop.</summary>
[GameState, Unique, Event(Target.Any), Event(Target.Any, Change.Removed)]
public sealed class PauseComponent : IComponent;

/// <summary>
/// A request rather than a lasting state: cleanup destroys its entity, so it can be raised again.
/// </summary>
[GameState, Unique, Event(Target.Any), Cleanup(CleanupMode.DestroyEntity)]
public sealed class StartRoundComponent : IComponent;

[GameState, Unique, Event(Target.Any)]
public sealed class RoundStartedComponent : IComponent;

[GameState, Unique, Event(Target.Any)]
public sealed class ScoreComponent : IComponent { public int Value; }

[GameState, Unique, Event(Target.Any), Saved("{game}.HighScore")]
public sealed class HighScoreComponent : IComponent { public int Value; }

/// <summary>The puzzle keeps no score, so its feature tree holds neither this nor <see cref="HighScoreSystem"/>.</summary>
public sealed class StartRoundSystem(Contexts contexts) : ReactiveSystem<GameStateEntity>(contexts.gameState)
{
    protected override Trigger<GameStateEntity> GetTrigger() => GameStateMatcher.StartRound.Added();

    /// <summary>
    /// A request during a running round is dropped, so it cannot wipe the score. The started flag
    /// has to be cleared before another request counts.
    /// </summary>
    protected override bool Filter(GameStateEntity entity) => entity.isStartRound && !contexts.gameState.isRoundStarted;

    protected override void Execute(List<GameStateEntity> entities)
    {
        contexts.gameState.ReplaceScore(0);
        contexts.gameState.isRoundStarted = true;
    }
}

public sealed class HighScoreSystem(Contexts contexts) : ReactiveSystem<GameStateEntity>(contexts.gameState)
{
    protected override Trigger<GameStateEntity> GetTrigger() => GameStateMatcher.Score.Added();

    protected override bool Filter(GameStateEntity entity) => entity.hasScore;

    protected override void Execute(List<GameStateEntity> entities)
    {
        // A tie writes nothing and so announces nothing: with a high score of 50, a score of 50
        // changes nothing and 51 replaces it. The reset to 0 also comes through here and leaves
        // the 50 alone.
        if (contexts.gameState.highScore.Value < contexts.gameState.score.Value)
            contexts.gameState.ReplaceHighScore(contexts.gameState.score.Value);
    }
}
