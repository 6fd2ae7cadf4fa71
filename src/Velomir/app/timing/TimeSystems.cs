/*
 * Sets up the time service and the frame rate, and runs work queued for the main thread.
 * TimeService.Instance is null until TimeSystem has been initialised, so that must come before
 * anything reads the time; TargetFrameRateSystem likewise needs the app's config to be in place.
 */
namespace Velomir;

public sealed class TimeFeature : Feature
{
    public TimeFeature() => Add(new TimeSystem());
}

public sealed class TimeSystem : IInitializeSystem
{
    public void Initialize() => TimeService.Instance = new TimeService(new EngineTimeProvider());
}

public sealed class TargetFrameRateSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => Runtime.Screen.TargetFrameRate = contexts.config.app.TargetFrameRate;
}

[App, Unique]
public sealed class MainThreadDispatcherComponent : IComponent { public required MainThreadDispatcher Value; }

/// <summary>Runs what other threads have queued. While the app is paused, that waits.</summary>
public sealed class QueueOnMainThreadSystem(Contexts contexts, Thread mainThread)
    : IInitializeSystem, IExecuteSystem, ITearDownSystem
{
    /// <summary>
    /// Made along with the system, but reachable through the app context only between Initialize
    /// and TearDown.
    /// </summary>
    private readonly MainThreadDispatcher _dispatcher = new(mainThread);

    public void Initialize() => contexts.app.SetMainThreadDispatcher(_dispatcher);

    public void Execute()
    {
        if (!contexts.app.isAppPaused)
            _dispatcher.Run();
    }

    public void TearDown() => contexts.app.RemoveMainThreadDispatcher();
}
