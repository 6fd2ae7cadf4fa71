namespace Velomir;

/// <summary>The ways in which the player ends an attempt. Each goes into the level's record, the end result and analytics.</summary>
public static class LevelAttempt
{
    private static GameContext Game => Contexts.sharedInstance.game;

    private static LevelMetaData Record => Game.currentLevelMetaData.Data;

    /// <summary>The caller restarts the level.</summary>
    public static void RecordRetry()
    {
        Record.Retries++;
        End(LevelEndResults.Retry);
        TrackingService.Instance.TrackLevelRetry(LevelService.CurrentLevel, LevelService.CompletedLevels, Game.isLevelReused, Record);
    }

    /// <summary>The caller completes the level or starts the next.</summary>
    public static void RecordSkip()
    {
        Record.Skipped = true;
        End(LevelEndResults.Skip);
        TrackingService.Instance.TrackLevelSkip(LevelService.CurrentLevel, LevelService.CompletedLevels, Game.isLevelReused, Record);
    }

    /// <summary>Starts the level again, and shows a good move for as long as it is played.</summary>
    public static void RestartWithHint()
    {
        Record.Hint = true;
        End(LevelEndResults.Hint);
        Game.ReplaceLevelHint(LevelService.CompletedLevels);
        TrackingService.Instance.TrackLevelHint(LevelService.CurrentLevel, LevelService.CompletedLevels, Game.isLevelReused);
        LevelService.StartCurrentLevel();
    }

    private static void End(string result)
    {
        Game.SaveLevelMetaData();
        Game.ReplaceLevelEndResult(result);
    }
}
