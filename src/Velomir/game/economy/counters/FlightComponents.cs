namespace Velomir;

public enum FlyingParticleType
{
    Currency,
    Experience,
    Token,
}

/// <summary>Asks for a flight. Add it to a new entity: a frame may hold several, which the context's setter refuses.</summary>
[Game, Unique, Event(Target.Any), Cleanup(CleanupMode.DestroyEntity, Priority = -1)]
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

public static class PickupFlights
{
    /// <summary>Asks for the flight of a pickup, if it has a source.</summary>
    public static void StartFlight(this Contexts contexts, GameEntity pickup, FlyingParticleType type, int amount)
    {
        if (SourceOf(pickup) is not { } start)
            return;

        var particles = Math.Clamp(amount, 0, contexts.config.currency.FlyingMoneyParticles);
        contexts.game.CreateEntity().AddStartFlyingParticles(type, start, particles);
    }

    private static Vector2? SourceOf(GameEntity pickup) => pickup switch
    {
        { hasCurrencySourceScreen: true } => pickup.currencySourceScreen.Value,
        { hasCurrencySourceWorld: true } => Runtime.Stage.MainCamera?.WorldToScreenPoint(pickup.currencySourceWorld.Value),
        _ => null,
    };
}

public sealed class InitializeFlyingCurrencySystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.game.CreateGameCanvasView("FlyingCurrency", pooled: true);
}
