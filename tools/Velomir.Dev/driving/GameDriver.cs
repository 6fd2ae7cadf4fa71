namespace Velomir.Dev;

/// <summary>Plays the whole real game at a fixed step, on a manual calendar, through the same input queue as a mouse.</summary>
public partial class GameDriver : IDisposable
{
    public const float Step = 1f / 60;

    private const float Patience = 30;

    private readonly List<LogEntry> _unexpectedErrors = [];
    private GameHost? _host;

    /// <summary>The machine's country and language play no part, so that a run is the same everywhere.</summary>
    public GameDriver(GameOptions options) => Options = options with { Culture = CultureInfo.InvariantCulture };

    /// <summary>For the next start.</summary>
    public GameOptions Options { get; set; }

    public ManualCalendar Calendar { get; } = new();

    /// <summary>Of the current start.</summary>
    public List<LogEntry> Log { get; } = [];

    /// <summary>The calls to outside services, of the current start.</summary>
    public List<JournalEntry> Journal { get; } = [];

    /// <summary>The pages that a browser would have shown.</summary>
    public List<Uri> OpenedPages { get; } = [];

    /// <summary>Runs after every frame, to draw it.</summary>
    public Action? FrameEnded { get; set; }

    /// <summary>A logged error fails the run unless this accepts it.</summary>
    public Predicate<LogEntry> ExpectsError { get; set; } = _ => false;

    public bool IsPaused { get; private set; }

    public Contexts Contexts => Contexts.sharedInstance;

    /// <summary>Starts the app, and runs no frame yet. If it is running, it is quit first.</summary>
    public void Launch()
    {
        Quit();
        GameStatics.Reset();
        Log.Clear();
        Journal.Clear();
        _host = new GameHost(Options, Calendar, OpenedPages.Add, Hear);
        _host.Journal.Written += Journal.Add;
        _host.Start();
        WatchForRewards();
    }

    /// <summary>Quits, starts again and runs until the game is ready.</summary>
    public void Restart()
    {
        Launch();
        Until(() => Contexts.app.isGameReady, "the game is ready");
    }

    /// <summary>Quits as closing the window does.</summary>
    public void Quit()
    {
        if (_host is null)
            return;

        using (_host)
        {
            _host = null;
            IsPaused = false;
            Runtime.Quit();
        }

        ThrowIfErrorsWereLogged();
    }

    /// <summary>As minimising and restoring the window. While paused, waiting moves only the calendar.</summary>
    public void SetPaused(bool paused)
    {
        IsPaused = paused;
        Runtime.SetPaused(paused);
        ThrowIfErrorsWereLogged();
    }

    public void Frames(int count = 1)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Calendar.Now += TimeSpan.FromSeconds(Step);
            if (IsPaused)
                continue;

            Runtime.Tick(Step);
            DropChests();
            FrameEnded?.Invoke();
            ThrowIfErrorsWereLogged();
        }
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds / Step));

    /// <summary>No game time passes while a web request is under way.</summary>
    /// <param name="what">Completes "Gave up waiting until …".</param>
    public void Until(Func<bool> holds, string what)
    {
        for (var waited = 0f; !holds(); waited += Step)
        {
            if (waited > Patience)
                throw new GaveUp($"Gave up waiting until {what}.");
            AwaitRequests();
        }
    }

    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        // An error on the way out of a run that has already failed would hide the first.
        ExpectsError = _ => true;
        Quit();
        GameStatics.Reset();
    }

    private void Hear(LogEntry entry)
    {
        Log.Add(entry);
        if (entry.Level >= LogLevel.Error && !ExpectsError(entry))
            _unexpectedErrors.Add(entry);
    }

    private void ThrowIfErrorsWereLogged()
    {
        if (_unexpectedErrors is not [var first, ..])
            return;

        _unexpectedErrors.Clear();
        throw new DriverFailure("The game logged an error: " + first.Message);
    }
}
