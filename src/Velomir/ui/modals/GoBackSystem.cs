namespace Velomir;

/// <summary>Whatever wants the back key adds an action as it comes up, and removes it as it goes away.</summary>
[App, Unique]
public sealed class GoBackActionsComponent : IComponent { public required List<Action> Value; }

public sealed class GoBackSystem(Contexts contexts) : IInitializeSystem, IExecuteSystem
{
    public void Initialize() => contexts.app.SetGoBackActions([]);

    public void Execute()
    {
        if (Runtime.Input.TakePress(Key.Escape) && contexts.app.goBackActions.Value is [.., var last])
            last();
    }
}
