namespace Ostrum.Ecs;

/// <summary>
/// Gathers, from its construction on, each entity that set off its trigger. It holds an entity once and keeps it
/// even when it is destroyed.
/// </summary>
public sealed class Collector<TEntity> : EntitySet<TEntity> where TEntity : Entity
{
    private readonly (Group<TEntity> Group, Change Change)[] _sources;
    private bool _isActive;

    internal Collector(Context<TEntity> context, Trigger<TEntity> trigger)
    {
        _sources = Array.ConvertAll(trigger.Causes, cause => (context.GetGroup(cause.Matcher), cause.Change));
        Activate();
    }

    public void Activate()
    {
        if (_isActive)
            return;

        _isActive = true;
        foreach (var (group, change) in _sources)
        {
            if (change == Change.Added)
                group.EntityAdded += Gather;
            else
                group.EntityRemoved += Gather;
        }
    }

    public void Deactivate()
    {
        _isActive = false;
        foreach (var (group, _) in _sources)
        {
            group.EntityAdded -= Gather;
            group.EntityRemoved -= Gather;
        }

        Clear();
    }

    public void Clear() => RemoveAll();

    private void Gather(TEntity entity) => Add(entity);
}
