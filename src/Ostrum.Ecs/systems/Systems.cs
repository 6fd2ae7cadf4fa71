namespace Ostrum.Ecs;

/// <summary>Runs each step on its children in the order in which they were added, nested containers in place.</summary>
public class Systems : IInitializeSystem, IExecuteSystem, ICleanupSystem, ITearDownSystem
{
    // Arrays that are replaced, never changed, so that a child may add or remove systems in the middle of a step.
    private ISystem[] _children = [];
    private IExecuteSystem[] _execute = [];
    private ICleanupSystem[] _cleanup = [];

    public IReadOnlyList<ISystem> Children => _children;

    public void Add(ISystem system) => SetChildren([.. _children, system]);

    public void Remove(ISystem system) => SetChildren(Array.FindAll(_children, child => child != system));

    public void Initialize()
    {
        foreach (var system in _children.OfType<IInitializeSystem>())
            system.Initialize();
    }

    public void Execute()
    {
        foreach (var system in _execute)
            system.Execute();
    }

    public void Cleanup()
    {
        foreach (var system in _cleanup)
            system.Cleanup();
    }

    public void TearDown()
    {
        foreach (var system in _children.OfType<ITearDownSystem>())
            system.TearDown();
    }

    public void ActivateReactiveSystems()
    {
        foreach (var system in ReactiveSystems())
            system.Activate();
    }

    public void DeactivateReactiveSystems()
    {
        foreach (var system in ReactiveSystems())
            system.Deactivate();
    }

    private IEnumerable<IReactiveSystem> ReactiveSystems() =>
        _children.OfType<IReactiveSystem>().Concat(_children.OfType<Systems>().SelectMany(nested => nested.ReactiveSystems()));

    private void SetChildren(ISystem[] children)
    {
        _children = children;
        _execute = [.. children.OfType<IExecuteSystem>()];
        _cleanup = [.. children.OfType<ICleanupSystem>()];
    }
}
