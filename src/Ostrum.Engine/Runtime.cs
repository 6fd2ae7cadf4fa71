namespace Ostrum.Engine;

/// <summary>What a host gives the engine to run on.</summary>
/// <param name="Services">The outside services, found by the interface that they implement.</param>
public sealed record RuntimeOptions(
    Resources Resources,
    PreferenceStore Preferences,
    EngineLog Log,
    TimeProvider Calendar,
    IReadOnlyList<object> Services);

/// <summary>
/// The running engine. All of its state is made anew by <see cref="Start"/>, so runs in one process share nothing.
/// </summary>
public static class Runtime
{
    private static IReadOnlyList<object> _services = [];

    public static event Action? LowMemory;

    public static EngineLog Log { get; private set; } = null!;

    public static Clock Clock { get; private set; } = null!;

    public static Resources Resources { get; private set; } = null!;

    public static PreferenceStore Preferences { get; private set; } = null!;

    public static Stage Stage { get; private set; } = null!;

    public static Screen Screen { get; private set; } = null!;

    public static InputQueue Input { get; private set; } = null!;

    public static RoutineRunner Routines { get; private set; } = null!;

    public static TweenRunner Tweens { get; private set; } = null!;

    public static PhysicsWorld Physics { get; private set; } = null!;

    public static Mixer Mixer { get; private set; } = null!;

    public static Gizmos Gizmos { get; private set; } = null!;

    /// <summary>The generator for looks that need not repeat from run to run.</summary>
    public static Random Random { get; private set; } = null!;

    public static void Start(RuntimeOptions options)
    {
        _services = options.Services;
        LowMemory = null;
        Log = options.Log;
        Resources = options.Resources;
        Preferences = options.Preferences;
        Clock = new Clock(options.Calendar);
        Stage = new Stage();
        Screen = new Screen();
        Input = new InputQueue();
        Routines = new RoutineRunner();
        Tweens = new TweenRunner();
        Physics = new PhysicsWorld();
        Mixer = new Mixer();
        Gizmos = new Gizmos();
        SeedRandom(0);
    }

    public static T Service<T>() =>
        _services.OfType<T>().FirstOrDefault() ?? throw new InvalidOperationException($"The host supplies no {typeof(T).Name}.");

    public static void SeedRandom(int seed) => Random = new Random(seed);

    /// <summary>Runs one frame, up to where it can be drawn.</summary>
    public static void Tick(float realSeconds)
    {
        Clock.Advance(realSeconds);
        Input.Dispatch();
        Stage.Scenes.Advance();
        Stage.StartPending();
        Stage.Update();
        Routines.Update();
        Tweens.Update();
        Stage.DestroyPending();
        CanvasLayout.Run(Stage.Canvases);
        Input.EndFrame();
        Mixer.KeepTime(Clock.RealDeltaTime);
        Preferences.SaveIfDue(Clock.RealDeltaTime);
    }

    public static void SetPaused(bool paused)
    {
        Mixer.IsPaused = paused;
        Stage.Notify(behaviour => behaviour.OnAppPause(paused));
        if (paused)
            Preferences.Flush();
    }

    public static void ReportLowMemory() => Log.Guard(LowMemory);

    /// <summary>No object is disabled or destroyed on the way out, since views act on that.</summary>
    public static void Quit()
    {
        Stage.Notify(behaviour => behaviour.OnAppPause(true));
        Stage.Notify(behaviour => behaviour.OnAppQuit());
        Preferences.Flush();
    }
}
