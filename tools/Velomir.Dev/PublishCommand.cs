/*
 * Builds the game for one or more systems by running dotnet publish, once for each runtime. The
 * command's action works out a folder per runtime and calls Publish, which starts the build, waits
 * for it and then deletes the symbol files from the top of the folder. Managed symbols are
 * embedded in the assemblies, so they outlast that step.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Velomir.Dev;

internal static class PublishCommand
{
    public static Command Create()
    {
        var runtimes = new Argument<string[]>("RUNTIMES")
        {
            Description = "The systems to build for, by their .NET names",
            DefaultValueFactory = _ => ["linux-x64", "win-x64", "osx-arm64", "osx-x64"],
        };
        var output = new Option<string>("--output") { Description = "In place of artifacts/publish", HelpName = "DIR" };
        var command = new Command("publish", "Make self-contained, precompiled folders of the game.") { runtimes, output };
        command.SetAction(parsed => Desktop.Program.RunReportingFatalErrors(() =>
        {
            var folder = parsed.GetValue(output) ?? SourceTree.PathOf("artifacts/publish");
            // A failed build throws and ends the loop: later runtimes are not tried, while folders
            // already finished stay.
            foreach (var runtime in parsed.GetRequiredValue(runtimes))
            {
                // One folder per runtime, such as velomir-linux-x64, keeps the files of different
                // systems apart.
                var game = Path.Combine(folder, "velomir-" + runtime);
                Publish("src/Velomir.Desktop", runtime, game);
                Console.WriteLine($"The game for {runtime} is in {game}.");
            }
        }));
        return command;
    }

    /// <summary>Builds a project of the tree as the game is shipped: self-contained and precompiled.</summary>
    public static void Publish(string project, string runtime, string folder)
    {
        // Built apart, since a restore for one system would spoil the ordinary build.
        using var build = Process.Start("dotnet",
        [
            "publish", SourceTree.PathOf(project), "-c", "Release", "-r", runtime, "-o", folder, "-v", "quiet",
            "--self-contained", "-p:PublishReadyToRun=true", "-p:DebugType=embedded",
            "--artifacts-path", Path.GetFullPath(SourceTree.PathOf("artifacts/publish-build")),
        ]);
        // ExitCode may not be read before the process has ended.
        build.WaitForExit();
        if (build.ExitCode != 0)
            throw new FatalError($"The build for {runtime} has failed.");

        // The native libraries bring symbols that are larger than the game.
        foreach (var symbols in Directory.EnumerateFiles(folder, "*.pdb"))
            File.Delete(symbols);
    }
}
