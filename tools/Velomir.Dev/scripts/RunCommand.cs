/*
 * Builds the command that plays a script against the game. Its action reads the options and the
 * script's lines, then Run sets up the window, screenshots and GameDriver and hands the lines to a
 * ScriptRunner. Headless play goes the same way with a null window.
 */
using System.CommandLine;

namespace Velomir.Dev;

internal static class RunCommand
{
    public static Command Create()
    {
        var script = new Argument<string>("SCRIPT") { Description = "A file of commands, or - for standard input" };
        var headless = new Option<bool>("--headless") { Description = "Open no window, and draw only for screenshots" };
        var command = new Command("run", "Play a script against the whole game.") { script, headless };
        var gameOptions = new GameOptionSet(command);
        command.SetAction(parsed => Desktop.Program.RunReportingFatalErrors(() =>
        {
            // Unless a folder is named, the script meets a fresh game and leaves the player's own alone.
            using var data = new TemporaryFolder();
            var options = gameOptions.Read(parsed, new GameOptions { DataFolder = data.Path });
            // The lines are read before Run begins, so a missing script fails before any window
            // opens.
            Run(ReadLines(parsed.GetRequiredValue(script)), options, parsed.GetValue(headless));
        }));
        return command;
    }

    /// <summary>
    /// Splitting standard input may leave a carriage return on each line; ScriptRunner trims it.
    /// </summary>
    private static string[] ReadLines(string script) =>
        script == "-" ? Console.In.ReadToEnd().Split('\n')
        : File.Exists(script) ? File.ReadAllLines(script)
        : throw new FatalError($"There is no script {script}.");

    private static void Run(string[] lines, GameOptions options, bool headless)
    {
        var window = headless ? null : GameWindow.Open(options.Size);
        using var screenshots = new Screenshots(options.Size, window);
        using var game = new GameDriver(options);
        window?.StopWaitingForDisplay();
        // Set before the launch, so that the first frames are shown too.
        game.FrameEnded = window is null ? null : () => Show(window);
        game.Launch();
        game.Frames();
        new ScriptRunner(game, screenshots, Console.Out).Run(lines);
        game.Quit();
    }

    private static void Show(GameWindow window)
    {
        // Throwing ends the script from within a frame, since there is no other way out of a
        // running command here.
        if (window.WasClosed())
            throw new DriverFailure("The window was closed.");
        window.Present();
    }
}
