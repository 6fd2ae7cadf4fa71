using System.CommandLine;
using System.Text.Json;

namespace Velomir.Dev;

internal enum Probe
{
    /// <summary>Opens the window and shows it once.</summary>
    Empty,

    /// <summary>Starts as the game does, up to the first drawn frame in which a car can be swiped.</summary>
    Start,

    /// <summary>Opens every screen in one sitting.</summary>
    EveryScreen,

    /// <summary>Plays the largest level, and prints the figures of its frames.</summary>
    Frames,
}

/// <summary>
/// The child processes of the benchmark. Each prints its peak memory the moment that it is done, but the frames print
/// their figures.
/// </summary>
internal static class Probes
{
    private static readonly Vector2Int Size = new(540, 960);

    public static Command Create()
    {
        var probe = new Argument<Probe>("PROBE");
        var command = new Command("probe") { probe };
        command.Hidden = true;
        command.SetAction(parsed => Desktop.Program.RunReportingFatalErrors(parsed.GetValue(probe) switch
        {
            Probe.Empty => Empty,
            Probe.Start => Start,
            Probe.Frames => () => Console.WriteLine(JsonSerializer.Serialize(FrameBench.Measure())),
            _ => VisitEveryScreen,
        }));
        return command;
    }

    public static GameWindow OpenWindow()
    {
        var window = GameWindow.Open(Size);
        window.StopWaitingForDisplay();
        return window;
    }

    private static void Empty()
    {
        using var window = OpenWindow();
        window.PresentEmpty();
        Report(window);
    }

    private static void Start()
    {
        using var data = new TemporaryFolder();
        var options = new GameOptions { DataFolder = data.Path, Culture = CultureInfo.InvariantCulture };
        Desktop.Program.Play(options, OpenWindow, window =>
        {
            var contexts = Contexts.sharedInstance;
            do
            {
                Runtime.Tick(GameDriver.Step);
                window.Present();
            }
            while (!contexts.app.isGameReady || !GameDriver.CarsThatTakePresses(contexts.game).Any());
            Report(window);
        });
    }

    private static void VisitEveryScreen()
    {
        using var window = OpenWindow();
        using var data = new TemporaryFolder();
        using var game = new GameDriver(new GameOptions { DataFolder = data.Path });
        var frames = 0;
        game.FrameEnded = () =>
        {
            // Whatever stays up for a moment is drawn, in a tenth of the time.
            if (frames++ % 10 == 0)
                window.Present();
        };
        game.Launch();
        EveryScreen.Visit(game);
        Report(window);
    }

    private static void Report(GameWindow window)
    {
        window.Finish();
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        Console.WriteLine((process.PeakWorkingSet64 / 1e6).ToString(CultureInfo.InvariantCulture));
    }
}
