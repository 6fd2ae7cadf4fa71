namespace Velomir;

/// <summary>The player's progress through the normal levels, and the way to start one. Level numbers count from 0.</summary>
public static class LevelService
{
    // A link can name any number, and the counts must still have room to grow from it.
    private const int FurthestLevel = 999_998;

    public static int CompletedLevels => Game.completedLevels.Value;

    public static int HighestLevel => Game.highestLevel.Value;

    /// <summary>The image in play. In a replay round it differs from <see cref="CompletedLevels"/>.</summary>
    public static int CurrentLevel => Game.currentLevel.Value;

    public static int LevelCount => Game.levelCount.Value;

    public static bool IsAtLevelCap => HighestLevel >= LevelCount - 1;

    /// <summary>How many of the first levels the replay rounds leave out: none, if that would leave nothing to play.</summary>
    public static int RemovedLowerLevels =>
        (int)(Contexts.sharedInstance.config.level.RemovedLowerLevels * LevelCount) is var removed && removed < LevelCount
            ? removed
            : 0;

    public static int RepeatingLevelCount => LevelCount - RemovedLowerLevels;

    private static GameContext Game => Contexts.sharedInstance.game;

    public static void StartNextLevel()
    {
        Game.ReplaceCompletedLevels(CompletedLevels + 1);
        Request(IsAtLevelCap ? CompletedLevels : HighestLevel + 1);
    }

    public static void StartCurrentLevel() => Request(IsAtLevelCap ? CompletedLevels : HighestLevel);

    public static void StartPreviousLevel()
    {
        Game.ReplaceCompletedLevels(Math.Max(CompletedLevels - 1, 0));
        Request(CompletedLevels < HighestLevel ? HighestLevel - 1 : CompletedLevels);
    }

    /// <summary>Moves the player's progress to that level and starts it.</summary>
    public static void StartLevel(int level)
    {
        level = Math.Clamp(level, 0, FurthestLevel);
        Game.ReplaceHighestLevel(Math.Min(level, LevelCount));
        Game.ReplaceCompletedLevels(level);
        Request(level);
    }

    /// <summary>Goes on with the saved record if it is this level's, and begins a new one otherwise.</summary>
    public static void InitializeMetaData(int level)
    {
        CurrentLevelMetaDataUserDataSystem.LoadMetaData();
        KeepOrBeginMetaData(level, LevelTypes.Normal);
    }

    /// <inheritdoc cref="InitializeMetaData"/>
    public static void InitializeChallengeMetaData(int level)
    {
        CurrentChallengeLevelMetaDataUserDataSystem.LoadMetaData(level);
        KeepOrBeginMetaData(level, LevelTypes.Challenge);
    }

    /// <inheritdoc cref="InitializeMetaData"/>
    public static void InitializeEventLevelMetaData(int level)
    {
        CurrentEventLevelMetaDataUserDataSystem.LoadMetaData(level);
        KeepOrBeginMetaData(level, LevelTypes.Event);
    }

    public static void CleanUp()
    {
        Game.isLevelReused = false;
        Game.isLevelComplete = false;
        Game.isLevelFailed = false;
        Game.levelProvider.Value.CleanUp();
    }

    private static void KeepOrBeginMetaData(int level, string type)
    {
        if (!Game.hasCurrentLevelMetaData || Game.currentLevelMetaData.Type != type || Game.currentLevelMetaData.Level != level)
            Game.ReplaceCurrentLevelMetaData(level, type, new LevelMetaData());
    }

    private static void Request(int level) => Game.CreateEntity().AddStartLevel(level);
}
