namespace Velomir.Dev;

/// <summary>A level that has passed <see cref="LotRules"/>.</summary>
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
        var layout = LevelDecoder.Decode(picture, colors);
        if (bytes[BitDepthOffset] != 8)
            throw Bad("the file is not an 8-bit PNG");
        if ((layout.FindProblem() ?? FindDrawingProblem(picture, layout, colors)) is { } problem)
            throw Bad(problem);

        var folder = Path.GetFileName(Path.GetDirectoryName(Path.GetFullPath(file)));
        var kind = Enum.GetValues<LevelKind>().FirstOrDefault(kind => kind.Folder() == folder);
        var name = Path.GetFileNameWithoutExtension(file);
        if (kind == LevelKind.Event && !name.Any(char.IsAsciiDigit))
            throw Bad("an event level needs a digit in its name");

        var lot = LevelPlan.Of(layout);
        var verdict = LotRules.Judge(lot, kind);
        return new CheckedLevel(kind, name, lot, verdict.Solution ?? throw Bad(verdict.Problem!));

        FatalError Bad(string why) => new($"{file}: {why}.");
    }

    private static string? FindDrawingProblem(Texture picture, LevelLayout layout, LevelColors colors)
    {
        foreach (var car in layout.Cars)
        {
            var block = ParkedCar.Of(car.HitBox.GetBounds());
            if (car.HitBox.Count != block.Area)
                return $"{LotRules.Name(block)} is not a solid block";
        }

        // The decoder follows a path from one end, and drops whatever it does not reach.
        var drawn = Enumerable.Range(0, picture.Width * picture.Height)
            .Count(index => !LevelColors.AreEqual(picture[index % picture.Width, index / picture.Width], colors.Background));
        var decoded = layout.Walls.Count
            + layout.Cars.Sum(car => car.HitBox.Count)
            + layout.Obstacles.Sum(walker => walker.Path.Length);
        return drawn == decoded ? null : "a walker's path is not one open line";
    }
}
