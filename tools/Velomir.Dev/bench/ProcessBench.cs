/*
 * Starts the game and an empty window in turn, each in its own process, and sets the medians of
 * the game's figures, or its single full visit, against those of the empty window.
 */
namespace Velomir.Dev;

/// <summary>Measures what only a new process shows: the time of a start, and the peak of memory.</summary>
internal static class ProcessBench
{
    private const int Starts = 7;

    public static Figure[] Measure(ProbeProcess probes)
    {
        // The array keeps the results of these 14 processes; a lazy query would launch them again
        // for each of the three medians below.
        var starts = Enumerable.Range(0, Starts)
            .Select(_ => (Game: Run(probes, Probe.Start), Empty: Run(probes, Probe.Empty)))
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
                Run(probes, Probe.EveryScreen).Megabytes,
                starts.Select(start => start.Empty.Megabytes).Median(),
                "MB",
                AtMost: 3),
        ];
    }

    /// <summary>
    /// The time runs until the probe prints its peak memory, so a probe that prints anything but a
    /// number throws.
    /// </summary>
    private static (double Milliseconds, double Megabytes) Run(ProbeProcess probes, Probe probe)
    {
        var (answer, milliseconds) = probes.Run(probe);
        return double.TryParse(answer, CultureInfo.InvariantCulture, out var megabytes)
            ? (milliseconds, megabytes)
            : throw new FatalError($"The probe \"{probe}\" has failed.");
    }
}
