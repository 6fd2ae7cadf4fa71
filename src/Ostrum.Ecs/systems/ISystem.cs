namespace Ostrum.Ecs;

public interface ISystem;

public interface IInitializeSystem : ISystem
{
    void Initialize();
}

public interface IExecuteSystem : ISystem
{
    void Execute();
}

public interface ICleanupSystem : ISystem
{
    void Cleanup();
}

public interface ITearDownSystem : ISystem
{
    void TearDown();
}

/// <summary>A system with collectors that can be switched on and off.</summary>
public interface IReactiveSystem : IExecuteSystem
{
    void Activate();

    void Deactivate();
}
