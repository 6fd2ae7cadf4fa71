/*
 * Builds the gallery command. Its action reads the options, lets Gallery run the tours that match
 * the filter, and writes the pictures and contact sheets. Gallery finds tours by reflection
 * through TourAttribute and calls back with a name for each picture, at which point the screen is
 * captured.
 */
using System.CommandLine;
using Spectre.Console;

namespace Velomir.Dev;

/// <summary>
/// Marks a public static method that takes a <see cref="Gallery"/>, leads a fresh game somewhere, and takes pictures.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TourAttribute : Attribute;

internal static class GalleryCommand
{
    private const int PicturesOnASheet = 12;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var language = new Option<string>("--language") { Description = "The text table to show", HelpName = "NAME" };
        var only = new Option<string>("--only") { Description = "Take only the tours whose names hold this", HelpName = "TEXT" };
        var command =
            new Command("gallery", "Write a picture of every screen and popup, and contact sheets.") { folder, language, only };
        var gameOptions = new GameOptionSet(command);
        command.SetAction(parsed => Desktop.Program.RunReportingFatalErrors(() =>
        {
            var options = gameOptions.Read(parsed);
            using var screenshots = new Screenshots(options.Size);
            // Pictures are held in memory until the last tour has ended, so a tour that throws
            // leaves none of this run's pictures written.
            List<(string Name, Texture Picture)> shots = [];
            var gallery = new Gallery(options, parsed.GetValue(language), name => shots.Add((name, screenshots.Take())));
            gallery.TakeTours(parsed.GetValue(only) ?? "");
            Save(shots, parsed.GetRequiredValue(folder));
            // Checked after saving, so that the pictures with the clipped texts are there to look
            // at when the command fails.
            if (gallery.ClippedTexts.Count > 0)
                throw new DriverFailure("These texts do not fit:\n" + string.Join('\n', gallery.ClippedTexts));
        }));
        return command;
    }

    private static void Save(List<(string Name, Texture Picture)> shots, string folder)
    {
        foreach (var (name, picture) in shots)
            Screenshots.Save(picture, Path.Combine(folder, name + ".png"));
        // 30 pictures make chunks of 12, 12 and 6, saved as sheet-1 to sheet-3.
        foreach (var (index, pictures) in shots.Select(shot => shot.Picture).Chunk(PicturesOnASheet).Index())
        {
            var sheet = Texture.Sheet(pictures, Math.Min(pictures.Length, 6), cellWidth: 320);
            Screenshots.Save(sheet, Path.Combine(folder, $"sheet-{(index + 1).ToText()}.png"));
        }

        AnsiConsole.WriteLine($"{shots.Count.ToText()} pictures are in {folder}.");
    }
}
