/*
 * Creates the level provider and the feature tree from the shared contexts when each is first
 * asked for, then keeps them.
 */
namespace Velomir;

/// <summary>The car-park game.</summary>
public sealed class Velomir : ILevelBasedGame, IGame
{
    private ILevelProvider? _levelProvider;
    private Feature? _viewBarrierSystems;

    public ILevelProvider LevelProvider => _levelProvider ??= new CustomLevelProvider(Contexts.sharedInstance);

    public string Name => "Velomir";

    public Feature ViewBarrierSystems => _viewBarrierSystems ??= new GameFeatures(Contexts.sharedInstance);

    public Feature? AfterEventsBarrierSystems => null;

    /// <summary>
    /// The next read builds a fresh tree, while the level provider is kept.
    /// </summary>
    public void Reset() => _viewBarrierSystems = null;
}
