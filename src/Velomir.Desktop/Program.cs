using System.CommandLine;

namespace Velomir.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var command = new RootCommand("Velomir: clear the car park.");
        var options = new GameOptionSet(command);
        command.SetAction(parsed => RunReportingFatalErrors(() => Play(options.Read(parsed))));

        // The game answers the signals itself, by quitting as it does when its window is closed.
        return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    /// <returns>The exit code.</returns>
    public static int RunReportingFatalErrors(Action work)
    {
        try
        {
            work();
            return 0;
        }
        catch (FatalError error)
        {
            Console.Error.WriteLine($"velomir: {error.Message}");
            return 1;
        }
    }

    /// <summary>Starts the game in a window, and quits it when its frames have been run.</summary>
    public static void Play(GameOptions options, Func<GameWindow> openWindow, Action<GameWindow> runFrames)
    {
        var warmUp = Task.Run(SvgSprite.WarmUp);

        // The host reads its files while the window waits on the display.
        var hosting = Task.Run(() => new GameHost(options, TimeProvider.System, Browser.Open));
        using var window = OpenBeside(hosting, openWindow);
        using var host = hosting.GetAwaiter().GetResult();
        using var speakers = AudioDevice.TryOpen(Runtime.Mixer);
        warmUp.Wait();
        window.SetIcon(Pictures.Sprite("ui/app-icon"));
        try
        {
            host.Start();
            runFrames(window);
            Runtime.Quit();
        }
        finally
        {
            Runtime.Preferences.Flush();
        }
    }

    /// <summary>Of two failures, the host's is told, as it would have been had the host started first.</summary>
    private static GameWindow OpenBeside(Task<GameHost> hosting, Func<GameWindow> openWindow)
    {
        try
        {
            return openWindow();
        }
        catch
        {
            hosting.GetAwaiter().GetResult().Dispose();
            throw;
        }
    }

    private static void Play(GameOptions options)
    {
        using var quit = new QuitSignals();
        Play(options, () => GameWindow.Open(options.Size), window => new FrameLoop(window, quit).Run());
    }
}
