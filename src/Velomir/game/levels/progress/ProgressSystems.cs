namespace Velomir;

/// <summary>Moves the progress from the keys of earlier versions. Where both exist, the further one stays.</summary>
public sealed class LevelUserDataMigrationSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        if (contexts.app.ActiveGameName is not { } game)
            return;

        UserData.MigrateKeepingLarger("Game.CompletedLevels", game + ".CompletedLevels");
        UserData.MigrateKeepingLarger("Game.HighestLevel", game + ".HighestLevel");
    }
}

public sealed class HighestLevelSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    /// <summary>
    /// What becomes the highest level when that image is played. The lower bound wins over the last image, so that a level
    /// started past the last one keeps its mark.
    /// </summary>
    public static int Reached(int level, int completedLevels)
    {
        var lowest = Math.Min(LevelService.HighestLevel, completedLevels);
        var last = LevelService.LevelCount - 1;
        return level < lowest || lowest > last ? lowest : Math.Min(level, last);
    }

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.CurrentLevel.Added();

    protected override bool Filter(GameEntity entity) => entity.hasCurrentLevel && contexts.game.IsNormalLevel;

    protected override void Execute(List<GameEntity> entities)
    {
        contexts.game.ReplaceHighestLevel(Reached(LevelService.CurrentLevel, LevelService.CompletedLevels));
        FirebaseAnalytics.SetUserProperty("highest_level", LevelService.HighestLevel + 1);
    }
}

public sealed partial class TotalLevelUserDataSystem
{
    protected override void Save()
    {
        base.Save();
        if (HasValue)
            FirebaseAnalytics.SetUserProperty("total_levels", Value);
    }
}
