namespace Ostrum.Ecs;

/// <summary>
/// The base of the generated event systems. Listeners are called from a copy of their list, so that one may add or
/// remove listeners, itself included, without changing the delivery in progress.
/// </summary>
/// <param name="anyListeners">The holders of listeners for an Any event; null when listeners sit on the entity itself.</param>
public abstract class EventSystem<TEntity, TListener>(Context<TEntity> context, Group<TEntity>? anyListeners)
    : ReactiveSystem<TEntity>(context) where TEntity : Entity
{
    private readonly List<TEntity> _holders = [];
    private readonly List<TListener> _listeners = [];

    protected sealed override void Execute(List<TEntity> entities)
    {
        foreach (var entity in entities)
        {
            // An earlier listener of this batch may have undone the change.
            if (!Filter(entity))
                continue;

            ReadValues(entity);
            if (anyListeners is null)
            {
                Deliver(entity, entity);
                continue;
            }

            foreach (var holder in anyListeners.GetEntities(_holders))
                Deliver(holder, entity);
        }
    }

    /// <summary>Copies the fields out, since a listener may replace the component and so recycle its record.</summary>
    protected virtual void ReadValues(TEntity entity)
    {
    }

    protected abstract List<TListener>? ListenersOf(TEntity holder);

    protected abstract void Notify(TListener listener, TEntity entity);

    private void Deliver(TEntity holder, TEntity entity)
    {
        if (ListenersOf(holder) is not { } registered)
            return;

        _listeners.Clear();
        _listeners.AddRange(registered);
        foreach (var listener in _listeners)
            Notify(listener, entity);
    }
}
