namespace Velomir;

public enum FlyingParticleType
{
    Currency,
    Experience,
    Token,
}

/// <summary>Asks for a flight. Add it to a new entity: a frame may hold several, which the context's setter refuses.</summary>
[Game, Unique, Event(Target.Any), Cleanup(CleanupMode.DestroyEntity)]
public sealed class StartFlyingParticlesComponent : IComponent
{
    public FlyingParticleType Type;
    public Vector2 ScreenPosition;
    public int Amount;
}

/// <summary>Flights end at the target of their type that was added last.</summary>
[Game, Event(Target.Any)]
public sealed class TargetFlyingParticlesComponent : IComponent
{
    [Index] public FlyingParticleType Type;
    public required Func<Vector2> ScreenPosition;
}

public sealed class InitializeFlyingCurrencySystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.game.CreateGameCanvasView("FlyingCurrency", pooled: true);
}
