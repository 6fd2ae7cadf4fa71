/*
 * Makes the active game's provider available and has it set the level counts. At start-up the
 * first system only stores the provider, since the second one's own Initialize calls it, and so
 * has to come later. When the game changes, an input entity carries the request from the first
 * system to the second.
 */
namespace Velomir;

/// <summary>Keeps the provider of the active game at hand.</summary>
public sealed class SwitchLevelProviderSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app), IInitializeSystem
{
    public void Initialize() => UpdateLevelProvider(initializeProvider: false);

    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.ActiveGame.Added();

    protected override void Execute(List<AppEntity> entities) => UpdateLevelProvider(initializeProvider: true);

    private void UpdateLevelProvider(bool initializeProvider)
    {
        if (contexts.app.activeGameEntity?.game.Game is not { } game)
            return;

        // The game must implement ILevelBasedGame, or the cast throws.
        contexts.game.ReplaceLevelProvider(((ILevelBasedGame)game).LevelProvider);
        if (initializeProvider)
            contexts.input.CreateEntity().isInitializeLevelProvider = true;
    }
}

public sealed class InitializeLevelProviderSystem(Contexts contexts)
    : ReactiveSystem<InputEntity>(contexts.input), IInitializeSystem, ITearDownSystem
{
    /// <summary>
    /// Null until a game is active, in which case initialising and tearing down do nothing.
    /// </summary>
    private ILevelProvider? Provider => contexts.game.levelProviderEntity?.levelProvider.Value;

    public void Initialize() => Provider?.Initialize();

    public void TearDown() => Provider?.CleanUp();

    protected override Trigger<InputEntity> GetTrigger() => InputMatcher.InitializeLevelProvider.Added();

    protected override void Execute(List<InputEntity> entities) => Initialize();
}
