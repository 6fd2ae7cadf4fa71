/*
 * Turns requests for a level number into a running level. Initialize makes the first request
 * through LevelService; Execute then takes the newest one, prepares its record, clears the old
 * level, works out which image the number stands for and has the provider build it. Numbers beyond
 * the last image fall into replay rounds, whose shuffled orders are kept by round.
 */
namespace Velomir;

/// <summary>Starts the normal level that was asked for last, and asks for the first one itself.</summary>
public sealed class StartLevelSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    private readonly Dictionary<int, int[]> _shuffledLevelOrder = [];

    public void Initialize()
    {
        // The parameter counts levels from 1, so 1 starts level 0. StartLevel also moves the saved
        // progress, which StartCurrentLevel leaves alone.
        if (GameSwitcherService.Instance.GetParameter<GameSwitcherStartLevelParameter>() is { } parameter)
            LevelService.StartLevel(parameter.Level - 1);
        else
            LevelService.StartCurrentLevel();
    }

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.StartLevel.Added();

    protected override bool Filter(GameEntity entity) => entity.hasStartLevel && contexts.game.hasLevelProvider;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var request in entities)
            request.isDestroyed = true;

        var game = contexts.game;
        var level = Math.Max(entities[^1].startLevel.Value, 0);
        // The record goes by the number asked for, not by the image, so the same image in a later
        // round begins a new one.
        LevelService.InitializeMetaData(level);
        // CleanUp resets isLevelReused, so it has to run before the flag is set for the new level.
        LevelService.CleanUp();
        game.isLevelReused = level >= LevelService.LevelCount;
        CreateLevel(ConvertLevelIndex(level));
        // CurrentLevel is the image that CreateLevel has just set, so tracking has to come after
        // it.
        TrackingService.Instance.TrackLevelStart(
            LevelService.CurrentLevel, LevelService.CompletedLevels, game.isLevelReused, LevelTypes.Normal);
        game.ReplaceTotalLevels(game.totalLevels.Value + 1);
    }

    /// <summary>
    /// The chunks are stored at once because they are shuffled in place. A lazy sequence would be
    /// cut afresh, and unshuffled, when it is flattened.
    /// </summary>
    private static int[][] SplitList(IEnumerable<int> locations, int size) => [.. locations.Chunk(size)];

    /// <summary>The image that a level number plays. Past the last image, they come round again.</summary>
    private int ConvertLevelIndex(int currentLevel)
    {
        if (currentLevel < LevelService.LevelCount)
            return currentLevel;

        // With 10 images and 2 left out, a round has 8 levels: level 10 is place 0 of round 1, and
        // level 19 is place 1 of round 2.
        var (roundsPlayed, place) = Math.DivRem(currentLevel - LevelService.LevelCount, LevelService.RepeatingLevelCount);
        var round = roundsPlayed + 1;
        if (!_shuffledLevelOrder.TryGetValue(round, out var order))
            _shuffledLevelOrder[round] = order = GenerateShuffledLevelOrder(round);
        return order[place];
    }

    /// <summary>A round has the same order in every run, and still rises in difficulty from group to group.</summary>
    private int[] GenerateShuffledLevelOrder(int timesCompleted)
    {
        var random = new RandomService(timesCompleted);
        var count = LevelService.RepeatingLevelCount;
        var groupCount = contexts.config.level.ShuffleGroups;
        // Zero groups, or more groups than levels, give a size of 1 and so no shuffling. The
        // division rounds down, so 8 levels in 3 groups make four pairs.
        var groupSize = groupCount == 0 ? 1 : Math.Max(count / groupCount, 1);
        var groups = SplitList(Enumerable.Range(LevelService.RemovedLowerLevels, count), groupSize);
        foreach (var group in groups)
            group.Shuffle(random);
        return [.. groups.SelectMany(group => group)];
    }

    private void CreateLevel(int level)
    {
        var provider = contexts.game.levelProvider.Value;
        // The current level is a place in the list of its type, so the type is set first.
        contexts.game.ReplaceLevelType(LevelTypes.Normal);
        contexts.game.ReplaceCurrentLevel(level);
        provider.CreateLevel(level);
        provider.OnLevelStart(level);
    }
}
