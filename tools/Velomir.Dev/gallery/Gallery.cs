namespace Velomir.Dev;

/// <summary>What a tour works with: a fresh game, and the pictures taken so far.</summary>
public sealed class Gallery(GameOptions options, Screenshots screenshots, string? language)
{
    public GameDriver Game { get; private set; } = null!;

    public List<(string Name, Texture Picture)> Pictures { get; } = [];

    public List<string> ClippedTexts { get; } = [];

    /// <summary>Starts the tour's game, and runs its first frame.</summary>
    /// <param name="saved">Writes what the player is to have reached, before the game reads it.</param>
    public void Launch(Action<PreferenceStore>? saved = null)
    {
        Game.Launch();
        saved?.Invoke(Runtime.Preferences);
        Game.Frames();
        if (language is not null)
            Game.Contexts.app.ReplaceLanguage(language);
    }

    /// <summary>The same, and waits until the splash has gone.</summary>
    public void Start(Action<PreferenceStore>? saved = null)
    {
        Launch(saved);
        Game.Until(() => !Game.Shows("SplashPicture"), "the splash has gone");
    }

    /// <param name="after">Seconds to let animations settle first.</param>
    public void Shot(string name, float after = 1)
    {
        Game.Wait(after);
        Pictures.Add((name, screenshots.Take()));
        ClippedTexts.AddRange(Visibility.ClippedLabels().Select(label => $"{name}: {label.SceneObject}"));
    }

    internal void Take(Action<Gallery> tour)
    {
        using var data = new TemporaryFolder();
        using var game = Game = new GameDriver(options with { DataFolder = data.Path }) { SkipsRewards = true };
        tour(this);
    }
}
