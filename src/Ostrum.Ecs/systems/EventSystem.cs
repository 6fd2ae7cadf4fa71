namespace Ostrum.Ecs;

/// <summary>
/// The base of the generated event systems. Listeners are called from a copy of their list, so that one may add or
/// remove listeners, itself included, without changing the delivery in progress.
/// </summary>
/// <param name="anyListeners">The holders of listeners for an Any event; null when listeners sit on the entity itself.</param>
public abstract class EventSystem<TEntity, TListener>(Context<TEntity> context, Group<TEntity>? anyListeners)
    : ReactiveSystem<TEntity>(context) where TEntity : Entity
{
    // Pooled, since a listener may run the whole tree again while a list is in use.
    private readonly ObjectPool<List<TEntity>> _holderLists = new(static () => []);
    private readonly ObjectPool<List<TListener>> _listenerLists = new(static () => []);
    private TEntity? _lastRead;

    protected sealed override void Execute(List<TEntity> entities)
    {
        foreach (var entity in entities)
        {
            // An earlier listener of this batch may have undone the change.
            if (!TryRead(entity))
                continue;

            if (anyListeners is null)
            {
                Deliver(entity, entity);
                continue;
            }

            var holders = anyListeners.GetEntities(_holderLists.Get());
            foreach (var holder in holders)
                Deliver(holder, entity);
            _holderLists.Push(holders);
        }
    }

    /// <summary>Copies the fields out, since a listener may replace the component and so recycle its record.</summary>
    protected virtual void ReadValues(TEntity entity)
    {
    }

    protected abstract List<TListener>? ListenersOf(TEntity holder);

    protected abstract void Notify(TListener listener, TEntity entity);

    private bool TryRead(TEntity entity)
    {
        if (!Filter(entity))
            return false;

        ReadValues(entity);
        _lastRead = entity;
        return true;
    }

    private void Deliver(TEntity holder, TEntity entity)
    {
        if (ListenersOf(holder) is not { } registered)
            return;

        var listeners = _listenerLists.Get();
        listeners.AddRange(registered);
        foreach (var listener in listeners)
        {
            // A nested run leaves the values of another entity behind.
            if (_lastRead == entity || TryRead(entity))
                Notify(listener, entity);
        }

        listeners.Clear();
        _listenerLists.Push(listeners);
    }
}
