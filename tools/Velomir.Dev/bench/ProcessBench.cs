using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velomir.Dev;

/// <summary>Measures what only a new process shows: the time of a start, and the peak of memory.</summary>
internal static class ProcessBench
{
    private const int Starts = 7;

    public static Figure[] Measure()
    {
        // A player starts the shipped program, which is precompiled, and a start without that would be mostly compiling.
        var probes = SourceTree.PathOf("artifacts/bench");
        PublishCommand.Publish("tools/Velomir.Dev", RuntimeInformation.RuntimeIdentifier, probes);
        var program = Path.GetFullPath(Path.Combine(probes, OperatingSystem.IsWindows() ? "Velomir.Dev.exe" : "Velomir.Dev"));

        var starts = Enumerable.Range(0, Starts)
            .Select(_ => (Game: Run(program, Probe.Start), Empty: Run(program, Probe.Empty)))
            .ToArray();
        return
        [
            new(
                "start_vs_empty",
                starts.Select(start => start.Game.Milliseconds).Median(),
                starts.Select(start => start.Empty.Milliseconds).Median(),
                "ms",
                AtMost: 7),
            new(
                "peak_mb_vs_empty",
                Run(program, Probe.EveryScreen).Megabytes,
                starts.Select(start => start.Empty.Megabytes).Median(),
                "MB",
                AtMost: 3),
        ];
    }

    private static (double Milliseconds, double Megabytes) Run(string program, Probe probe)
    {
        var start = new ProcessStartInfo(program, ["bench", "probe", probe.ToString()]) { RedirectStandardOutput = true };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var answer = process.StandardOutput.ReadLine();
        var milliseconds = clock.Elapsed.TotalMilliseconds;
        process.WaitForExit();
        return double.TryParse(answer, CultureInfo.InvariantCulture, out var megabytes)
            ? (milliseconds, megabytes)
            : throw new FatalError($"The probe \"{probe}\" has failed.");
    }
}
