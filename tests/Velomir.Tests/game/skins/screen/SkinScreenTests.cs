/*
 * Plays the skin screen in a simulated game. Most tests build a small trail page of invented
 * skins, each an id, an unlock kind and a number that for Money skins gives the draw order. They
 * open the screen, tap or drag, let time pass with Wait or Until, and then compare coins, owned
 * skins and visible nodes. The last two tests start the game with its own catalogue instead and
 * check that its contents fit the screen and the other features.
 */
using static Velomir.SkinUnlockType;

namespace Velomir.Tests;

public sealed class SkinScreenTests
{
    [Fact]
    public void The_roulette_blocks_the_pointer_gives_the_lowest_order_and_charges_the_price_shown()
    {
        // The order numbers run against the listing, so "early" can only win by its number 1 and
        // not by its place.
        using var game = TestGame.Create().WithTrailPage(("late", Money, 9), ("early", Money, 1), ("next", Money, 2)).Run();
        var screen = game.OpenSkins();
        // 250 coins pay for one draw at 100 and leave 150, which is short of the next price of
        // 200.
        game.SetCoins(250);
        Assert.Equal("100", screen.SkinCostText.Text);

        game.Tap("LuckyPickButton");
        // One second in, the roulette is still running: the tap on the tab must do nothing, and
        // the price is not yet taken, hence page 0 and 250 coins.
        game.Wait(1);
        game.Tap(Visibility.CenterOf(game.Until("Tab1")));
        Assert.Equal((0, 250), (screen.GetPage(), game.Coins));
        game.Wait(2.2f);

        Assert.Equal((true, 150, "200"), (game.Wears("early"), game.Coins, screen.SkinCostText.Text));
        Assert.Equal(["early"], new[] { "late", "early", "next" }.Where(id => game.Shows($"{id}/UnlockBorder")));
        Assert.False(screen.UnlockRandomMoneyButton.UiElement.IsEnabled);

        game.Tap("FreeCoinsButton");
        game.WatchAd();
        // The ad adds 100 to the 150 left, and 250 covers the price of 200 again.
        Assert.Equal((250, true), (game.Coins, screen.UnlockRandomMoneyButton.UiElement.IsEnabled));
        Assert.StartsWith("rewarded_ad 100 250", Assert.Single(game.Receipts));
    }

    [Fact]
    public void A_tap_in_the_frame_after_a_draw_cannot_buy_the_next_at_the_old_price()
    {
        using var game = TestGame.Create().WithTrailPage(("a", Money, 1), ("b", Money, 2), ("c", Money, 3)).Run();
        var screen = game.OpenSkins();
        game.SetCoins(200);
        var button = Visibility.CenterOf(game.Until("LuckyPickButton"));
        game.Tap("LuckyPickButton");
        // Stops at the first frame that sees the payment, the moment when the price has just risen
        // from 100 to 200.
        game.Until(() => game.Coins < 200, "the draw is paid");

        // Press and release are queued directly, so both reach the game in the very next frame.
        Runtime.Input.Post(new InputEvent.Press(button));
        Runtime.Input.Post(new InputEvent.Release(button));
        // Longer than a whole draw, so a second one started by the tap would have paid and
        // unlocked by now.
        game.Wait(4);

        // A second draw at the old price would have left 0 coins and unlocked "b".
        Assert.Equal((100, false), (game.Coins, game.Skin("b").isSkinUnlocked));
        Assert.Equal(("200", false), (screen.SkinCostText.Text, screen.UnlockRandomMoneyButton.UiElement.IsEnabled));
    }

    [Fact]
    public void Closing_during_the_roulette_costs_nothing_and_the_screen_opens_afresh()
    {
        using var game = TestGame.Create().WithTrailPage(("a", Money, 1), ("b", Money, 2)).Run();
        // Counted on the first opening, to show later that reopening neither doubles nor loses
        // tiles.
        var tiles = game.OpenSkins().SceneObject.GetComponentsInChildren<SkinSelectionBase>().Count();
        game.SetCoins(500);
        game.Tap("LuckyPickButton");
        game.Wait(1);
        game.Press(Key.Escape);
        // Long enough for the roulette to have ended, had closing the screen not stopped it.
        game.Wait(3);

        var screen = game.OpenSkins();
        // Reaching page 1 also shows that the interrupted roulette no longer blocks the pointer.
        game.Tap("Tab1");

        Assert.Equal((false, 500, 1), (game.Skin("a").isSkinUnlocked, game.Coins, screen.GetPage()));
        Assert.Equal(tiles, screen.SceneObject.GetComponentsInChildren<SkinSelectionBase>().Count());
        Assert.Equal(2, screen.TabContainer.SceneObject.Children.Count);
    }

