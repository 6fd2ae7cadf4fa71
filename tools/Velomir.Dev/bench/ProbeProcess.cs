using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velomir.Dev;

/// <summary>Runs probes as child processes of the program as a player gets it: self-contained and precompiled.</summary>
internal sealed class ProbeProcess(string program)
{
    // Without that, a start would be mostly compiling, and the first build of a level would run unoptimised code.
    public static ProbeProcess Publish()
    {
        var folder = SourceTree.PathOf("artifacts/bench");
        PublishCommand.Publish("tools/Velomir.Dev", RuntimeInformation.RuntimeIdentifier, folder);
        return new ProbeProcess(Path.GetFullPath(Path.Combine(folder, OperatingSystem.IsWindows() ? "Velomir.Dev.exe" : "Velomir.Dev")));
    }

    /// <returns>The probe's first line, and how long after the process's start it came.</returns>
    public (string Answer, double Milliseconds) Run(Probe probe)
    {
        var start = new ProcessStartInfo(program, ["bench", "probe", probe.ToString()]) { RedirectStandardOutput = true };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var answer = process.StandardOutput.ReadLine();
        var milliseconds = clock.Elapsed.TotalMilliseconds;
        process.WaitForExit();
        return answer is not null && process.ExitCode == 0
            ? (answer, milliseconds)
            : throw new FatalError($"The probe \"{probe}\" has failed.");
    }
}
