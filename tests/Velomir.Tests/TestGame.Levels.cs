namespace Velomir.Tests;

public sealed partial class TestGame
{
    public GameEntity Walls => Contexts.game.GetBlockers().Single(blocker => blocker.isWall);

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
