namespace Velomir.Tests;

public sealed partial class TestGame
{
    public GameEntity Walls => Contexts.game.GetBlockers().Single(blocker => blocker.isWall);

    /// <summary>Starts on a game whose only level is this <see cref="LevelText"/>.</summary>
    public static TestGame Start(string level, Action<PreferenceStore>? saved = null) => Create().WithLevels(level).Run(saved);

    /// <summary>Runs as a player who has completed that many levels.</summary>
    /// <param name="saved">Writes what else the player is to have, before the game reads it.</param>
    public TestGame RunAt(int level, Action<PreferenceStore>? saved = null) => Run(preferences =>
    {
        preferences.SetInt("Velomir.CompletedLevels", level);
        preferences.SetInt("Velomir.HighestLevel", level);
        saved?.Invoke(preferences);
    });

    /// <summary>Puts these in place of the shipped normal levels.</summary>
    public TestGame WithLevels(params string[] levels)
    {
        _assets.Empty("levels/normal");
        foreach (var (index, level) in levels.Index())
            WriteAsset(FormattableString.Invariant($"levels/normal/{index + 1:000}.png"), LevelText.ToPng(level));
        return this;
    }

    /// <summary>The hint and the skip button are offered only from the second attempt on.</summary>
    public TestGame RunOnRepeatedLevel(int completed)
    {
        RunAt(completed);
        Tap("RestartButton");
        Wait(2);
        return this;
    }

    /// <summary>A swipe as the rules get it, for those that no drag would give.</summary>
    public void Request(int carId, Vector2Int direction)
    {
        Contexts.game.CreateEntity().AddSwipeInput(carId, direction);
        Frames();
    }
}
