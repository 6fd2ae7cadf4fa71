/*
 * Checks what the rate button does with and without a configured store page, and how an app id is
 * written into the store link. The journal shows the link asked for, and OpenedPages the page
 * opened in its place.
 */
namespace Velomir.Tests;

public sealed class AppRatingTests
{
    [Theory]
    [InlineData("")]
    [InlineData("https://store.test/velomir")]
    public void Rating_from_the_menu_opens_only_a_configured_page_and_is_remembered(string page)
    {
        using var game = TestGame.Create().Configure("Desktop Config", "StorePage", page).Run();
        Assert.False(game.Contexts.app.isAppRated);

        game.Tap("PauseButton");
        game.Tap("RateButton");
        game.Wait(1);

        Assert.Contains("TrackRate", game.Tracked);
        Assert.Equal(["market://details?id=" + AppInfo.PackageId], game.Journal.Single(entry => entry.Service == "store").Args);
        // Joining the pages covers both rows: nothing may be opened for an empty setting, and
        // exactly the one page otherwise.
        Assert.Equal(page, string.Concat(game.OpenedPages));
        Assert.Equal(page == "", game.Shows("Toast"));
        // A second Run starts the game again, so the flag must come from what was saved.
        Assert.True(game.Run().Contexts.app.isAppRated);
    }

    [Fact]
    public void An_app_id_cannot_add_to_the_link()
    {
        using var game = TestGame.Start();
        AppStoreService.Instance.OpenPlayStore("a&b=c");
        Assert.Equal(["market://details?id=a%26b%3Dc"], game.Journal.Single(entry => entry.Service == "store").Args);
    }
}
