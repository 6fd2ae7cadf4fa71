/*
 * Keeps five saved totals and raises them with three reactive systems. A StartLevel component
 * feeds both the starts and the retries, so starting a level that was failed before raises two
 * totals, while LevelComplete feeds the completes. The systems read the old value from the game
 * state context and replace the component instead of writing to it in place, so that the change is
 * announced.
 */
namespace Velomir;

// Lifetime counts for analytics.

[GameState, Unique, Saved("{game}.TotalLevelStart")]
public sealed class TotalLevelStartsComponent : IComponent { public int Value; }

[GameState, Unique, Saved("{game}.TotalLevelStartsFirstSession")]
public sealed class TotalLevelStartsFirstSessionComponent : IComponent { public int Value; }

[GameState, Unique, Saved("{game}.TotalLevelCompletes")]
public sealed class TotalLevelCompletesComponent : IComponent { public int Value; }

[GameState, Unique, Saved("{game}.TotalLevelCompletesFirstSession")]
public sealed class TotalLevelCompletesFirstSessionComponent : IComponent { public int Value; }

[GameState, Unique, Saved("{game}.TotalLevelRetries")]
public sealed class TotalLevelRetriesComponent : IComponent { public int Value; }

public sealed class TotalLevelStartsSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.StartLevel.Added();

    /// <summary>
    /// The component can be gone again by the time the collected entities are handled, and such a
    /// start is not counted.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasStartLevel;

    protected override void Execute(List<GameEntity> entities)
    {
        var state = contexts.gameState;
        // One is added for a run of the system, not for each entity: two starts collected together
        // turn 41 into 42.
        state.ReplaceTotalLevelStarts(state.totalLevelStarts.Value + 1);
        // The first session raises both totals, so its count is a part of the lifetime one.
        if (contexts.app.isFirstSession)
            state.ReplaceTotalLevelStartsFirstSession(state.totalLevelStartsFirstSession.Value + 1);
    }
}

public sealed class TotalLevelCompletesSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.LevelComplete.Added();

    protected override bool Filter(GameEntity entity) => entity.isLevelComplete;

    protected override void Execute(List<GameEntity> entities)
    {
        var state = contexts.gameState;
        state.ReplaceTotalLevelCompletes(state.totalLevelCompletes.Value + 1);
        if (contexts.app.isFirstSession)
            state.ReplaceTotalLevelCompletesFirstSession(state.totalLevelCompletesFirstSession.Value + 1);
    }
}

/// <summary>Counts the starts of levels that have been failed or restarted before.</summary>
public sealed class TotalLevelRetriesSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.StartLevel.Added();

    protected override void Execute(List<GameEntity> entities)
    {
        // Either count is enough: Fails 2 with Retries 0 is a retry, both at 0 a first attempt.
        // The record must be set by then.
        if (contexts.game.currentLevelMetaData.Data is { Retries: > 0 } or { Fails: > 0 })
            contexts.gameState.ReplaceTotalLevelRetries(contexts.gameState.totalLevelRetries.Value + 1);
    }
}
