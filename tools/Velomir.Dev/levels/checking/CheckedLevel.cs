namespace Velomir.Dev;

/// <summary>A level that has passed <see cref="PictureRules"/>.</summary>
public sealed record CheckedLevel(LevelKind Kind, string Name, LevelPlan Lot, Solution Solution)
{
    private const int BitDepthOffset = 24;

    public string Title => $"{Kind.Folder()}/{Name}";

    /// <summary>The folder that the file lies in gives its kind; in any other it is a normal level.</summary>
    /// <exception cref="FatalError">It is a bad level. The message names the file, and says why.</exception>
    public static CheckedLevel Read(string file, LevelColors colors)
    {
        var bytes = File.Exists(file) ? File.ReadAllBytes(file) : throw Bad("the file is missing");
        var picture = Texture.FromPng(bytes, premultiplied: false) ?? throw Bad("the file is not a readable image");
        if (bytes[BitDepthOffset] != 8)
            throw Bad("the file is not an 8-bit PNG");

        var folder = Path.GetFileName(Path.GetDirectoryName(Path.GetFullPath(file)));
        var kind = Enum.GetValues<LevelKind>().FirstOrDefault(kind => kind.Folder() == folder);
        var name = Path.GetFileNameWithoutExtension(file);
        if (kind == LevelKind.Event && !name.Any(char.IsAsciiDigit))
            throw Bad("an event level needs a digit in its name");

        var (lot, verdict) = PictureRules.Judge(picture, colors, kind);
        return new CheckedLevel(kind, name, lot!, verdict.Solution ?? throw Bad(verdict.Problem!));

        FatalError Bad(string why) => new($"{file}: {why}.");
    }
}
