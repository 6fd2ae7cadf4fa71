/*
 * Stores components in an array indexed by component number and tells the context about every
 * change. Attach must run before anything else, as it supplies the context and sizes the array.
 * Each change writes the slot first, then notifies the context, and only then gives the old record
 * to the context's spares, from which TakeSpare draws. Destroy empties the slots through the same
 * path and leaves the context last.
 */
namespace Ostrum.Ecs;

/// <summary>
/// An identity with numbered component slots. The object is never reused, so whoever still holds a destroyed
/// entity sees one without components.
/// </summary>
public abstract class Entity
{
    private IComponent?[] _components = [];
    private Context _context = null!;
    /// <summary>
    /// Created at the first Retain. Owners are compared by reference, so two equal objects count as
    /// two owners. Destroy does not consult this set.
    /// </summary>
    private HashSet<object>? _owners;

    public int CreationIndex { get; private set; }

    public bool IsAlive { get; private set; }

    public IEnumerable<IComponent> Components => _components.OfType<IComponent>();

    public bool HasComponent(int index) => _components[index] is not null;

    public IComponent GetComponent(int index) => _components[index] ?? throw Missing("get", index);

    public void AddComponent(int index, IComponent component)
    {
        if (!IsAlive)
            throw Dead("add", index);
        if (HasComponent(index))
            throw Misuse("add", index, "it already has one", "Test for the component first, or replace it.");

        _components[index] = component;
        _context.OnComponentAddedOrRemoved(this, index);
    }

    public void ReplaceComponent(int index, IComponent component)
    {
        // An empty slot turns the replacement into an addition, which also brings the check that
        // the entity is alive.
        if (_components[index] is not { } previous)
        {
            AddComponent(index, component);
            return;
        }

        _components[index] = component;
        _context.OnComponentReplaced(this, index, previous, component);
        // Putting the same record back must not make it a spare, or a later component could
        // overwrite it while it is still in this slot.
        if (previous != component)
            _context.Spares(index).Push(previous);
    }

    public void RemoveComponent(int index)
    {
        var previous = _components[index] ?? throw Missing("remove", index);
        _components[index] = null;
        _context.OnComponentAddedOrRemoved(this, index);
        // The record becomes a spare only after the handlers have run, so a handler that builds a
        // component of this kind cannot take and overwrite it.
        _context.Spares(index).Push(previous);
    }

    public void Destroy()
    {
        if (!IsAlive)
            throw new EntityLayerError($"Cannot destroy {this}: it is already destroyed.", "Test IsAlive first.");

        // Dead first, so that losing a none-of component cannot put the entity back into a group.
        IsAlive = false;
        // Presence is tested at each step because a handler of an earlier removal may have removed
        // further components. None can be added meanwhile, as AddComponent refuses a dead entity.
        for (var index = 0; index < _components.Length; index++)
        {
            if (HasComponent(index))
                RemoveComponent(index);
        }

        _context.OnEntityDestroyed(this);
    }

    public void Retain(object owner)
    {
        _owners ??= new(ReferenceEqualityComparer.Instance);
        if (!_owners.Add(owner))
            throw new EntityLayerError($"{owner} already retains {this}.", "Release it before retaining it again.");
    }

    public void Release(object owner)
    {
        // The comparison with true covers both failures: no owner was ever recorded, or this one
        // is not among them.
        if (_owners?.Remove(owner) != true)
            throw new EntityLayerError($"{owner} does not retain {this}.", "Only an owner can release an entity.");
    }

    public override string ToString()
    {
        var names = _context.Info.ComponentNames.Where((_, index) => HasComponent(index));
        return FormattableString.Invariant($"{_context} entity {CreationIndex} ({string.Join(", ", names)})");
    }

    /// <summary>
    /// Gives the entity its empty slots, one for each component of the context, and makes it alive.
    /// Until then the array has length zero.
    /// </summary>
    internal void Attach(Context context, int creationIndex)
    {
        _context = context;
        _components = new IComponent?[context.TotalComponents];
        CreationIndex = creationIndex;
        IsAlive = true;
    }

    /// <summary>A record that some entity gave up, still holding its old values, or null.</summary>
    protected T? TakeSpare<T>(int index) where T : class, IComponent =>
        _context.Spares(index).TryPop(out var spare) ? (T)spare : null;

    protected void SetFlag(int index, IComponent shared, bool value)
    {
        if (value == HasComponent(index))
            return;

        // Clearing pushes the record and setting pops it, so toggling does not grow the pool: the
        // first set uses shared, the clear leaves one spare, and the next set takes it back to
        // none.
        if (value)
            AddComponent(index, TakeSpare<IComponent>(index) ?? shared);
        else
            RemoveComponent(index);
    }

    /// <summary>
    /// A destroyed entity has empty slots as well, so its death is reported as the reason rather
    /// than a missing component.
    /// </summary>
    private EntityLayerError Missing(string verb, int index) =>
        IsAlive ? Misuse(verb, index, "it has none", "Test for the component first.") : Dead(verb, index);

    private EntityLayerError Dead(string verb, int index) => Misuse(verb, index, "it is destroyed", "Test IsAlive first.");

    private EntityLayerError Misuse(string verb, int index, string reason, string hint) =>
        new($"Cannot {verb} {_context.Info.ComponentNames[index]} on {this}: {reason}.", hint);
}
