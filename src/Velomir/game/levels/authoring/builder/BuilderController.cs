namespace Velomir;

/// <summary>The entry point of the authoring scene. It runs only what widgets need: no game, no session, no services.</summary>
public sealed class BuilderController : Behaviour
{
    private readonly Feature _systems = new();

    protected override void OnStart()
    {
        var contexts = Contexts.sharedInstance;
        _systems.Add(new InitRandomSystem());
        _systems.Add(new LocalizationFeature(contexts));
        _systems.Add(new InitAudioSystem(contexts));
        _systems.Add(new InitThemesSystem(contexts));
        _systems.Add(new ThemeUserDataSystem(contexts));
        _systems.Add(new AppEventSystems(contexts));
        _systems.Add(new AudioFeature(contexts));
        _systems.Add(new AudioCleanupSystems(contexts));
        _systems.Initialize();

        // The texts are read in the first pass, and the screen needs them.
        OnUpdate();
        Assets.Instantiate<PointerDispatcher>(cache: false, "EventSystem");
        Assets.Instantiate<LevelBuilder>(cache: false, "LevelBuilder");
    }

    protected override void OnUpdate()
    {
        _systems.Execute();
        _systems.Cleanup();
    }
}
