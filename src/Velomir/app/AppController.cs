namespace Velomir;

/// <summary>The entry point: builds the root feature and drives it for the whole run.</summary>
public sealed class AppController : Behaviour
{
    private Contexts _contexts = null!;
    private AppSystems _appSystems = null!;
    private bool _isInitialized;

    protected override void OnWake()
    {
        Runtime.LowMemory += Runtime.Resources.UnloadUnused;
        SceneObject.KeepAcrossScenes();
        _contexts = Contexts.sharedInstance;
        _appSystems = new AppSystems(_contexts, Thread.CurrentThread);
        _contexts.app.SetAppSystems(_appSystems);
    }

    protected override void OnStart()
    {
        try
        {
            _appSystems.Initialize();
            _isInitialized = true;
        }
        catch (Exception error) when (error is not FatalError)
        {
            // Half an app would only stand there and fail again in every frame.
            Runtime.Log.Error(error.ToString());
            throw new FatalError("The game cannot start: " + error.Message.ReplaceLineEndings(" "));
        }
    }

    protected override void OnUpdate()
    {
        _appSystems.Execute();
        _appSystems.Cleanup();
    }

    protected override void OnAppPause(bool paused)
    {
        _contexts.app.isAppPaused = paused;

        // No regular frame may follow for a long time, so whatever reacts to the pause has to do so now.
        if (paused && _isInitialized)
            OnUpdate();
    }

    protected override void OnAppQuit()
    {
        if (_isInitialized)
            _appSystems.TearDown();
    }
}
