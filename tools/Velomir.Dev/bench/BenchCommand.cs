/*
 * Runs the benchmarks and reports each result as a ratio to a baseline, next to the highest ratio
 * allowed. The action publishes the probes, collects the figures from the frame, entity and
 * process benchmarks, prints them as a table and, if asked, saves the ratios as JSON. A ratio over
 * its limit is shown in red but does not fail the command.
 */
using System.CommandLine;
using System.Text.Json;
using Spectre.Console;

namespace Velomir.Dev;

/// <summary>A measurement beside its baseline from the same run, so that the ratio says little about the machine.</summary>
internal sealed record Figure(string Name, double Measured, double Baseline, string Unit, double AtMost)
{
    /// <summary>
    /// A measurement of 12 against a baseline of 4 gives 3, which is what AtMost limits and what is
    /// saved.
    /// </summary>
    public double Value => Measured / Baseline;
}

internal static class BenchCommand
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static Command Create()
    {
        var json = new Option<string>("--json") { Description = "Also write the figures here", HelpName = "FILE" };
        var command = new Command("bench", "Measure speed and memory, each beside its baseline.") { json, Probes.Create() };
        command.SetAction(parsed => Desktop.Program.RunReportingFatalErrors(() =>
        {
            // Published once and shared by the frame and process benchmarks.
            var probes = ProbeProcess.Publish();
            Figure[] figures = [.. FrameBench.Measure(probes), EntityBench.Measure(), .. ProcessBench.Measure(probes)];
            // Printed before saving, so the figures are on screen even if the file cannot be
            // written.
            Print(figures);
            if (parsed.GetValue(json) is { } file)
                Save(figures, file);
        }));
        return command;
    }

    /// <summary>
    /// Needs at least one sample. With an even number it takes the upper of the two in the middle:
    /// 1, 2, 3, 4 gives 3.
    /// </summary>
    public static double Median(this IEnumerable<double> samples)
    {
        var sorted = samples.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    private static void Print(Figure[] figures)
    {
        var table = new Table().Border(TableBorder.Simple).AddColumns("Figure", "Is", "At most", "Measured", "Baseline");
        foreach (var figure in figures)
        {
            // A value equal to its limit is still green. The baseline cell stays empty for a
            // figure whose limit is not above zero.
            table.AddRow(
                figure.Name,
                $"[{(figure.Value <= figure.AtMost ? "green" : "red")}]{Text(figure.Value)}[/]",
                Text(figure.AtMost),
                $"{Text(figure.Measured)} {figure.Unit}",
                figure.AtMost > 0 ? $"{Text(figure.Baseline)} {figure.Unit}" : "");
        }

        AnsiConsole.Write(table);

        static string Text(double number) => number.ToString(number < 1 ? "0.###" : "0.#", CultureInfo.InvariantCulture);
    }

    private static void Save(Figure[] figures, string file)
    {
        // The names become the JSON keys and must differ, since ToDictionary throws on a
        // duplicate.
        var members = figures.ToDictionary(figure => figure.Name, figure => Math.Round(figure.Value, 4));
        try
        {
            File.WriteAllText(file, JsonSerializer.Serialize(members, Indented) + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new FatalError($"{file} cannot be written: {error.Message}");
        }
    }
}
