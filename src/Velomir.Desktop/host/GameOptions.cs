using System.CommandLine;
using System.CommandLine.Parsing;

namespace Velomir.Desktop;

/// <summary>What the command line can say about a run.</summary>
public sealed record GameOptions
{
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "velomir");

    public string AssetsFolder { get; init; } = Path.Combine(System.AppContext.BaseDirectory, "assets");

    /// <summary>The window's size; without one it fits the display.</summary>
    public Vector2Int? Size { get; init; }

    public string? JournalFile { get; init; }

    /// <summary>A deep link, delivered once the game is ready.</summary>
    public string? Link { get; init; }

    /// <summary>A push message's data, written like a link's query, and delivered like a link.</summary>
    public string? PushMessage { get; init; }

    public bool Debug { get; init; }

    /// <summary>The level builder runs in place of the game.</summary>
    public bool Builder { get; init; }

    /// <summary>Gives the country and the language, unless the configuration overrides them.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.CurrentUICulture;
}

/// <summary>The game's options, on whichever command takes them.</summary>
public sealed class GameOptionSet
{
    private const int SmallestSide = 90;

    private readonly Option<string> _dataDir =
        new("--data-dir") { Description = "Where progress and the log are kept", HelpName = "DIR" };
    private readonly Option<string> _assets = new("--assets") { Description = "The assets folder", HelpName = "DIR" };
    private readonly Option<Vector2Int?> _size =
        new("--size") { Description = "The window's size", HelpName = "WxH", CustomParser = ParseSize };
    private readonly Option<string> _journal =
        new("--journal") { Description = "Append each call to an outside service", HelpName = "FILE" };
    private readonly Option<string> _link =
        new("--link") { Description = "Open the game by a link, such as velomir://play?level=7", HelpName = "URL" };
    private readonly Option<string> _push =
        new("--push") { Description = "Open the game by a push message, such as id=spring", HelpName = "DATA" };
    private readonly Option<bool> _debug =
        new("--debug") { Description = "Log every level, draw the cars' paths, and let F1 open the options panel" };
    private readonly Option<bool> _builder = new("--builder") { Description = "Open the level builder in place of the game" };

    public GameOptionSet(Command command)
    {
        foreach (var option in (Option[])[_dataDir, _assets, _size, _journal, _link, _push, _debug, _builder])
            command.Options.Add(option);
    }

    /// <param name="defaults">For the options that were not given.</param>
    public GameOptions Read(ParseResult parsed, GameOptions? defaults = null)
    {
        defaults ??= new GameOptions();
        return defaults with
        {
            DataFolder = parsed.GetValue(_dataDir) ?? defaults.DataFolder,
            AssetsFolder = parsed.GetValue(_assets) ?? defaults.AssetsFolder,
            Size = parsed.GetValue(_size) ?? defaults.Size,
            JournalFile = parsed.GetValue(_journal),
            Link = parsed.GetValue(_link),
            PushMessage = parsed.GetValue(_push),
            Debug = parsed.GetValue(_debug),
            Builder = parsed.GetValue(_builder),
        };
    }

    private static Vector2Int? ParseSize(ArgumentResult argument)
    {
        if (argument.Tokens[0].Value.Split('x').Select(ParseSide).ToArray() is [{ } width, { } height])
            return new Vector2Int(width, height);

        argument.AddError($"--size takes a width and a height from {SmallestSide} to {Texture.LargestSide}, such as 540x960.");
        return null;
    }

    private static int? ParseSide(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= SmallestSide and <= Texture.LargestSide
            ? side
            : null;
}
