/*
 * Follows the pay of a won level from the win until it is in the saved balance, for coins and
 * season tokens alike. The pay is first held as level-end currency and booked with a "level_end"
 * receipt only once the popup closes, so the tests break in at moments between the two. They
 * leave, switch, kill or restart the game and expect the pay exactly once. Paying15 fixes the pay
 * at 15 coins, and Won, AtChests and WithOffer build on it to bring the game to ever later points
 * after the win.
 */
using System.Text.Json.Nodes;

namespace Velomir.Tests;

public sealed class LevelPayTests
{
    private const string Config = "Velomir CurrencyConfig";

    [Theory]
    [InlineData(0, 35)]
    [InlineData(1, 25)]
    [InlineData(2, 36)]
    public void A_level_always_pays_the_same_and_only_when_its_popup_closes(int completed, int expected)
    {
        // Out of season no tokens are paid, so the coin receipt must be the only one.
        using var game = TestGame.Create().OutOfSeason().RunAt(completed);
        game.Contexts.game.isLevelComplete = true;
        game.Until("ContinueButton");
        // While the popup is open it only promises the amount; the balance is still 0.
        Assert.Equal((0, $"+{expected}"), (game.Coins, game.Get<UiLabel>("CoinBlock/Coins").Text));

        game.Tap("ContinueButton");
        game.Wait(1);

        Assert.Equal((expected, false), (game.Coins, game.Contexts.game.hasLevelEndCurrency));
        Assert.Equal([$"level_end {expected} {expected} Coin"], game.Receipts);
    }

