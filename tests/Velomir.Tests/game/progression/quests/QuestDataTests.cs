/*
 * Checks the quest data: that the shipped documents are enciphered from the current plain ones and
 * complete enough to draw from, and that bad data or a damaged save never stops play.
 * WithQuestDocuments enciphers a test's own documents, the second being the one played in season,
 * whereas Configure puts raw text into the setting to break the cipher layer itself.
 */
using static Velomir.QuestType;

namespace Velomir.Tests;

public sealed class QuestDataTests
{
    private const string OneCollection = """{"items": [{"Quests": [{"Type": 3, "Goal": 5}]}]}""";

    [Fact]
    public void The_configuration_holds_the_plain_documents_as_dev_cipher_writes_them()
    {
        using var game = TestGame.Start();
        var config = File.ReadAllText(SourceTree.PathOf("assets/config/Velomir Config.json"));

        // Enciphering the shipped file again must give the same text. Comparing inside True
        // reports the command to run instead of a long text difference.
        Assert.True(CipherCommand.Encipher(config) == config, "The quests have changed: run ./dev cipher.");
    }

    [Fact]
    public void The_shipped_sets_match_place_by_place_hold_every_type_and_always_leave_a_quest_to_draw()
    {
        using var game = TestGame.Start();
        var config = game.Contexts.config.velomir;
        var texts = game.Contexts.app.localization.value;
        var types = TypesOf(config.QuestConfig.QuestCollections);
        // Types that may be impossible for a player at times; GetCarSkin, for one, once every skin
        // is unlocked.
        QuestType[] conditional =
            [CompleteChallengeLevels, UpgradeIdleModeHouse, CollectCoinsFromIdleModeHouse, GetCarSkin, MeetGranny];

        Assert.Equal(types, TypesOf(config.QuestConfig.PermitQuestCollections));
        Assert.Equal(Enum.GetValues<QuestType>(), types.SelectMany(collection => collection).Distinct().Order());
        Assert.Equal(Enum.GetValues<QuestType>(), config.QuestMappings.Select(mapping => mapping.Type).Order());
        Assert.DoesNotContain(config.QuestMappings, mapping => texts[mapping.Description] == mapping.Description);
        Assert.Equal(3, types.Select(collection => collection[0]).Distinct().Count());
        Assert.All(types, collection => Assert.Empty(collection[..2].Intersect(conditional)));
        // With n collections the other cards hold at most n - 1 types, so n unconditional ones
        // leave at least one to draw.
        Assert.All(types, collection => Assert.True(collection.Except(conditional).Count() >= types.Length));

        static QuestType[][] TypesOf(QuestCollection[] set) => [.. set.Select(one => one.Quests.Select(q => q.Type).ToArray())];
    }

    /// <summary>
    /// The first rows fail before any document is obtained, the enciphered ones because of what the
    /// document says. Either way there is exactly one log entry, no card, and the level can still
    /// be won and left.
    /// </summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(false, "not Base64")]
    [InlineData(false, "AAAAAAAAAAAAAAAAAAAAAA==")]
    [InlineData(true, "no JSON")]
    [InlineData(true, """{"items": [{"Quests": []}]}""")]
    [InlineData(true, """{"items": [null]}""")]
    [InlineData(true, """{"items": [{"Quests": [{"Type": 5, "Goal": 1, "Reward": -50}]}]}""")]
    public void Unreadable_data_is_logged_and_the_game_is_played_without_quests(bool isEnciphered, string? text)
    {
        using var game = isEnciphered
            ? TestGame.Create().WithQuestDocuments(OneCollection, text!)
            : TestGame.Create().Configure("Velomir Config", "QuestDataJSON", text);
        game.ExpectsError = IsParseError;

        game.Run().Solve();
        game.Until("ContinueButton");

        Assert.Single(game.Log, IsParseError);
        Assert.False(game.Shows("Quest1"));
        game.ContinueToNextLevel();

        static bool IsParseError(LogEntry entry) =>
            entry.Message.StartsWith("RemoteSettings parse error : ", StringComparison.Ordinal);
    }

    /// <summary>
    /// The cool-down is saved under a day-first date format and read back under the previous one. A
    /// culture-dependent date would be misread or rejected, and the remaining time would miss the
    /// 290 to 300 seconds.
    /// </summary>
    [Fact]
    public void A_cool_down_outlasts_a_change_of_the_systems_date_format()
    {
        using var game = TestGame.Start();
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { ShortDatePattern = "dd/MM/yyyy" } };
        try
        {
            DebugOptions.Current.CompleteQuestsCategory1();
            game.Frames();
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        Assert.InRange(game.Run().Quest().questCooldown.Value, 290, 300);
    }

    /// <summary>
    /// Place 7 of a one-quest collection falls back to the first, and an unreadable unlock time
    /// counts as no cool-down. The unknown type 99 still gives a card, without a description, while
    /// the quest that has no goal gives none.
    /// </summary>
    [Fact]
    public void Odd_data_and_a_damaged_save_still_give_a_card()
    {
        const string twoCollections = """{"items": [{"Quests": [{"Type": 99, "Goal": 5}]}, {"Quests": [{"Type": 3}]}]}""";
        using var game = TestGame.Create().WithQuestDocuments(OneCollection, twoCollections).Run(saved =>
        {
            saved.SetInt("Velomir.QuestForCollection0", 7);
            saved.SetString("Quests.Info.0.UnlockTime", "the day after tomorrow");
        });

        game.ShowQuests();
        game.Wait(2);

        Assert.Equal((0, false), (game.Quest().questData.GoalIndex, game.Quest().hasQuestCooldown));
        Assert.Equal(("", "0/5", false), (game.TextOf("Description"), game.TextOf("Progress"), game.Shows("Quest2")));
    }
}
