/*
 * Finds the games by reflection and gives each an entity that can be looked up by name. A switch
 * is asked for through the RequestGameSwitch component, which SwitchGameSystem reacts to.
 * GameSwitcherService.Instance is null until InitializeGameSwitcherSystem has been initialised.
 */
namespace Velomir;

public sealed class GameSwitcherFeature : Feature
{
    public GameSwitcherFeature(Contexts contexts)
    {
        Add(new InitializeGameSwitcherSystem(contexts));
        Add(new SwitchGameSystem(contexts));
    }
}

/// <summary>Registers the games and, once the app is initialised, asks for the only one.</summary>
public sealed class InitializeGameSwitcherSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app), IInitializeSystem
{
    private IGame[] _games = [];

    public void Initialize()
    {
        GameSwitcherService.Instance = new GameSwitcherService(contexts);
        // Reflection promises no useful order, hence the sort by name. Each game needs a public
        // constructor without parameters.
        _games =
        [
            .. typeof(IGame).Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IGame)))
                .Select(type => (IGame)Activator.CreateInstance(type)!)
                .OrderBy(game => game.Name, StringComparer.Ordinal),
        ];
        foreach (var game in _games)
            contexts.app.CreateEntity().AddGame(game.Name, game);
    }

    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.AppInitialized.Added();

    protected override bool Filter(AppEntity entity) => entity.isAppInitialized;

    protected override void Execute(List<AppEntity> entities)
    {
        // With exactly one game its name is requested. With none or several, no game is started
        // here and the app is only marked as ready.
        if (_games is [var only])
            contexts.app.ReplaceRequestGameSwitch(only.Name);
        else
            contexts.app.isGameReady = true;
    }
}
