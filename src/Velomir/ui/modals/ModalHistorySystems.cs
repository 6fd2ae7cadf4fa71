/*
 * Keeps one history of open modals for all categories. A modal moves to the end when it gains the
 * top flag, and leaves when it loses the modal flag. Both systems edit the list that the
 * initializer created, so that must have run first.
 */
namespace Velomir;

public sealed class InitializeModalHistorySystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.game.ReplaceModalHistory([]);
}

/// <summary>It runs before the stacks' systems, so a modal enters the history one pass after it came on top.</summary>
public sealed class AddModalToHistorySystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.TopModal.Added();

    protected override bool Filter(GameEntity entity) => entity.isTopModal;

    protected override void Execute(List<GameEntity> entities)
    {
        var history = contexts.game.modalHistory.Value;
        // Taking the modals out first keeps each in the list once: with [A, B], a resumed A gives
        // [B, A].
        history.RemoveAll(entities.Contains);
        history.AddRange(entities);
        contexts.game.ReplaceModalHistory(history);
    }
}

public sealed class RemoveModalFromHistorySystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Modal.Removed();

    protected override void Execute(List<GameEntity> entities)
    {
        var history = contexts.game.modalHistory.Value;
        history.RemoveAll(entities.Contains);
        contexts.game.ReplaceModalHistory(history);
    }
}
