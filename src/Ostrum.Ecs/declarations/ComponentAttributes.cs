namespace Ostrum.Ecs;

/// <summary>At most one entity holds the component, and the context gets accessors for it.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface, Inherited = false)]
public sealed class UniqueAttribute : Attribute;

/// <summary>Names a flag's accessor with another prefix than "is".</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class FlagPrefixAttribute(string prefix) : Attribute
{
    public string Prefix { get; } = prefix;
}

public enum Target
{
    /// <summary>Listeners hear of the entity on which they are registered.</summary>
    Self,

    /// <summary>Listeners hear of every entity of the context.</summary>
    Any,
}

/// <summary>Asks for a listener interface, a listener component and an event system.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface, AllowMultiple = true, Inherited = false)]
public sealed class EventAttribute(Target target, Change change = Change.Added) : Attribute
{
    public Target Target { get; } = target;

    public Change Change { get; } = change;

    /// <summary>Events are delivered by rising priority, then by component name.</summary>
    public int Priority { get; init; }
}

public enum CleanupMode
{
    DestroyEntity,
    RemoveComponent,
}

/// <summary>Ends the component, or its entity, at the end of every frame.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CleanupAttribute(CleanupMode mode) : Attribute
{
    public CleanupMode Mode { get; } = mode;

    /// <summary>Cleanup systems run by rising priority, then by component name.</summary>
    public int Priority { get; init; }
}

/// <summary>Makes the first field the key of an index with one entity for each key.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PrimaryIndexAttribute : Attribute;

/// <summary>Makes the first field the key of an index with any number of entities for each key.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class IndexAttribute : Attribute;
