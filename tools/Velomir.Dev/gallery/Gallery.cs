using System.Reflection;

namespace Velomir.Dev;

/// <summary>What a tour works with: a fresh game, and a camera.</summary>
/// <param name="takePicture">Gets the picture's name, at the moment that the game shows it.</param>
public sealed class Gallery(GameOptions options, string? language, Action<string> takePicture)
{
    public GameDriver Game { get; private set; } = null!;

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
        takePicture(name);
        ClippedTexts.AddRange(Visibility.ClippedLabels().Select(label => $"{name}: {label.SceneObject}"));
    }

    internal void TakeTours(string filter)
    {
        foreach (var tour in Tours(filter))
            Take(tour.CreateDelegate<Action<Gallery>>());
    }

    private static IEnumerable<MethodInfo> Tours(string filter) =>
        from type in typeof(Gallery).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
        where method.IsDefined(typeof(TourAttribute))
        && $"{type.Name}.{method.Name}".Contains(filter, StringComparison.OrdinalIgnoreCase)
        orderby type.Name, method.MetadataToken
        select method;

    private void Take(Action<Gallery> tour)
    {
        using var data = new TemporaryFolder();
        using var game = Game = new GameDriver(options with { DataFolder = data.Path }) { SkipsRewards = true };
        tour(this);
    }
}
