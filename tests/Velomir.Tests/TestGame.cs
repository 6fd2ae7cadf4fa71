using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velomir.Tests;

/// <summary>The real game without a window, on a data folder and a copy of the assets that are its own.</summary>
public sealed partial class TestGame : GameDriver
{
    private readonly TemporaryFolder _folder;
    private readonly OwnAssets _assets;

    private TestGame(TemporaryFolder folder)
        : base(new GameOptions { DataFolder = folder.PathOf("data"), AssetsFolder = folder.PathOf("assets") })
    {
        _folder = folder;
        SkipsRewards = true;
        _assets = new OwnAssets(Options.AssetsFolder);

        // The same on every machine, and outside all consent rules.
        Configure("Desktop Config", "Country", "NZ");
        Configure("Desktop Config", "Language", "English");
    }

    /// <summary>The names of the sounds that have begun to play in the current start.</summary>
    public IEnumerable<string> SoundsPlayed => ClipsPlayed.Select(clip =>
        Runtime.Resources.NamesOf<AudioClip>().First(name => Runtime.Resources.Load<AudioClip>(name) == clip));

    public List<AudioClip> ClipsPlayed { get; } = [];

    /// <summary>The debug tracker's lines, such as "TrackRate".</summary>
    public IEnumerable<string> Tracked => Log
        .Select(entry => entry.Message.Split($"{nameof(DebugTracker)}: "))
        .Where(parts => parts.Length == 2)
        .Select(parts => parts[1]);

    /// <summary>Not yet running, so that its assets can be changed before <see cref="Run"/>.</summary>
    public static TestGame Create() => new(new TemporaryFolder());

    /// <inheritdoc cref="Run"/>
    public static TestGame Start(Action<PreferenceStore>? saved = null) => Create().Run(saved);

    /// <summary>Starts the app, or quits and starts it again, and runs it until the game is ready.</summary>
    /// <param name="saved">Writes what the player is to have reached, before the game reads it.</param>
    public TestGame Run(Action<PreferenceStore>? saved = null)
    {
        Boot(saved);
        Until(() => Contexts.app.isGameReady, "the game is ready");
        Frames(2);
        return this;
    }

    /// <summary>The same, but only as far as the first frame.</summary>
    public TestGame Boot(Action<PreferenceStore>? saved = null)
    {
        Launch();
        ClipsPlayed.Clear();
        Runtime.Mixer.Started += (clip, _) => ClipsPlayed.Add(clip);
        saved?.Invoke(Runtime.Preferences);
        Frames();
        return this;
    }

    public TestGame Configure(string asset, string member, object? value)
    {
        var path = AssetPath($"config/{asset}.json");
        var config = JsonNode.Parse(File.ReadAllText(path), null, new() { CommentHandling = JsonCommentHandling.Skip })!;
        config[member] = JsonSerializer.SerializeToNode(value, JsonHelper.Options);
        File.WriteAllText(path, config.ToJsonString());
        return this;
    }

    public TestGame WriteAsset(string path, string text) => WriteAsset(path, System.Text.Encoding.UTF8.GetBytes(text));

    public TestGame WriteAsset(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(AssetPath(path))!);
        File.WriteAllBytes(AssetPath(path), bytes);
        return this;
    }

    public string AssetPath(string path) => _assets.PathOf(path);

    /// <summary>A behaviour of the shown object of that name, once there is one.</summary>
    public T Get<T>(string name)
        where T : class => Until(name).RequireComponent<T>();

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        _folder.Dispose();
    }
}
