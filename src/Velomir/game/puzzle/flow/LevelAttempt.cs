namespace Velomir;

/// <summary>How the player ends an attempt. Each way goes into the level's record, the end result and analytics.</summary>
public static class LevelAttempt
{
    private static GameContext Game => Contexts.sharedInstance.game;

    private static TrackingService Tracking => TrackingService.Instance;

    private static LevelMetaData Record => Game.currentLevelMetaData.Data;

    /// <summary>The caller restarts the level.</summary>
    public static void RecordRetry()
    {
        Record.Retries++;
        End(LevelEndResults.Retry);
        Tracking.TrackLevelRetry(LevelService.CurrentLevel, LevelService.CompletedLevels, Game.isLevelReused, Record);
    }

    /// <summary>The caller completes the level or starts the next.</summary>
    public static void RecordSkip()
    {
        Record.Skipped = true;
        End(LevelEndResults.Skip);
        Tracking.TrackLevelSkip(LevelService.CurrentLevel, LevelService.CompletedLevels, Game.isLevelReused, Record);
    }

    /// <summary>Starts the level again, and shows a good move for as long as it is played.</summary>
    public static void RestartWithHint()
    {
        Record.Hint = true;
        End(LevelEndResults.Hint);
        Game.ReplaceLevelHint(LevelService.CompletedLevels);
        Tracking.TrackLevelHint(LevelService.CurrentLevel, LevelService.CompletedLevels, Game.isLevelReused);
        LevelService.StartCurrentLevel();
    }

    private static void End(string result)
    {
        Game.SaveLevelMetaData();
        Game.ReplaceLevelEndResult(result);
    }
}
