using System.CommandLine;
using System.Reflection;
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
            var gallery = new Gallery(options, screenshots, parsed.GetValue(language));
            foreach (var tour in Tours(parsed.GetValue(only) ?? ""))
                gallery.Take(tour.CreateDelegate<Action<Gallery>>());
            Save(gallery, parsed.GetRequiredValue(folder));
        }));
        return command;
    }

    private static IEnumerable<MethodInfo> Tours(string filter) =>
        from type in typeof(Gallery).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
        where method.IsDefined(typeof(TourAttribute))
        && $"{type.Name}.{method.Name}".Contains(filter, StringComparison.OrdinalIgnoreCase)
        orderby type.Name, method.MetadataToken
        select method;

    private static void Save(Gallery gallery, string folder)
    {
        foreach (var (name, picture) in gallery.Pictures)
            Screenshots.Save(picture, Path.Combine(folder, name + ".png"));
        foreach (var (index, pictures) in gallery.Pictures.Select(shot => shot.Picture).Chunk(PicturesOnASheet).Index())
        {
            var sheet = Texture.Sheet(pictures, Math.Min(pictures.Length, 6), cellWidth: 320);
            Screenshots.Save(sheet, Path.Combine(folder, $"sheet-{(index + 1).ToText()}.png"));
        }

        AnsiConsole.WriteLine($"{gallery.Pictures.Count.ToText()} pictures are in {folder}.");
        if (gallery.ClippedTexts.Count > 0)
            throw new DriverFailure("These texts do not fit:\n" + string.Join('\n', gallery.ClippedTexts));
    }
}
