namespace Velomir;

/// <summary>The car-park game.</summary>
public sealed class Velomir : IGame
{
    private Feature? _viewBarrierSystems;

    public string Name => "Velomir";

    public Feature ViewBarrierSystems => _viewBarrierSystems ??= new GameFeatures(Contexts.sharedInstance);

    public Feature? AfterEventsBarrierSystems => null;

    public void Reset() => _viewBarrierSystems = null;
}
