namespace Velomir;

/// <summary>Counts the won levels of one type, skipped ones too.</summary>
public abstract class QuestLevelsSystem(Contexts contexts, QuestType type, string levelType) : QuestProgressSystem(contexts, type)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.LevelComplete.Added();

    protected override bool Filter(GameEntity entity) => entity.isLevelComplete && Game.levelType.Value == levelType;
}

public sealed class QuestLevelCompletedSystem(Contexts contexts)
    : QuestLevelsSystem(contexts, QuestType.CompleteLevels, LevelTypes.Normal);

public sealed class QuestChallengeLevelCompletedSystem(Contexts contexts)
    : QuestLevelsSystem(contexts, QuestType.CompleteChallengeLevels, LevelTypes.Challenge);

public sealed class QuestReachLevelSystem(Contexts contexts)
    : QuestLevelsSystem(contexts, QuestType.ReachLevel, LevelTypes.Normal);

/// <summary>Counts the cars that have driven out of a won level of any type, unless it was skipped.</summary>
/// <param name="length">In cells; null for all cars.</param>
public abstract class QuestCarsSystem(Contexts contexts, QuestType type, int? length) : QuestProgressSystem(contexts, type)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.LevelComplete.Added();

    protected override bool Filter(GameEntity entity) => entity.isLevelComplete && !Game.currentLevelMetaData.Data.Skipped;

    protected override int Increment(List<GameEntity> entities) =>
        Game.GetGroup(GameMatcher.CarComplete).Count(car => length is null || LengthOf(car.bounds.Value) == length);

    // A car is two cells wide, and its bounds are one less than its size either way.
    private static int LengthOf(RectInt bounds) => bounds.Size.X * bounds.Size.Y + 1;
}

public sealed class QuestVelomirSystem(Contexts contexts) : QuestCarsSystem(contexts, QuestType.Velomir, length: null);

public sealed class QuestUnlockShortCarsSystem(Contexts contexts)
    : QuestCarsSystem(contexts, QuestType.UnlockShortCars, length: 3);

public sealed class QuestUnlockLongCarsSystem(Contexts contexts) : QuestCarsSystem(contexts, QuestType.UnlockLongCars, length: 5);
