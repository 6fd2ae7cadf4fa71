/*
 * Turns modal flags into one stack per category and decides which modal is on top. Marking an
 * entity destroyed clears its modal flag, which sends it to the removal system; gaining the flag
 * sends it to the adding one. Both edit the list held by the category's app entity, and move
 * modals between states through EnterState.
 */
namespace Velomir;

public sealed class RemoveModalWhenDestroyedSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Destroyed.Added();

    protected override bool Filter(GameEntity entity) => entity.isDestroyed && entity.isModal;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
            entity.isModal = false;
    }
}

/// <summary>Takes closed modals off one category's stack, and resumes whichever is then on top.</summary>
public sealed class RemoveModalSystem(Contexts contexts, ModalCategory category) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Modal.Removed();

    // An entity that was destroyed outright has lost its category too, so every stack looks for it.
    protected override bool Filter(GameEntity entity) =>
        !entity.isModal && (!entity.hasModalCategory || entity.modalCategory.Value == category);

    protected override void Execute(List<GameEntity> entities)
    {
        var holder = contexts.app.GetEntityWithModalStack(category)!;
        var stack = holder.modalStack.Value;
        foreach (var entity in entities)
        {
            // One that was destroyed outright can take no state any more, but must still leave the
            // list.
            if (entity.IsAlive)
                entity.EnterState(ModalState.Hide);
            stack.Remove(entity);
        }

        holder.ReplaceModalStack(category, stack);
        if (stack is [.., var top])
            top.EnterState(ModalState.Resume);
    }
}

/// <summary>Pushes new modals onto one category's stack. Of those opened in one pass, only the last shows.</summary>
public sealed class AddModalSystem(Contexts contexts, ModalCategory category)
    : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    /// <summary>
    /// Creates the holder that both systems look up and take to exist, so this must run before
    /// either executes.
    /// </summary>
    public void Initialize() => contexts.app.CreateEntity().AddModalStack(category, []);

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Modal.Added();

    protected override bool Filter(GameEntity entity) =>
        entity.isModal && entity.hasModalCategory && entity.modalCategory.Value == category;

    protected override void Execute(List<GameEntity> entities)
    {
        var holder = contexts.app.GetEntityWithModalStack(category)!;
        var stack = holder.modalStack.Value;
        // The old top has to step down before the push, while it is still last in the list.
        if (stack is [.., var top])
            top.EnterState(ModalState.Suspend);

        // Creation order decides which one ends on top, whatever the order of collection.
        entities.Sort((first, second) => first.CreationIndex.CompareTo(second.CreationIndex));
        stack.AddRange(entities);
        // Opening C and D over A gives [A, C, D], where D shows and C goes straight to suspended.
        foreach (var entity in entities)
            entity.EnterState(entity == entities[^1] ? ModalState.Show : ModalState.Suspend);
        holder.ReplaceModalStack(category, stack);
    }
}

file static class ModalStates
{
    public static void EnterState(this GameEntity modal, ModalState state)
    {
        // A modal holds the top flag only while shown or resumed. The state tells the view which
        // animation the gain or loss of the flag calls for.
        modal.isTopModal = state is ModalState.Show or ModalState.Resume;
        modal.ReplaceModalState(state);
    }
}
