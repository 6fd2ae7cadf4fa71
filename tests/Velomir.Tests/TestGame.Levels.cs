namespace Velomir.Tests;

public sealed partial class TestGame
{
    /// <summary>Starts on a game whose only level is this <see cref="LevelText"/>.</summary>
    public static TestGame Start(string level, Action<PreferenceStore>? saved = null) => Create().WithLevels(level).Run(saved);

    /// <summary>Runs as a player who has completed that many levels.</summary>
    public TestGame RunAt(int level) => Run(saved =>
    {
        saved.SetInt("Velomir.CompletedLevels", level);
        saved.SetInt("Velomir.HighestLevel", level);
    });

    /// <summary>Puts these in place of the shipped normal levels.</summary>
    public TestGame WithLevels(params string[] levels)
    {
        Directory.Delete(AssetPath("levels/normal"), recursive: true);
        foreach (var (index, level) in levels.Index())
            WriteAsset(FormattableString.Invariant($"levels/normal/{index + 1:000}.png"), LevelText.ToPng(level));
        return this;
    }
}
