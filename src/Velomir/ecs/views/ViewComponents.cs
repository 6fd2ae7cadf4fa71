namespace Velomir;

[Game]
public sealed class ViewComponent : IComponent { public required IView Value; }

/// <summary>Asks for a view made from the template of this name.</summary>
[Game]
public sealed class AssetComponent : IComponent { public required string Value; }

[Game]
public sealed class ParentComponent : IComponent { public required IView Value; }

/// <summary>The view comes from, and goes back to, the pool of its asset name.</summary>
[Game]
public sealed class PooledComponent : IComponent;

[Game]
public sealed class ObjectPoolComponent : IComponent
{
    [PrimaryIndex] public required string Id;
    public required ObjectPool<IView> Value;
}

[Game, Event(Target.Self)]
public sealed class Position3Component : IComponent { public Vector3 Value; }
