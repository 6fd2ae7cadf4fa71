/*
 * Checks how a single tile sells, gives or marks its skin, for each of several unlock kinds. Every
 * test puts invented skins on the trail page, opens the screen and taps tiles by id, or parts of
 * them by a path such as "dear/BuyButton". The result is read from the skin's flags, from what is
 * worn and from what the tile shows, often after a frame or two in which the screen catches up
 * with changed data.
 */
using static Velomir.SkinUnlockType;

namespace Velomir.Tests;

public sealed class SkinTileTests
{
    [Fact]
    public void A_skin_is_sold_once_and_only_for_its_full_price()
    {
        using var game = TestGame.Create().WithTrailPage(("dear", Buy, 300)).Run();
        game.OpenSkins();
        // One coin short: the tap must not unlock the skin, and its buy button stays disabled.
        game.SetCoins(299);
        game.Tap("dear");
        Assert.False(game.Skin("dear").isSkinUnlocked || game.Get<UiElement>("dear/BuyButton").IsEnabled);

        game.SetCoins(300);
        game.Tap("dear/BuyButton");
        Assert.Equal((true, 0), (game.Wears("dear"), game.Coins));

        // The purse is filled again, so that a second charge for choosing the owned skin would
        // show.
        game.SetCoins(300);
        game.Tap("plain");
        game.Tap("dear");
        game.Frames();
        Assert.Equal((true, 300), (game.Wears("dear"), game.Coins));
        Assert.True(game.Shows("dear/Selected") && !game.Shows("plain/Selected"));
    }

    [Fact]
    public void A_skin_that_comes_while_the_screen_is_open_is_marked_new_until_it_is_chosen()
    {
        // A skin that shares its id with the style set never counts as new.
        using var game = TestGame.Create().WithTrailPage(("gift", Level, 50), ("Default", Level, 50)).Run();
        game.OpenSkins();
        Assert.True(game.Shows("gift/Lock"));

        // Unlocks the skins in the data, past the tiles, so the open screen has to notice the
        // change by itself.
        game.Skin("gift").isSkinUnlocked = game.Skin("Default").isSkinUnlocked = true;
        game.Frames();
        Assert.Equal((true, false, false), (IsNew("gift"), IsNew("Default"), game.Shows("gift/Lock")));

        game.Tap("gift");
        game.Frames();
        Assert.Equal((true, true, false), (game.Wears("gift"), game.Skin("gift").isSkinSeen, IsNew("gift")));

        // A tile counts as marked new while all its animations are active.
        bool IsNew(string id) => game.Get<SkinSelectionView>(id).Animations.All(animation => animation.Active);
    }

    [Theory]
    [InlineData(Rewarded, "skin_unlock_rewarded")]
    [InlineData(Progress, "unlock_progress_skin")]
    public void A_skin_on_offer_is_given_only_for_a_video_that_paid(SkinUnlockType kind, string placement)
    {
        using var game = TestGame.Create().WithTrailPage(("prize", kind, 1)).Run();
        game.OpenSkins();
        Assert.Equal(kind == Rewarded, game.Shows("prize/BuyButton"));
        // A Progress skin offers its video only once this flag is set; a Rewarded one has its
        // button from the start.
        game.Skin("prize").isSkinUnlockable = kind == Progress;

        game.PlayVideo("prize/BuyButton", AdOutcome.ClosedEarly);
        Assert.False(game.Skin("prize").isSkinUnlocked);

        // Here the tap goes to the tile and not to its button, and it must start the video as
        // well.
        game.Tap("prize");
        game.WatchAd();
        game.Frames(2);
        Assert.True(game.Wears("prize") && !game.Skin("prize").isSkinUnlockable);
        // The video that was closed early is listed too, because placements are recorded when an
        // ad is shown.
        Assert.Equal([placement, placement], game.AdPlacements);
    }

    [Theory]
    [InlineData("https://velomir.test/us", 1)]
    [InlineData("file:///etc/passwd", 0)]
    public void The_social_tile_is_placed_once_opens_only_a_web_page_and_unlocks_either_way(string link, int pages)
    {
        using var game = TestGame.Create()
            .WithTrailPage(("fan", Instagram, 0), ("a", Level, 7), ("b", Level, 8), ("c", Level, 9))
            .Run();
        game.Contexts.app.ReplaceLocalization(new Localization($"Links.Instagram = {link}", null));
        var tiles = game.OpenSkins().SceneObject.GetComponentsInChildren<SkinSelectionBase>();
        // "fan" stands straight after the default skin, and the page ends after "c", so it has no
        // second tile.
        Assert.Equal(["plain", "fan", "a", "b", "c", "DefaultEnvironment"], tiles.Take(6).Select(tile => tile.name));

        game.Tap("fan");
        Assert.False(game.Skin("fan").isSkinUnlocked);
        // The skin is still locked right after the tap and comes within this wait, whether or not
        // a page was opened.
        game.Wait(0.6f);

        Assert.True(game.Wears("fan"));
        Assert.Equal(pages, game.OpenedPages.Count);
    }
}
