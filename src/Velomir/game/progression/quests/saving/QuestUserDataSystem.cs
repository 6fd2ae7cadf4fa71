using System.Text.Json;

namespace Velomir;

/// <summary>Which quest of each collection the player has. Both sets share it.</summary>
public static class QuestSaveService
{
    public static int GetQuestIndexForCollection(int collectionId) => UserData.Read(KeyOf(collectionId), 0);

    public static void SetQuestIndexForCollection(int collectionId, int goalIndex) =>
        UserData.Write(KeyOf(collectionId), goalIndex);

    private static string KeyOf(int collectionId) => "Velomir.QuestForCollection" + collectionId.ToText();
}

/// <summary>Reads both sets, makes the quests' entities, and saves their progress.</summary>
public sealed class QuestUserDataSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem, ITearDownSystem
{
    /// <summary>The digit that keeps the two sets apart in some keys.</summary>
    public static int DataSource(Contexts contexts) => contexts.game.isBattlePassAvailable ? 1 : 0;

    public void Initialize()
    {
        // The pass is initialised last, and its season decides which set is loaded.
        Season.Settle(contexts);
        var config = contexts.config.velomir;
        var sets = config.QuestConfig;
        try
        {
            sets.QuestCollections = Read(config.QuestDataJSON);
            sets.PermitQuestCollections = Read(config.QuestDataPPJSON);
        }
        catch (Exception error) when (error is FormatException or ArgumentException or JsonException)
        {
            Runtime.Log.Error("RemoteSettings parse error : " + error.Message);
            return;
        }

        // A collection must be in both sets, since a season may end under it.
        for (var category = 0; category < Math.Min(sets.QuestCollections.Length, sets.PermitQuestCollections.Length); category++)
            Load(category, QuestService.GetActiveSet(contexts)[category].Quests);
    }

    /// <summary>Progress is counted after this system's turn, and no frame may follow.</summary>
    public void TearDown() => Execute();

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.QuestData.Added();

    protected override bool Filter(GameEntity entity) => entity.hasQuestData;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var data in entities.Select(quest => quest.questData))
        {
            UserData.Write(AmountKey(data.CategoryIndex, data.GoalIndex), data.CurrentAmount);
            if (data.Type == QuestType.ReachLevel)
                UserData.Write(GoalKey(data.CategoryIndex, data.GoalIndex), data.GoalAmount);
        }
    }

    private static QuestCollection[] Read(string? text) => QuestCollection.Parse(QuorvelSecurity.DecryptStringAES(text ?? ""));

    private void Load(int category, QuestData[] quests)
    {
        var index = QuestSaveService.GetQuestIndexForCollection(category);
        if (index < 0 || index >= quests.Length)
            index = 0;

        // Only this type's goal depends on when it was given out. The others follow the data.
        var record = quests[index];
        var goal = record.Type == QuestType.ReachLevel ? UserData.Read(GoalKey(category, index), record.Goal) : record.Goal;
        contexts.game.CreateEntity().SetQuest(contexts, category, index, UserData.Read(AmountKey(category, index), 0), goal);
    }

    private string AmountKey(int category, int index) =>
        FormattableString.Invariant($"Quests.Info.{DataSource(contexts)}.{category}.{index}.CurrentAmount");

    private string GoalKey(int category, int index) =>
        FormattableString.Invariant($"Quests.Info.{DataSource(contexts)}.{category}.{index}.GoalAmount");
}
