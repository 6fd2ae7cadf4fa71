namespace Velomir;

/// <summary>A level's file: a PNG with one pixel for each cell. It is read only when the level is played.</summary>
public sealed class LevelImage(AssetFolder files, string folder, string name)
{
    /// <summary>Twice the builder's. A photograph in a level's place would take minutes to decode.</summary>
    private const int LargestSide = 64;

    public string Name { get; } = name;

    /// <summary>What the digits of its name make, in their order; 0 without any.</summary>
    public int Number => int.TryParse(GetNumbers(Name), CultureInfo.InvariantCulture, out var number) ? number : 0;

    private string RelativePath => $"levels/{folder}/{Name}.png";

    /// <summary>The images of a folder below <c>assets/levels</c>, in the order of their names.</summary>
    public static LevelImage[] InFolder(AssetFolder files, string folder) =>
        [.. files.List("levels/" + folder, ".png").Select(name => new LevelImage(files, folder, name))];

    /// <exception cref="FatalError">It is no level that can be played. The message names the file.</exception>
    public LevelLayout Read(LevelColors colors)
    {
        var bytes = files.ReadBytes(RelativePath) ?? throw Problem("the file is missing");
        var picture = Texture.FromPng(bytes, premultiplied: false) ?? throw Problem("the file is not a readable image");
        if (Math.Max(picture.Width, picture.Height) > LargestSide)
            throw Problem($"the image is more than {LargestSide.ToText()} pixels across");

        var layout = LevelDecoder.Decode(picture, colors);
        return layout.FindProblem() is { } problem ? throw Problem(problem) : layout;
    }

    private static string GetNumbers(string input) => string.Concat(input.Where(char.IsAsciiDigit));

    private FatalError Problem(string what) => new($"{files.PathOf(RelativePath)}: {what}.");
}
