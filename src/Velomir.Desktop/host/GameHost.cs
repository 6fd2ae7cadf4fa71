namespace Velomir.Desktop;

/// <summary>One run of the game, without its window: the data folder, the log, the outside services and the engine.</summary>
public sealed class GameHost : IDisposable
{
    private readonly Stack<IDisposable> _owned = [];
    private readonly GameOptions _options;

    /// <param name="browser">Shows a web page. Scripts and tests pass one that shows nothing.</param>
    /// <param name="listener">Hears every log entry, from the very first.</param>
    /// <exception cref="FatalError">The folder is in use, or the configuration is malformed.</exception>
    public GameHost(GameOptions options, TimeProvider calendar, Action<Uri> browser, Action<LogEntry>? listener = null)
    {
        _options = options;
        try
        {
            var folder = Own(new DataFolder(options.DataFolder));
            var log = new EngineLog();
            log.Written += Own(new LogFile(folder.PathOf("velomir.log"), options.Debug ? LogLevel.Debug : LogLevel.Info)).Write;
            log.Written += listener;
            Journal = Own(new Journal(options.JournalFile));

            var resources =
                new Resources(new AssetFolder(options.AssetsFolder), typeof(AppInfo).Assembly, typeof(GameHost).Assembly);
            var preferences = new PreferenceStore(new PreferenceFile(folder.PathOf("preferences.json"), new Disk(), log), log);
            preferences.BeganFailing += ReportFailingSaves;
            var config = resources.Require<ScriptableDesktopConfig>("Desktop Config");
            object[] services = [.. LocalServices.Create(config, Journal, browser, options), new AtlasFile(folder, new Disk())];
            foreach (var service in services.OfType<IDisposable>())
                Own(service);
            Runtime.Start(new RuntimeOptions(resources, preferences, log, calendar, services));
            Runtime.Gizmos.AreShown = options.Debug;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Journal Journal { get; }

    /// <summary>Loads the first scene. The app initialises in the next frame.</summary>
    public void Start()
    {
        Runtime.Stage.Scenes.LoadFirst(_options.Builder ? BuilderTemplates.SceneIndex : 0);
        if (_options.Debug)
            DebugOptions.OnStartup();
    }

    public void Dispose()
    {
        while (_owned.TryPop(out var owned))
            owned.Dispose();
    }

    // The log lies in the same folder, so it is no way to tell anyone.
    private static void ReportFailingSaves(string reason)
    {
        Console.Error.WriteLine($"velomir: progress cannot be saved: {reason}");
        NextFrame.Call(() =>
        {
            if (Contexts.sharedInstance.app is { hasLocalization: true, localization.value: var texts })
                Toast.Show(texts.DesktopCannotSaveTitle, texts.DesktopCannotSaveText);
        });
    }

    private T Own<T>(T owned)
        where T : IDisposable
    {
        _owned.Push(owned);
        return owned;
    }
}
