using System.Text.Json;

namespace Velomir;

/// <summary>What a quest counts. The documents hold the numbers, and the trackers report the names.</summary>
public enum QuestType
{
    /// <summary>Cars of any length that have left the lot.</summary>
    Velomir = 0,
    UnlockShortCars = 1,
    UnlockLongCars = 2,
    BumpCars = 3,
    BumpObstacles = 4,
    CompleteLevels = 5,
    CompleteChallengeLevels = 6,
    EarnCoins = 7,
    UpgradeIdleModeHouse = 8,
    CollectCoinsFromIdleModeHouse = 9,
    GetCarSkin = 10,
    ReachLevel = 11,
    MeetGranny = 12,
}

public sealed class QuestData
{
    public QuestType Type;
    public int Goal;
    public int Reward;

    /// <summary>The progress with which it starts. Set when it is assigned.</summary>
    public int Amount;
}

/// <summary>The player has one quest of each collection at a time.</summary>
public sealed class QuestCollection
{
    /// <summary>Seconds from the completion of one quest until the next can come.</summary>
    public int CollectionQuestTimer;

    public QuestData[] Quests = [];

    /// <exception cref="JsonException">The text is not a quest document.</exception>
    public static QuestCollection[] Parse(string document)
    {
        var collections = JsonHelper.FromJson<QuestCollection>(document);
        if (!collections.All(collection => collection?.Quests is { Length: > 0 } quests && quests.All(one => one is not null)))
            throw new JsonException("A collection or a quest is missing.");
        if (collections.SelectMany(collection => collection.Quests).Any(quest => quest.Reward < 0))
            throw new JsonException("A quest has a negative reward.");
        return collections;
    }
}

/// <summary>The two sets, as they were read at the start. A set that could not be read is empty.</summary>
public sealed class QuestConfig
{
    public QuestCollection[] QuestCollections = [];
    public QuestCollection[] PermitQuestCollections = [];
}

/// <summary>How the quests of a type look.</summary>
public sealed class QuestMapping
{
    public QuestType Type;
    public required Sprite Icon;

    /// <summary>A text key.</summary>
    public required string Description;
}
