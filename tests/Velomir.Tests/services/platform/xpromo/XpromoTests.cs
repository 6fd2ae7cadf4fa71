/*
 * Checks the tile in the main menu that promotes other apps: when it may be tapped, which clips it
 * plays and when it stays hidden. Promoting configures the entries made by Entry, the test then
 * runs the game, and OpenMenu leads to the tile's view.
 */
namespace Velomir.Tests;

public sealed class XpromoTests
{
    [Fact]
    public void The_tile_takes_no_tap_in_the_first_session_and_later_opens_the_store_at_the_app_that_it_shows()
    {
        using var game = Promoting(Entry("a&b=c"));
        // The tile is moved and then tapped by its position, because it is not shown in this
        // session and cannot be tapped by name.
        var invisible = OpenMenu(game.Run()).RectTransform;
        invisible.AnchoredPosition = new Vector2(0, 1000);
        game.Tap(invisible.WorldRect.Center);
        Assert.Empty(game.CallsTo("store"));

        // Running the same game again makes this a later session.
        OpenMenu(game.Run());
        game.Tap("XpromoTile");

        Assert.Equal("market://details?id=a%26b%3Dc", game.Journal.Single(entry => entry.Service == "store").Args[0]);
        Assert.Contains(game.Tracked, line => line.StartsWith("TrackXpromo", StringComparison.Ordinal));
    }

    /// <summary>
    /// The entries are a, this game, b and c, where b is for countries outside the EU only. NZ
    /// therefore gets a, b, c and DE gets a, c, and this game's own id appears in neither.
    /// </summary>
    [Theory]
    [InlineData("NZ", "abc")]
    [InlineData("DE", "ac")]
    public void The_clips_play_in_turn_but_for_this_game_and_those_that_the_country_rules_out(string country, string shown)
    {
        using var game = Promoting(Entry("a"), Entry(AppInfo.PackageId), Entry("b", nonEuOnly: true), Entry("c"))
            .Configure("Desktop Config", "Country", country)
            .Run(saved =>
            {
                saved.SetInt("Ostrum.Gdpr.Consent.Advertising", (int)GdprStatus.OptIn);
                saved.SetInt("Ostrum.Gdpr.Consent.Analytics", (int)GdprStatus.OptIn);
                saved.SetInt("Ostrum.Gdpr.Consent.Age", (int)GdprStatus.OptIn);
            });
        var tile = OpenMenu(game);

        var titles = "";
        for (var clip = 0; clip < 4; clip++)
        {
            var title = tile.Title.Text;
            titles += title;
            game.Until(() => tile.Title.Text != title, "the next clip plays");
        }

        // The expected text comes second here: four titles, starting at any clip, must lie within
        // three rounds. With abc, a start at c gives cabc, which abcabcabc contains.
        Assert.Contains(titles, shown + shown + shown);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_tile_stays_hidden_without_entries_or_without_ads(int entries, bool areAdsDisabled)
    {
        using var game = Promoting([.. Enumerable.Repeat(Entry("a"), entries)]).Run();
        // The flag is set before the menu opens, so the tile is already hidden when it first would
        // appear.
        game.Contexts.app.areAdsDisabled = areAdsDisabled;

        Assert.False(OpenMenu(game).SceneObject.ActiveSelf);
    }

    private static TestGame Promoting(params object[] entries) =>
        TestGame.Create().Configure("Service Config", "XpromoEntries", entries);

    private static XpromoView OpenMenu(TestGame game)
    {
        game.Tap("PauseButton");
        var menu = game.Until("PlayButton").GetComponentInParent<MainMenuView>()!;
        game.Wait(2);
        return menu.Xpromo;
    }

    /// <summary>
    /// Name and GooglePlayAppId are the same id, so the title on the tile and the store link both
    /// tell which entry is meant.
    /// </summary>
    private static object Entry(string id, bool nonEuOnly = false) => new
    {
        Name = id,
        AppStoreAppId = "",
        GooglePlayAppId = id,
        AndroidTracker = "",
        iOSTracker = "",
        VideoClip = "FinlitClip",
        NonEuOnly = nonEuOnly,
    };
}
