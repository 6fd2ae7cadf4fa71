/*
 * Builds the command that lets a Soak play for a number of frames in a fresh temporary folder, and
 * prints its summary. When the run fails, it prints the recorded lines as a script for the run
 * command.
 */
using System.CommandLine;

namespace Velomir.Dev;

internal static class SoakCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same way", DefaultValueFactory = _ => 1 };
        var frames = new Option<int>("--frames") { Description = "How long to play", DefaultValueFactory = _ => 200_000 };
        var command = new Command("soak", "Play at random without a window, and fail on anything unsound.") { seed, frames };
        command.SetAction(parsed => Desktop.Program.RunReportingFatalErrors(() =>
        {
            // Disposed in reverse order, so the folder outlives the game that uses it.
            using var data = new TemporaryFolder();
            using var game = new GameDriver(new GameOptions { DataFolder = data.Path });
            using var soak = new Soak(game, parsed.GetValue(seed));
            try
            {
                Console.WriteLine(soak.Run(parsed.GetValue(frames)));
            }
            catch (DriverFailure)
            {
                // The leading # makes this a comment to ScriptRunner, so the output can be saved
                // whole as a script. The failure is then thrown on, so that the command still
                // fails.
                Console.WriteLine("# To get there again: ./dev run THIS_SCRIPT --headless");
                Console.WriteLine(string.Join('\n', soak.Script));
                throw;
            }
        }));
        return command;
    }
}
