using System.Text.Json;

namespace Velomir.Tests;

public sealed partial class TestGame
{
    public const int QuestCoins = 40;
    public const int QuestTokens = 3;

    /// <summary>Replaces both sets with collections of these types. They cool down for 300 s, 600 s and so on.</summary>
    public TestGame WithQuests(int goal, params QuestType[][] collections)
    {
        return WithQuestDocuments(Document(QuestCoins), Document(QuestTokens));

        string Document(int reward) => JsonSerializer.Serialize(new
        {
            items = collections.Select((types, category) => new
            {
                CollectionQuestTimer = 300 * (category + 1),
                Quests = types.Select(type => new { Type = type, Goal = goal, Reward = reward }),
            }),
        });
    }

    public TestGame WithQuestDocuments(string normal, string season)
    {
        // The cipher finds its key only while a game runs.
        Launch();
        Configure("Velomir Config", nameof(IVelomirConfig.QuestDataJSON), QuorvelSecurity.EncryptStringAES(normal));
        Configure("Velomir Config", nameof(IVelomirConfig.QuestDataPPJSON), QuorvelSecurity.EncryptStringAES(season));
        Quit();
        return this;
    }

    public GameEntity Quest(int category = 0) => Contexts.game.GetEntityWithQuestData(category)!;

    public string TextOf(string name) => Get<UiLabel>(name).Text;

    /// <summary>Wins at once, and runs until the quests' cards begin to show.</summary>
    public void ShowQuests()
    {
        Contexts.game.isLevelComplete = true;
        Until("Quest1");
    }

    /// <summary>Leaves the popup of a won level, and runs until the next level is in play.</summary>
    public void ContinueToNextLevel()
    {
        Contexts.app.areAdsDisabled = true;
        Tap("ContinueButton");
        Until(() => !Contexts.game.isLevelComplete && !Shows("ContinueButton"), "the next level is in play");
    }
}
