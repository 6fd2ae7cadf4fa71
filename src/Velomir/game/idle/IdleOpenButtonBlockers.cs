namespace Velomir;

/// <summary>Whatever keeps the idle world shut for now. Writers change the set, and then replace it with itself.</summary>
[Game, Unique]
public sealed class IdleOpenButtonBlockersComponent : IComponent { public required HashSet<object> Value; }

public sealed class IdleInitializeButtonBlockersSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.game.SetIdleOpenButtonBlockers([]);
}
