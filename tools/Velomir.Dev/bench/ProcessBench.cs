using System.Diagnostics;

namespace Velomir.Dev;

/// <summary>Measures what only a new process shows: the time of a start, and the peak of memory.</summary>
internal static class ProcessBench
{
    private const int Starts = 7;

    public static Figure[] Measure()
    {
        var starts = Enumerable.Range(0, Starts).Select(_ => (Game: Run(Probe.Start), Empty: Run(Probe.Empty))).ToArray();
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
                Run(Probe.EveryScreen).Megabytes,
                starts.Select(start => start.Empty.Megabytes).Median(),
                "MB",
                AtMost: 3),
        ];
    }

    private static (double Milliseconds, double Megabytes) Run(Probe probe)
    {
        string[] arguments = [typeof(Probes).Assembly.Location, "bench", "probe", probe.ToString()];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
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