    [Fact]
    public void Two_clicks_in_one_frame_open_one_screen_and_the_back_key_leaves_it()
    {
        using var game = TestGame.Create()
            .WithTrailPage(("a", Money, 1))
            .Configure("Velomir SkinConfig", "SkinUnlockLevel", 1)
            .Run();
        game.Tap("PauseButton");
        var button = Visibility.CenterOf(game.Until("SkinButton"));
        // No frame runs between the clicks, so the second arrives before the first has had a
        // chance to open the screen.
        for (var click = 0; click < 2; click++)
        {
            Runtime.Input.Post(new InputEvent.Press(button));
            Runtime.Input.Post(new InputEvent.Release(button));
        }

        game.Wait(1);
        game.Press(Key.Escape);
        game.Wait(1);

        // The back key was pressed once, so a second screen underneath would still be found here.
        Assert.False(ModalService.Instance.HasModal<SkinScreenView>());
    }

    [Fact]
    public void A_video_draws_the_last_skin_at_once_and_takes_no_coins()
    {
        using var game = TestGame.Create().WithTrailPage(("only", RewardedRandom, 1)).Run();
        var screen = game.OpenSkins();

        game.Tap("VideoPickButton");
        game.WatchAd();
        // Three frames are far too few for a roulette, so the single remaining skin must be given
        // without one.
        game.Frames(3);

        Assert.Equal((true, 0), (game.Wears("only"), game.Coins));
        // Nothing is left to draw by video, and the page has no Money skin that would call for the
        // coin button.
        Assert.False(screen.UnlockRandomRewardedButton.UiElement.IsEnabled || game.Shows("LuckyPickButton"));
    }

    /// <summary>
    /// The rows are a flick to the left, which turns to page 1; one to the right, with no page
    /// before the first; one of 60 units, which is too short; and one that moves further down than
    /// sideways.
    /// </summary>
    [Theory]
    [InlineData(-600, 0, 1)]
    [InlineData(600, 0, 0)]
    [InlineData(-60, 0, 0)]
    [InlineData(-400, 500, 0)]
    public void Only_a_quick_sideways_flick_turns_the_page_and_the_bar_goes_with_it(float x, float y, int page)
    {
        using var game = TestGame.Create().WithTrailPage(("a", Money, 1)).Run();
        var screen = game.OpenSkins();

        // The drag is centred on x 540: for -600 it runs from 840 to 240.
        game.Drag(new Vector2(540 - x / 2, 800), new Vector2(540 + x / 2, 800 + y));
        game.Wait(1);

        Assert.Equal((page, page == 0, page == 0), (screen.GetPage(), game.Shows("BottomBar"), game.Shows("plain")));
        // The money pool is opaque on page 0 (1 - 0 = 1) and fully faded on page 1 (1 - 1 = 0).
        Assert.Equal(1 - page, screen.MoneyPool.Alpha);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Permit_skins_show_in_season_or_once_one_is_owned(bool inSeason, bool owned)
    {
        using var game = TestGame.Create().WithTrailPage(("pass", ParkingPermit, 0)).Run();
        (game.Contexts.game.isBattlePassAvailable, game.Skin("pass").isSkinUnlocked) = (inSeason, owned);

        game.OpenSkins();

        // Either condition is enough; the tile is missing only in the row where both are false.
        Assert.Equal(inSeason || owned, game.Shows("pass"));
    }

    [Fact]
    public void Every_skin_of_the_catalogue_has_a_name_and_a_tile_in_a_row_that_fits()
    {
        using var game = TestGame.Start();
        game.Contexts.game.isBattlePassAvailable = true;
        var skins = game.Contexts.config.skinsConfig.value.GetSkins().Where(skin => skin.UnlockType != Disabled).ToArray();

        var screen = game.OpenSkins();

        var tiles = screen.SceneObject.GetComponentsInChildren<SkinSelectionBase>().ToArray();
        // Both lists are sorted, so the order of tiles is free but a missing, extra or doubled
        // tile fails.
        Assert.Equal(skins.Select(skin => skin.Id).Order(), tiles.Select(tile => tile.name).Order());
        Assert.All(tiles, tile => Assert.InRange(tile.SceneObject.Parent!.Children.Count, 1, screen.Columns));
        // Rejects an empty text and one with a dot, as an untranslated key such as Links.Instagram
        // would have.
        Assert.All(tiles, tile => Assert.Matches(@"^[^.]+$", tile.Button.Text));
    }

    [Fact]
    public void The_catalogue_uses_every_unlock_kind_and_has_what_the_other_features_give_away()
    {
        using var game = TestGame.Start();
        var skins = game.Contexts.config.skinsConfig.value.GetSkins();
        var locked = skins.Where(skin => !skin.UnlockedByDefault).ToLookup(skin => skin.UnlockType, skin => skin.Type);

        // A lookup has a key only where it has an element, so each kind but Disabled needs at
        // least one skin that is locked at first.
        Assert.Equal(Enum.GetValues<SkinUnlockType>().Except([Disabled]), locked.Select(kind => kind.Key).Order());
        // Compares whole sequences: exactly one locked permit skin for each type, in the order of
        // GetSkinTypes.
        Assert.Equal(SkinService.GetSkinTypes(), locked[ParkingPermit]);
        Assert.Equal([SkinType.Environment], locked[Progress].Distinct());
        Assert.Contains(SkinType.Car, locked[Money]);
    }
}
