namespace Ostrum.Ecs;

/// <summary>Handles, once per run, the entities that set off its trigger since the last run and pass its filter.</summary>
public abstract class ReactiveSystem<TEntity> : IReactiveSystem where TEntity : Entity
{
    private readonly Collector<TEntity> _collector;
    private List<TEntity>? _idleBatch = [];

    protected ReactiveSystem(Context<TEntity> context) => _collector = context.CreateCollector(GetTrigger());

    public void Activate() => _collector.Activate();

    public void Deactivate() => _collector.Deactivate();

    public void Execute()
    {
        if (_collector.Count == 0)
            return;

        // A batch may run the whole tree again, this system included: the collector is emptied first,
        // and a nested run finds the list taken.
        var batch = _idleBatch ?? [];
        _idleBatch = null;
        foreach (var entity in _collector)
        {
            if (Filter(entity))
                batch.Add(entity);
        }

        _collector.Clear();
        if (batch.Count > 0)
            Execute(batch);
        batch.Clear();
        _idleBatch = batch;
    }

    /// <summary>Called once, from the constructor.</summary>
    protected abstract Trigger<TEntity> GetTrigger();

    protected virtual bool Filter(TEntity entity) => true;

    protected abstract void Execute(List<TEntity> entities);
}
