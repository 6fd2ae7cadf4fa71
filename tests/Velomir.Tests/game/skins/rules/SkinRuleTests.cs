/*
 * Checks what unlocks a skin of each kind, by level, completed challenges, time or coins, and what
 * the player sees of it. Most tests put a few trails on the first page of the skin screen with
 * WithTrailPage, change the game's state, and read the tile's text along with the skin's entity.
 * The last two deal with the price of coin skins and with the badge on the menu's button.
 */
using static Velomir.SkinUnlockType;

namespace Velomir.Tests;

public sealed class SkinRuleTests
{
    /// <summary>
    /// The skin needs level 2. After one level its tile reads 1/2 and it is still locked; the start
    /// of the level after that unlocks it while the screen is open.
    /// </summary>
    [Fact]
    public void A_level_skin_comes_when_the_next_level_starts_and_its_tile_counts_along()
    {
        using var game = TestGame.Create().WithTrailPage(("second", Level, 2)).Run();
        game.OpenSkins();

        LevelService.StartNextLevel();
        game.Tap("second");
        Assert.Equal("Level 1/2", game.Get<UiLabel>("second/Text").Text);
        Assert.False(game.Skin("second").isSkinUnlocked);

        LevelService.StartNextLevel();
        game.Frames(3);
        Assert.False(game.Shows("second/Padlock"));
        game.Tap("second");
        // The tap that puts the skin on also marks it as seen, which is what ends its badge.
        Assert.True(game.Wears("second") && game.Skin("second").isSkinSeen);
    }

    [Fact]
    public void A_win_unlocks_the_skins_for_as_many_challenges_as_are_completed()
    {
        using var game = TestGame.Create().WithTrailPage(("one", Challenge, 1), ("two", Challenge, 2)).Run();
        foreach (var (index, state) in new[] { ChallengeState.Completed, ChallengeState.Failed }.Index())
        {
            // An entity that the game already has for this level is used again, so that the level
            // is not counted twice.
            var challenge = game.Contexts.game.GetEntityWithChallengeLevel(index) ?? game.Contexts.game.CreateEntity();
            challenge.ReplaceChallengeLevel(index);
            challenge.ReplaceChallengeState(state);
        }

        game.Contexts.game.isLevelComplete = true;
        game.OpenSkins();

        // Of the two challenges the failed one does not count, so one is completed: enough for the
        // first skin and half of what the second needs.
        Assert.Equal((true, false), (game.Skin("one").isSkinUnlocked, game.Skin("two").isSkinUnlocked));
        Assert.Equal("Challenges 1/2", game.Get<UiLabel>("two/Text").Text);
    }

    [Fact]
    public void A_time_skin_counts_down_also_after_its_page_was_turned_away_and_then_unlocks()
    {
        using var game = TestGame.Create().WithTrailPage(("wait", Time, 3_725)).Run();
        game.OpenSkins();
        // 3725 s are 1 h 2 min 5 s, and the text leaves out the seconds.
        Assert.Equal("1h 2m", game.Get<UiLabel>("wait/Text").Text);

        game.Tap("Tab1");
        game.Wait(1);
        // Of 3.9 s about 2.4 are left after the wait of 1.5 s, so the tile reads 2s or 3s
        // depending on rounding and the frames between. Another 3 s take it past the due time.
        game.Calendar.Now = game.Skin("wait").skinUnlockTime.Value.AddSeconds(-3.9);
        game.Tap("Tab0");
        game.Wait(1.5f);
        Assert.Matches("^[23]s$", game.Get<UiLabel>("wait/Text").Text);
        Assert.False(game.Skin("wait").isSkinUnlocked);

        game.Wait(3);
        Assert.True(game.Skin("wait").isSkinUnlocked);
    }

    /// <summary>
    /// With an empty list the price is 100 and rises by 100 for each coin skin owned. With 10 and
    /// 50 it is 10 for none or one owned and 50 for two, and stays at that last entry for three.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 100, 200, 300, 400 })]
    [InlineData(new[] { 10, 50 }, new[] { 10, 10, 50, 50 })]
    public void The_price_follows_the_number_of_coin_skins_owned(int[] priceList, int[] expected)
    {
        using var game = TestGame.Create()
            .WithTrails(("a", Money, 1), ("b", Money, 2), ("c", Money, 3))
            .Configure("Velomir SkinConfig", "SpecificThemeCost", priceList)
            .Run();
        var prices = new List<int>();
        // The default trail is no coin skin, so the first price is the one for none owned.
        foreach (var id in new[] { "plain", "a", "b", "c" })
        {
            game.Skin(id).isSkinUnlocked = true;
            game.Frames();
            prices.Add(game.Contexts.game.GetEntityWithSkinCost(SkinType.Trail)!.skinCost.Value);
        }

        Assert.Equal(expected, prices);
    }

    [Fact]
    public void The_menu_button_comes_with_its_level_and_is_badged_while_a_skin_is_affordable_or_unseen()
    {
        using var game = TestGame.Create()
            .WithTrailPage(("a", Money, 1))
            .Configure("Velomir SkinConfig", "SkinUnlockLevel", 2)
            .Run();
        game.Tap("PauseButton");
        game.Wait(1);
        Assert.False(game.Shows("SkinButton"));
        game.Tap("PlayButton");
        LevelService.StartNextLevel();
        game.Tap("PauseButton");
        game.Until("SkinButton");

        // The first coin skin costs 100, so 99 coins are one too few for a badge.
        game.SetCoins(99);
        Assert.False(IsBadged());
        game.SetCoins(100);
        Assert.True(IsBadged());
        game.SetCoins(0);
        Assert.False(IsBadged());
        // There are no coins now, so the badge can come just from the skin being unlocked and not
        // yet seen.
        game.Skin("a").isSkinUnlocked = true;
        game.Frames(3);
        Assert.True(IsBadged());

        game.Tap("SkinButton");
        game.Tap("a");
        game.Tap("SkinScreen/BackButton");
        game.Wait(1);
        Assert.False(IsBadged());
        Assert.Contains(game.Tracked, line => line.StartsWith("TrackSkinSelected", StringComparison.Ordinal));

        // Waits for the button, as the menu may still be coming back from the skin screen.
        bool IsBadged() => game.Until("SkinButton").RequireComponent<UiNotification>().Active;
    }
}
