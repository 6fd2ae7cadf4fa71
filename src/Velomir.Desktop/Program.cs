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

    private static void Play(GameOptions options)
    {
        var warmUp = Task.Run(SvgSprite.WarmUp);
        using var quit = new QuitSignals();
        using var host = new GameHost(options, TimeProvider.System, Browser.Open);
        using var window = GameWindow.Open(options.Size);
        using var speakers = AudioDevice.TryOpen(Runtime.Mixer);
        warmUp.Wait();
        window.SetIcon(Pictures.Sprite("ui/app-icon"));
        try
        {
            host.Start();
            new FrameLoop(window, quit).Run();
            Runtime.Quit();
        }
        finally
        {
            Runtime.Preferences.Flush();
        }
    }
}
