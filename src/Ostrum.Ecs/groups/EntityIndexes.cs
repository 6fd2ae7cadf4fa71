/*
 * Keeps lookups by key in step with a group. The base class listens to the group, reads a key when
 * an entity joins and remembers it until the entity leaves, while the two subclasses decide how
 * File and Unfile store the pair. One allows a single entity for each key, the other keeps a set.
 */
namespace Ostrum.Ecs;

public interface IEntityIndex
{
    string Name { get; }
}

/// <summary>Files the members of a group under a key read from each.</summary>
public abstract class EntityIndexBase<TEntity, TKey> : IEntityIndex where TEntity : Entity where TKey : notnull
{
    // The component is gone by the time its entity leaves the group, so the key has to be remembered.
    private readonly Dictionary<TEntity, TKey> _keys = [];
    private readonly Func<TEntity, TKey> _getKey;

    private protected EntityIndexBase(string name, Group<TEntity> group, Func<TEntity, TKey> getKey)
    {
        Name = name;
        _getKey = getKey;
        group.EntityAdded += OnAdded;
        group.EntityRemoved += OnRemoved;
        // Members that joined earlier raise no event, so they are filed here. This calls File
        // before the subclass constructor body, which works because C# runs the subclass's field
        // initializers first.
        foreach (var entity in group)
            OnAdded(entity);
    }

    public string Name { get; }

    private protected abstract void File(TKey key, TEntity entity);

    private protected abstract void Unfile(TKey key, TEntity entity);

    private void OnAdded(TEntity entity)
    {
        var key = _getKey(entity);
        // Filing comes before remembering. If a primary index refuses a duplicate key, the entity
        // stays out of _keys, and its later removal does not unfile the entity that holds the key.
        File(key, entity);
        _keys.Add(entity, key);
    }

    private void OnRemoved(TEntity entity)
    {
        // Uses the key from the time of joining and ignores an entity that was never filed.
        if (_keys.Remove(entity, out var key))
            Unfile(key, entity);
    }
}

/// <summary>At most one entity for each key.</summary>
public class PrimaryEntityIndex<TEntity, TKey>(string name, Group<TEntity> group, Func<TEntity, TKey> getKey)
    : EntityIndexBase<TEntity, TKey>(name, group, getKey) where TEntity : Entity where TKey : notnull
{
    private readonly Dictionary<TKey, TEntity> _entities = [];

    /// <summary>
    /// Gives null when no entity has the key.
    /// </summary>
    public TEntity? GetEntity(TKey key) => _entities.GetValueOrDefault(key);

    private protected override void File(TKey key, TEntity entity)
    {
        if (!_entities.TryAdd(key, entity))
        {
            throw new EntityLayerError(
                $"Cannot index {entity} under {Name} '{key}': {_entities[key]} has that key.",
                "A primary index holds one entity for each key.");
        }
    }

    private protected override void Unfile(TKey key, TEntity entity) => _entities.Remove(key);
}

/// <summary>Any number of entities for each key.</summary>
public class EntityIndex<TEntity, TKey>(string name, Group<TEntity> group, Func<TEntity, TKey> getKey)
    : EntityIndexBase<TEntity, TKey>(name, group, getKey) where TEntity : Entity where TKey : notnull
{
    private readonly Dictionary<TKey, EntitySet<TEntity>> _sets = [];

    /// <summary>
    /// An unknown key gets an empty set, which is stored. The caller may keep it, since later
    /// entities with that key join the same set.
    /// </summary>
    public EntitySet<TEntity> GetEntities(TKey key)
    {
        if (!_sets.TryGetValue(key, out var set))
            _sets.Add(key, set = new EntitySet<TEntity>());
        return set;
    }

    private protected override void File(TKey key, TEntity entity) => GetEntities(key).Add(entity);

    /// <summary>
    /// Sets stay in the dictionary when they become empty, so the set that File used is still
    /// there.
    /// </summary>
    private protected override void Unfile(TKey key, TEntity entity) => _sets[key].Remove(entity);
}
