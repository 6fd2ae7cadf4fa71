/*
 * Creates entities, holds the living ones and routes each component change to the groups it can
 * affect. An entity calls the OnComponent hooks, which look up the groups by component index and
 * let each reconsider the entity or report a replacement. Groups are made on first request and
 * then kept, so equal matchers share one group. The protected helpers serve unique components, for
 * which the caller passes in the current holder, or null.
 */
namespace Ostrum.Ecs;

/// <summary>Owns entities and keeps one group current for every matcher that was ever asked for.</summary>
public class Context<TEntity> : Context where TEntity : Entity
{
    private readonly Func<TEntity> _factory;
    private readonly EntitySet<TEntity> _entities = new();
    private readonly Dictionary<Matcher<TEntity>, Group<TEntity>> _groups = [];
    /// <summary>
    /// The groups whose matcher names a component, by component index, so a change visits no
    /// others.
    /// </summary>
    private readonly Group<TEntity>[][] _groupsByComponent;
    private int _nextCreationIndex;

    public Context(ContextInfo info, Func<TEntity> factory) : base(info)
    {
        _factory = factory;
        _groupsByComponent = new Group<TEntity>[TotalComponents][];
        // All slots start with the same empty array. That is harmless because GetGroup puts a new
        // array into a slot and never writes into an existing one.
        Array.Fill(_groupsByComponent, []);
    }

    public event Action<TEntity>? EntityCreated;

    /// <summary>Raised once the groups are up to date. A replacement is no addition.</summary>
    public event Action<TEntity, IComponent>? ComponentAdded;

    public override int Count => _entities.Count;

    public EntitySet<TEntity> Entities => _entities;

    public TEntity CreateEntity()
    {
        var entity = _factory();
        entity.Attach(this, _nextCreationIndex++);
        _entities.Add(entity);
        // The entity is attached and in the set by now, but has no components yet.
        EntityCreated?.Invoke(entity);
        return entity;
    }

    public Group<TEntity> GetGroup(Matcher<TEntity> matcher)
    {
        if (_groups.TryGetValue(matcher, out var group))
            return group;

        group = new Group<TEntity>(matcher);
        // Entities that already exist are sorted in here, since the group hears only of later
        // changes.
        foreach (var entity in _entities)
            group.Reconsider(entity);
        // A new array is built for each index, so a handler that asks for a new group does not
        // disturb a loop running over the old array.
        foreach (var index in matcher.Indices)
            _groupsByComponent[index] = [.. _groupsByComponent[index], group];
        _groups.Add(matcher, group);
        return group;
    }

    public Collector<TEntity> CreateCollector(Trigger<TEntity> trigger) => new(this, trigger);

    public override void Reset()
    {
        // Destroying removes from the set, so the loop needs a copy. IsAlive is tested just before
        // each entity is reached, which skips those that a handler has destroyed meanwhile.
        foreach (var entity in _entities.ToArray().Where(entity => entity.IsAlive))
            entity.Destroy();
        _nextCreationIndex = 0;
    }

    /// <summary>Sets or clears a unique flag, whose holder exists only while it is set.</summary>
    protected void SetUniqueFlag(TEntity? holder, bool value, Action<TEntity> raise)
    {
        // Clearing without a holder and setting with one both do nothing. Otherwise the holder is
        // destroyed whole, or a new entity is created and raise puts the flag on it.
        if (!value)
            holder?.Destroy();
        else if (holder is null)
            raise(CreateEntity());
    }

    protected TEntity RequireHolder(TEntity? holder, int index) => holder ?? throw new EntityLayerError(
        $"{this} has no entity with {Info.ComponentNames[index]}.", $"Test has{Info.ComponentNames[index]} first.");

    protected TEntity CreateHolder(TEntity? holder, int index)
    {
        if (holder is null)
            return CreateEntity();

        var name = Info.ComponentNames[index];
        // Only the first letter is lowered: "HighScore" gives "highScoreEntity" in the hint.
        var accessor = char.ToLowerInvariant(name[0]) + name[1..];
        throw new EntityLayerError(
            $"Could not set {name}!\n{this} already has an entity with {Info.ComponentTypes[index].Name}!",
            $"You should check if the context already has a {accessor}Entity before setting it or use context.Replace{name}().");
    }

    internal override void OnComponentAddedOrRemoved(Entity entity, int index)
    {
        var changed = (TEntity)entity;
        foreach (var group in _groupsByComponent[index])
            group.Reconsider(changed);
        // Removals arrive here too, and a group's handler may have taken the component away again,
        // so presence is tested before the event is raised.
        if (ComponentAdded is not null && entity.HasComponent(index))
            ComponentAdded(changed, entity.GetComponent(index));
    }

    internal override void OnComponentReplaced(Entity entity, int index, IComponent previous, IComponent next)
    {
        var changed = (TEntity)entity;
        foreach (var group in _groupsByComponent[index])
            group.ReportReplacement(changed, previous, next);
    }

    internal override void OnEntityDestroyed(Entity entity) => _entities.Remove((TEntity)entity);
}