    /// <summary>
    /// Only the watched video triples the pay, 15 × 3 = 45. The other outcomes leave the plain 15.
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.Watched, 45)]
    [InlineData(AdOutcome.ClosedEarly, 15)]
    [InlineData(AdOutcome.Failed, 15)]
    [InlineData(AdOutcome.NotReady, 15)]
    public void The_coins_are_paid_once_and_multiplied_only_for_a_video_that_paid(AdOutcome outcome, int expected)
    {
        using var game = WithOffer();
        game.PlayVideo("BonusButton", outcome);
        game.Wait(1);
        // A video that did not pay leaves the button there for another try; one that paid takes it
        // away.
        Assert.Equal(outcome != AdOutcome.Watched, game.Shows("BonusButton"));

        game.Tap("ContinueButton");
        game.Wait(1);

        Assert.Equal([expected], game.ReceiptsFrom("level_end"));
        // Runs the game again, so the balance is the one that was saved.
        Assert.Equal(expected, game.Run().Coins);
    }

    /// <summary>
    /// A multiplier of -3 is not offered and leaves the 15 coins. With int.MaxValue the product no
    /// longer fits an int, and the balance must stop at LargestCount instead of wrapping below
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(-3, false, 15)]
    [InlineData(int.MaxValue, true, UserData.LargestCount)]
    public void A_remote_multiplier_never_takes_coins_away(int multiplier, bool offered, int expected)
    {
        using var game = Paying15().Run();
        // Starts from the complete default document and changes one value, so nothing but the
        // multiplier differs.
        var document = JsonNode.Parse(DefaultRemoteDocument.Build().Text)!;
        document["Currency.CurrencyMultiplier"] = multiplier;
        game.WriteAsset("remote.json", document.ToJsonString());
        // Four completed levels make the next one the fifth, where the multiplier is due.
        game.Configure("Desktop Config", "RemoteDocument", "remote.json").RunAt(4);
        // No level is won here, so the pay that the popup shows has to be set by hand.
        game.Contexts.game.ReplaceLevelEndCurrency(15);

        game.OpenPopup("popup", LevelEndTemplates.CompleteWithCurrency());
        game.Until("ContinueButton");
        Assert.Equal(offered, game.Shows("BonusButton"));
        if (offered)
            game.PlayVideo("BonusButton", AdOutcome.Watched);

        Assert.Equal(expected, game.Run().Coins);
    }

    [Fact]
    public void The_multiplier_is_offered_at_its_interval_by_both_popups_that_have_it()
    {
        using var game = TestGame.Start();
        foreach (var template in new[] { LevelEndTemplates.CompleteWithCurrency, LevelEndTemplates.CompleteWithSkin })
        {
            foreach (var level in new[] { 4, 5, 6, 10 })
            {
                // The popup belongs to the level after the completed ones, so 4 completed stands
                // for level 5. Of the four levels tried, 5 and 10 must offer the multiplier.
                game.Contexts.game.ReplaceCompletedLevels(level - 1);
                var popup = game.OpenPopup("popup", template());
                game.Until("ContinueButton");
                Assert.Equal(level % 5 == 0, game.Shows("BonusButton"));
                popup.isDestroyed = true;
                game.Wait(1);
            }
        }
    }

    /// <summary>
    /// Won starts with 20 saved tokens; a season adds 7 to make 27, and without one they stay at
    /// 20.
    /// </summary>
    [Theory]
    [InlineData(true, 27)]
    [InlineData(false, 20)]
    public void Tokens_are_paid_once_and_only_in_a_season_though_the_popup_was_covered(bool season, int expected)
    {
        using var game = Won(season);
        game.Until("ContinueButton");
        Assert.Equal(season, game.Shows("TokenDisplay"));
        // Covers the level popup with another and uncovers it again, which must not count as
        // closing it: no receipt may exist yet.
        game.Contexts.game.CreateGamePopup("NoAdsPopup", pooled: false);
        game.Tap("NoAdsPopup/OkButton");
        Assert.Empty(game.Receipts);

        game.Tap("ContinueButton");
        game.Wait(1);

        Assert.Equal((15, expected), (game.Coins, Runtime.Preferences.GetInt("Game.Tokens")));
        Assert.Equal(season, game.Receipts.Contains("level_end 7 27 Token"));
    }

    /// <summary>
    /// The moments run in order from the win until the popup is gone, and the game is left at each,
    /// some also through a switch of games.
    /// </summary>
    [Theory]
    [InlineData("win delay", false)]
    [InlineData("popup", false)]
    [InlineData("fade-out", false)]
    [InlineData("just closed", false)]
    [InlineData("win delay", true)]
    [InlineData("popup", true)]
    [InlineData("fade-out", true)]
    public void Leaving_on_a_won_level_pays_for_it_once(string moment, bool bySwitch)
    {
        using var game = Won(season: true);
        // In the win delay the popup has not come yet, so there is no button to wait for.
        var button = moment == "win delay" ? null : game.Until("ContinueButton");
        if (moment is "fade-out" or "just closed")
        {
            game.Tap("ContinueButton");
            // The level-end currency is gone once the next level begins, yet no receipt exists:
            // the pay is still owed at this point.
            game.Until(() => !game.Contexts.game.hasLevelEndCurrency, "the next level has begun");
            Assert.Empty(game.Receipts);
        }

        if (moment == "just closed")
            game.Until(() => !button!.ActiveInHierarchy, "the popup has closed");
        if (bySwitch)
        {
            GameSwitcherService.Instance.SwitchGame("Velomir");
            game.Wait(3);
        }

        // Starting again ends the running game in the ordinary way, in contrast to Kill.
        game.Run();

        Assert.Equal((1, 15, 27), (LevelService.CompletedLevels, game.Coins, game.Contexts.game.token.Value));
    }

    [Theory]
    [InlineData("win delay")]
    [InlineData("popup")]
    [InlineData("fade-out")]
    [InlineData("next level")]
    public void A_game_that_is_killed_after_a_win_counts_it_and_pays_for_it_once(string moment)
    {
        using var game = Won(season: true);
        if (moment != "win delay")
            game.Until("ContinueButton");
        if (moment is "fade-out" or "next level")
        {
            game.Tap("ContinueButton");
            // A wait of 0.05 seconds stops within the fade-out, while two seconds reach the next
            // level.
            game.Wait(moment == "fade-out" ? 0.05f : 2);
        }

        // The second kill strikes right after the recovery, so the restored pay must itself be
        // saved, and the third start must not pay it again.
        game.Kill().Run().Kill().Run();

        Assert.Equal((1, 1), (LevelService.CompletedLevels, LevelService.CurrentLevel));
        Assert.Equal((15, 27), (game.Coins, game.Contexts.game.token.Value));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_in_any_frame_from_the_win_to_the_next_level_holds_the_level_s_pay(bool multiplied)
    {
        using var game = multiplied ? WithOffer() : Won(season: true);
        // Starts at the largest value so that the first frame sets the minimum.
        var least = (Coins: int.MaxValue, Tokens: int.MaxValue);

        // What the store holds at the end of a frame is what a save then would write.
        game.FrameEnded = () => least = (Math.Min(least.Coins, SavedWorth(BalanceKeys.Coins)),
            Math.Min(least.Tokens, SavedWorth(BalanceKeys.Tokens)));
        if (multiplied)
            game.PlayVideo("BonusButton", AdOutcome.Watched);
        game.Tap("ContinueButton");
        game.Until(() => !game.Contexts.game.hasLevelEndCurrency, "the next level has begun");
        game.Wait(1);

        // The coins may never drop below the level's 15, even if the video later makes them 45.
        // The tokens may never have been below their final worth, which rules out a frame where
        // they had left one entry and not reached the other.
        Assert.Equal((15, SavedWorth(BalanceKeys.Tokens)), least);

        // Adds what is booked and what is still owed, for instance 0 + 15 before the payment, so
        // moving the pay between them does not change the sum.
        static int SavedWorth(string balance) =>
            Runtime.Preferences.GetInt(balance) + Runtime.Preferences.GetInt(balance + ".Unpaid");
    }

    [Fact]
    public void Leaving_at_the_chests_pays_for_the_level()
    {
        // The game is left with the chests popup still open, before the level's own popup has
        // come.
        using var game = AtChests();

        Assert.Equal(15, game.Run().Coins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_after_the_multiplier_adds_nothing_to_it(bool isKilled)
    {
        using var game = WithOffer();
        game.PlayVideo("BonusButton", AdOutcome.Watched);
        if (isKilled)
            game.Kill();

        // The pay has become 45 by the video; the restart must not add the plain 15 on top,
        // whether the game was killed or left normally.
        Assert.Equal(45, game.Run().Coins);
    }

    /// <summary>
    /// Equal minimum and maximum leave the pay no room to vary.
    /// </summary>
    private static TestGame Paying15() => TestGame.Create()
        .Configure(Config, "CurrencyFromLevelCompleteMin", 15)
        .Configure(Config, "CurrencyFromLevelCompleteMax", 15);

    /// <summary>
    /// The season and the token pay have to be set before Run. The game comes back undisposed, so
    /// the caller must dispose it.
    /// </summary>
    private static TestGame Won(bool season)
    {
        var game = Paying15().PayingTokens(7);
        if (!season)
            game.OutOfSeason();
        game.Run(saved => saved.SetInt("Game.Tokens", 20));
        game.Contexts.game.isLevelComplete = true;
        // Two frames register the win but do not yet bring the popup, which the "win delay" cases
        // rely on.
        game.Frames(2);
        return game;
    }

    // The chests are empty, so that the balance holds the level's pay alone.
    private static TestGame AtChests()
    {
        // Chests and multiplier both start at level 1, so a single win brings the chests first and
        // the offer after them.
        var game = Paying15()
            .WithRewards()
            .Configure(Config, "CurrencyMultiplierLevelStart", 1)
            .Configure("Velomir SkinConfig", "ChestLevelStart", 1)
            .Configure("Velomir SkinConfig", "ChestMinCurrency", 0)
            .Configure("Velomir SkinConfig", "ChestMaxCurrency", 0)
            .Run();
        game.Contexts.game.isLevelComplete = true;
        game.Tap("Chest1");
        return game;
    }

    private static TestGame WithOffer()
    {
        var game = AtChests();
        // Leaving the chests leads on to the level popup, which carries the multiplier button.
        game.Tap("ChestsPopup/ContinueButton");
        return game;
    }
}
