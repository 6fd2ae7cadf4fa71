/*
 * Holds what entities need from their context without knowing its entity class: the component
 * layout, the pools of spare records and the named indexes. Entity changes its own slots and then
 * calls the internal hooks, which the generic context implements to update its groups. Component
 * indices are positions in the lists of Info, and the same number selects the pool.
 */
namespace Ostrum.Ecs;

/// <summary>A context's name, and its components' names and classes in index order.</summary>
public sealed record ContextInfo(string Name, IReadOnlyList<string> ComponentNames, IReadOnlyList<Type> ComponentTypes);

/// <summary>What every store of entities has, whatever its entity class.</summary>
public abstract class Context
{
    /// <summary>
    /// One pool for each component index, created when first asked for, so unused components cost
    /// only a null slot.
    /// </summary>
    private readonly Stack<IComponent>?[] _spares;
    private readonly OrderedDictionary<string, IEntityIndex> _indexes = [];

    private protected Context(ContextInfo info)
    {
        // Info has to be set first, because TotalComponents reads it on the next line.
        Info = info;
        _spares = new Stack<IComponent>?[TotalComponents];
    }

    public ContextInfo Info { get; }

    public int TotalComponents => Info.ComponentNames.Count;

    public abstract int Count { get; }

    public IEnumerable<IEntityIndex> EntityIndexes => _indexes.Values;

    /// <summary>
    /// A second index of the same name throws and leaves the first one registered.
    /// </summary>
    public void AddEntityIndex(IEntityIndex index)
    {
        if (!_indexes.TryAdd(index.Name, index))
            throw new EntityLayerError($"{this} already has an index named {index.Name}.", "Register each index once.");
    }

    public TIndex GetEntityIndex<TIndex>(string name) where TIndex : class, IEntityIndex =>
        _indexes.TryGetValue(name, out var index)
            ? (TIndex)index
            : throw new EntityLayerError($"{this} has no index named {name}.", "Mark a key field, or register the index.");

    /// <summary>Destroys every entity and numbers new ones from 0 again.</summary>
    public abstract void Reset();

    public override string ToString() => Info.Name;

    internal Stack<IComponent> Spares(int index) => _spares[index] ??= new();

    internal abstract void OnComponentAddedOrRemoved(Entity entity, int index);

    internal abstract void OnComponentReplaced(Entity entity, int index, IComponent previous, IComponent next);

    internal abstract void OnEntityDestroyed(Entity entity);
}
