/*
 * Reacts to the two ways in which a level can end. Raising the LevelComplete or LevelFailed flag
 * wakes the matching system, which reads the attempt's record, writes the level end result,
 * reports to tracking if the level is a normal one, and tells the level provider last. The
 * provider is told about other types of level too.
 */
namespace Velomir;

public sealed class LevelCompleteSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    /// <summary>True for the last image when it is first played, and for the last level of every replay round.</summary>
    private bool IsLastOfAll =>
        LevelService.IsAtLevelCap
        && (!contexts.game.isLevelReused
            || LevelService.CompletedLevels.IsInIntervalSequence(LevelService.LevelCount - 1, LevelService.RepeatingLevelCount));

    public void Initialize() => contexts.game.ReplaceLevelCompletePopupDelay(contexts.config.level.WinAnimationDuration);

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.LevelComplete.Added();

    /// <summary>
    /// Asks the context and not the collected entity, so a flag that was taken back before the
    /// system runs ends nothing.
    /// </summary>
    protected override bool Filter(GameEntity entity) => contexts.game.isLevelComplete;

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        var record = game.currentLevelMetaData.Data;
        // Skipped must be in the record before the LevelComplete flag goes up, or a skip would
        // count as a completion here.
        game.ReplaceLevelEndResult(record.Skipped ? LevelEndResults.Skip : LevelEndResults.Complete);
        if (game.IsNormalLevel)
        {
            var tracking = TrackingService.Instance;
            tracking.TrackLevelComplete(LevelService.CurrentLevel, LevelService.CompletedLevels, game.isLevelReused, record);
            if (IsLastOfAll)
                tracking.TrackAllLevelsCompleted(LevelService.LevelCount, game.isLevelReused);
        }

        game.levelProvider.Value.OnLevelComplete(LevelService.CurrentLevel);
    }
}

public sealed class LevelFailedSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.LevelFailed.Added();

    protected override bool Filter(GameEntity entity) => contexts.game.isLevelFailed;

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        var record = game.currentLevelMetaData.Data;
        var tracking = TrackingService.Instance;
        // Counted before the save and the tracking, so both include this failure: a record with 1
        // fail is saved and reported with 2.
        record.Fails++;
        game.SaveLevelMetaData();
        game.ReplaceLevelEndResult(LevelEndResults.Fail);
        if (game.IsNormalLevel)
            tracking.TrackLevelFail(LevelService.CurrentLevel, LevelService.CompletedLevels, game.isLevelReused, record);
        game.levelProvider.Value.OnLevelFailed(LevelService.CurrentLevel);
    }
}
