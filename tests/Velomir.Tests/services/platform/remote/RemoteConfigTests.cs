/*
 * Runs the game against remote configuration documents and compares the values it ends up with
 * against those of its assets. The source is the RemoteDocument setting of the Desktop Config,
 * which holds the address of a loopback server or the name of an asset file and is set before the
 * Run that should read it. ValuesOf reads the seconds and the interval from the config context,
 * while CostsOf reads the challenge costs from entities of the game context. So the tests cover
 * both the configuration objects and what the game builds from them.
 */
using System.Text.Json.Nodes;

namespace Velomir.Tests;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// These two repeat what the game's own assets hold. If those assets change, the tests that
    /// expect a fallback fail until the constants follow.
    /// </summary>
    private const int AssetsSeconds = 120;
    private const int AssetsInterval = 25;

    [Fact]
    public void A_served_document_overrides_the_apps_values_and_those_of_the_game_that_starts_later()
    {
        using var game = TestGame.Start();
        // The default document is built while a game is running and then altered, so the served
        // text is complete and differs from it only in three entries.
        var document = JsonNode.Parse(DefaultRemoteDocument.Build().Text)!;
        document["App.AdFreeSeconds"] = 45;
        document["Level.RatePopupLevelInterval"] = 7;
        document["Challenge.RemoteCosts"] = "11,22";
        using var server = new LoopbackServer(Reply.Ok(document.ToJsonString()));

        game.Configure("Desktop Config", "RemoteDocument", server.Url).Run();

        Assert.Equal((45, 7), ValuesOf(game));
        // The text names two costs, so only the first two change. The third is still expected to
        // be the one in the config.
        Assert.Equal([11, 22, game.Contexts.config.challenge.Costs[2]], CostsOf(game).Take(3));
    }

    /// <summary>
    /// No row holds usable seconds, so the seconds stay at 120 throughout, while the interval is
    /// judged on its own: the first row refuses 30.0 yet takes 9. 2147483648 is one more than an
    /// int can hold. 4294967396 is 2^32 + 100, so keeping its low 32 bits would wrongly give 100.
    /// The last four rows lack the keys, or are no object, or are no JSON at all.
    /// </summary>
    [Theory]
    [InlineData("""{"App.AdFreeSeconds": 30.0, "Level.RatePopupLevelInterval": 9}""", 9)]
    [InlineData("""{"App.AdFreeSeconds": "30", "Level.RatePopupLevelInterval": [9]}""", AssetsInterval)]
    [InlineData("""{"App.AdFreeSeconds": 1e999, "Level.RatePopupLevelInterval": null}""", AssetsInterval)]
    [InlineData("""{"App.AdFreeSeconds": "\ud800"}""", AssetsInterval)]
    [InlineData("""{"App.AdFreeSeconds": 2147483648, "Level.RatePopupLevelInterval": 2147483647}""", int.MaxValue)]
    [InlineData("""{"App.AdFreeSeconds": -2147483649, "Level.RatePopupLevelInterval": -2147483648}""", int.MinValue)]
    [InlineData("""{"App.AdFreeSeconds": 4294967396, "Level.RatePopupLevelInterval": 4294967396}""", AssetsInterval)]
    [InlineData("{}", AssetsInterval)]
    [InlineData("[30]", AssetsInterval)]
    [InlineData("null", AssetsInterval)]
    [InlineData("<html>", AssetsInterval)]
    public void A_value_that_cannot_be_read_is_logged_and_leaves_the_assets_own(string document, int interval)
    {
        using var server = new LoopbackServer(Reply.Ok(document));
        using var game = TestGame.Create().Configure("Desktop Config", "RemoteDocument", server.Url);
        // An error in the log otherwise fails the run, so the expected one has to be announced
        // before Run, which is where the document is read.
        game.ExpectsError = entry => entry.Message.Contains("could not be loaded from Firebase", StringComparison.Ordinal);

        game.Run();

        Assert.Equal((AssetsSeconds, interval), ValuesOf(game));
        // The message is demanded in each row, so a missing key is logged just as an unreadable
        // value is.
        Assert.Contains(game.Log, entry => entry.Message.StartsWith("adFreeSeconds could not", StringComparison.Ordinal));
    }

    [Fact]
    public void A_reward_and_a_price_beyond_32_bits_leave_the_skin_screen_at_the_assets_own()
    {
        // 2147483748 is 2^31 + 100 and 4294967396 is 2^32 + 100. Cut to 32 bits they would become
        // -2147483548 and 100, and neither matches the +100 and 200 expected on the buttons.
        using var game = TestGame.Create()
            .WriteAsset("remote.json", """{"Skin.AdReward": 2147483748, "Skin.BaseThemeCost": 4294967396}""");
        game.ExpectsError = entry => entry.Message.Contains("could not be loaded from Firebase", StringComparison.Ordinal);
        game.Configure("Desktop Config", "RemoteDocument", "remote.json").Run(saved =>
        {
            saved.SetInt("Velomir.CompletedLevels", 4);
            saved.SetInt("Velomir.HighestLevel", 4);
        });

        game.Tap("PauseButton");
        game.Tap("SkinButton");

        Assert.Equal(("+100", "200"), (Sum("FreeCoinsButton"), Sum("LuckyPickButton")));
        Assert.Contains(game.Log, entry => entry.Message.StartsWith("adReward could not", StringComparison.Ordinal));
        Assert.Contains(game.Log, entry => entry.Message.StartsWith("baseThemeCost could not", StringComparison.Ordinal));

        string Sum(string button) => game.Get<TextLabel>(button + "/Sum").Text;
    }

    [Theory]
    [InlineData(LoopbackServer.RefusingUrl)]
    [InlineData("no such file.json")]
    public void The_game_starts_on_its_own_values_when_the_fetch_fails(string source)
    {
        using var game = TestGame.Create().Configure("Desktop Config", "RemoteDocument", source).Run();

        Assert.Equal((AssetsSeconds, AssetsInterval), ValuesOf(game));
        Assert.Contains(game.Log, entry => entry.Message.Contains("Could not fetch remote config", StringComparison.Ordinal));
    }

    [Fact]
    public void A_later_fetch_reaches_every_configuration_unless_the_cached_copy_is_young_enough()
    {
        using var game = TestGame.Start();
        var document = JsonNode.Parse(DefaultRemoteDocument.Build().Text)!;
        game.WriteAsset("remote.json", document.ToJsonString());
        game.Configure("Desktop Config", "RemoteDocument", "remote.json").Run();
        // The file changes only after the start, to values unlike the 120 and 25 of the assets, so
        // the numbers tell which copy is in use.
        document["App.AdFreeSeconds"] = 1;
        document["Level.RatePopupLevelInterval"] = 2;
        game.WriteAsset("remote.json", document.ToJsonString());

        InitializeFirebaseRemoteConfigSystem.FetchConfigs(TimeSpan.FromHours(1));
        // The frames give a fetch time to take effect. Without them the next check would pass even
        // if the cached copy had been ignored.
        game.Frames(3);
        Assert.Equal((AssetsSeconds, AssetsInterval), ValuesOf(game));

        // A maximum age of zero makes the cached copy too old, so the same call now reads the
        // changed file.
        InitializeFirebaseRemoteConfigSystem.FetchConfigs(TimeSpan.Zero);
        game.Frames(3);
        Assert.Equal((1, 2), ValuesOf(game));
    }

    [Fact]
    public void A_document_that_first_arrives_during_play_outlasts_a_game_switch()
    {
        // The file is written only after this start, so the start itself finds no document.
        using var game = TestGame.Create().Configure("Desktop Config", "RemoteDocument", "remote.json").Run();
        var document = JsonNode.Parse(DefaultRemoteDocument.Build().Text)!;
        document["Challenge.RemoteCosts"] = "11";
        game.WriteAsset("remote.json", document.ToJsonString());

        DebugOptions.Current.FetchRemoteConfigNow();
        game.Frames(3);
        // The costs are read after this switch, so the fetched document must still apply to the
        // game that is set up then.
        DebugOptions.Current.Velomir();
        game.Frames(3);

        Assert.Equal(11, CostsOf(game).First());
    }

    [Fact]
    public void Nothing_is_fetched_while_remote_configuration_is_off()
    {
        using var server = new LoopbackServer();
        using var game = TestGame.Create().Configure("Desktop Config", "RemoteDocument", server.Url);

        // RemoteDocument still points at the server, so an attempted fetch would show up among its
        // requests.
        game.Configure("App Config", "UseRemoteConfig", false).Run();

        Assert.Empty(server.Requests);
    }

    /// <summary>
    /// The costs come in the order of the group, and callers rely on the first entities carrying
    /// the first costs.
    /// </summary>
    private static IEnumerable<int> CostsOf(TestGame game) =>
        game.Contexts.game.GetGroup(GameMatcher.ChallengeCosts).Select(challenge => challenge.challengeCosts.Value);

    private static (int, int) ValuesOf(TestGame game) =>
        (game.Contexts.config.app.AdFreeSeconds, game.Contexts.config.level.RatePopupLevelInterval);
}
