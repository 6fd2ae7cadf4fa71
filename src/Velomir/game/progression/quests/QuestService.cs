namespace Velomir;

/// <summary>Chooses what follows a quest: the collection in its order, and after that at random.</summary>
public static class QuestService
{
    private const int LevelsToReach = 10;

    public static QuestCollection[] GetActiveSet(Contexts contexts) => contexts.game.isBattlePassAvailable
        ? contexts.config.velomir.QuestConfig.PermitQuestCollections
        : contexts.config.velomir.QuestConfig.QuestCollections;

    /// <summary>The normal set's timers hold for both sets.</summary>
    public static int GetCooldownSeconds(Contexts contexts, int categoryIndex) =>
        contexts.config.velomir.QuestConfig.QuestCollections[categoryIndex].CollectionQuestTimer;

    /// <summary>A cool-down that is still running stays on the entity, but no longer holds anything back.</summary>
    public static void AssignNextQuest(Contexts contexts, GameEntity questEntity)
    {
        var category = questEntity.questData.CategoryIndex;
        var all = contexts.game.GetGroup(GameMatcher.QuestData).ToArray();
        var (record, index) = GetNextQuest(contexts, questEntity, category, questEntity.questData.GoalIndex, all);
        questEntity.isQuestCompleted = false;
        questEntity.SetQuest(contexts, category, index, record.Amount, record.Goal);
    }

    /// <summary>Also sets the record's starting amount, and saves its index.</summary>
    public static (QuestData record, int index) GetNextQuest(
        Contexts contexts, GameEntity questEntity, int categoryIndex, int questIndex, GameEntity[] otherEntities)
    {
        var collection = GetActiveSet(contexts)[categoryIndex];
        var index = questIndex + 1;
        if (index >= collection.Quests.Length)
            questEntity.isQuestSequenceCompleted = true;
        var others = otherEntities.Except([questEntity]);
        if (questEntity.isQuestSequenceCompleted || IsUnderWay(collection.Quests[index].Type, others))
            index = GetRandomIndex(collection, otherEntities);

        var record = collection.Quests[index];
        record.Amount = 0;
        if (record.Type == QuestType.ReachLevel)
        {
            // Quests are given out on a won level, which is not among the completed ones yet.
            record.Amount = LevelService.CompletedLevels + 1;
            record.Goal = record.Amount + LevelsToReach;
        }

        QuestSaveService.SetQuestIndexForCollection(categoryIndex, index);
        return (record, index);
    }

    /// <summary>Prefers a quest that can be done and whose type is not under way, then one that can be done, then any.</summary>
    public static int GetRandomIndex(QuestCollection collection, GameEntity[] otherEntities)
    {
        var all = Enumerable.Range(0, collection.Quests.Length).ToArray();
        var possible = Array.FindAll(all, index => IsPossible(collection.Quests[index].Type));
        var fresh = Array.FindAll(possible, index => !IsUnderWay(collection.Quests[index].Type, otherEntities));
        return RandomService.Game.Element(fresh.Length > 0 ? fresh : possible.Length > 0 ? possible : all);
    }

    private static bool IsUnderWay(QuestType type, IEnumerable<GameEntity> quests) =>
        quests.Any(quest => !quest.isQuestCompleted && quest.questData.Type == type);

    private static bool IsPossible(QuestType type) => type switch
    {
        QuestType.GetCarSkin => SkinService.GetLockedSkins(SkinType.Car).Length > 0,
        QuestType.UpgradeIdleModeHouse => CountOf(GameMatcher.IdleStructureConfig) != CountOf(GameMatcher.IdleStructureMaxed),
        _ => true,
    };

    private static int CountOf(Matcher<GameEntity> matcher) => Contexts.sharedInstance.game.GetGroup(matcher).Count;
}
