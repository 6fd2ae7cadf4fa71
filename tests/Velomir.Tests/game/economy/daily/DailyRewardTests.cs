/*
 * Drives the daily gift screen over simulated days and checks when it opens, what it pays and what
 * it saves. Start runs a game with the given days as its rewards and the tutorial done, so that
 * the first gift is already due. Time passes either by ReturnAfterDays in the running game or by
 * RestartAfterDays, which moves the calendar and starts the game anew. Each visit then ends in
 * Claim, which measures the coins gained, or in Dismiss, which leaves the day unclaimed.
 */
namespace Velomir.Tests;

public sealed class DailyRewardTests
{
    private const string Config = "Velomir DailyRewardsConfig";
    private const string Screen = DailyRewardScreenView.AssetName;

    [Fact]
    public void The_first_gift_waits_for_the_end_of_the_tutorial_and_sets_a_reminder_for_the_morning()
    {
        using var game = TestGame.Create().WithRewards();
        game.Calendar.Now = new DateTimeOffset(2026, 3, 2, 23, 40, 0, TimeSpan.Zero);
        // With two levels completed the tutorial still holds the gift back; starting the next
        // level releases it.
        game.RunAt(2).Wait(1);
        Assert.False(game.Shows(Screen));

        LevelService.StartNextLevel();
        game.Until(Screen);
        Assert.True(game.Contexts.gameState.isPause);
        Assert.Equal(25, Claim(game));

        Assert.False(game.Shows(Screen) || game.Contexts.gameState.isPause);
        var reminder = Assert.Single(Runtime.Service<LocalNotifications>().Pending, due => due.Id == NotificationIds.DailyReward);
        // The claim at 23:40 puts the reminder at 08:40 on the next day, nine hours on. The upper
        // bound allows for the seconds that the game has run by then.
        Assert.InRange(reminder.DueUtc, new DateTime(2026, 3, 3, 8, 40, 0), new DateTime(2026, 3, 3, 8, 40, 9));
        // A restart on the same day must not bring the gift again.
        game.Run().Wait(1);
        Assert.False(game.Shows(Screen));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_streak_grows_by_one_at_each_return_and_starts_over_once_all_is_given(bool restarts)
    {
        using var game = Start(Coins(1), Coins(10), Coins(100));
        Assert.Equal(1, Claim(game));

        // A day that is left unclaimed comes with the next claim, and holds the new week back until then.
        (int DaysAway, int Streak, int? Pays)[] visits =
            [(1, 2, 10), (4, 3, 100), (1, 1, null), (1, 2, 11), (1, 3, null), (1, 4, 100), (1, 2, 11)];
        // With days worth 1, 10 and 100, four days away still raise the streak by only one. After
        // the 100 the streak restarts at 1, which is dismissed, so the next claim pays 1 + 10 =
        // 11. Day three is dismissed too, so the streak runs on to 4 and that claim pays the 100
        // still owed. Only then does the new week count, at 2, and pay 11 again.
        foreach (var (daysAway, streak, pays) in visits)
        {
            if (restarts)
                RestartAfterDays(game, daysAway);
            else
                game.ReturnAfterDays(daysAway);

            Assert.Equal(streak, Runtime.Preferences.GetInt("Velomir DailyReward.Streak"));
            if (pays is null)
                Dismiss(game);
            else
                Assert.Equal(pays, Claim(game));
        }

        // The last claim took days one and two of the new week, so only the third flag is still
        // unset.
        Assert.Equal([1, 1, 0], [.. Enumerable.Range(0, 3).Select(SavedDay)]);

        static int SavedDay(int day) => Runtime.Preferences.GetInt("Velomir DailyReward.StreakBonusClaimed" + day.ToText());
    }

    /// <summary>Also in the first run, which has no earlier session to hold the day against.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Starting_the_game_again_within_a_session_makes_no_day_ready(bool isLaterRun)
    {
        using var game = Start(Coins(1), Coins(10), Coins(100));
        // A later run needs a fresh day to dismiss, so the first gift is claimed and the game
        // restarted a day later, with a streak of 2 instead of 1.
        if (isLaterRun)
        {
            Assert.Equal(1, Claim(game));
            RestartAfterDays(game, 1);
        }

        var streak = Runtime.Preferences.GetInt("Velomir DailyReward.Streak");
        Dismiss(game);
        // The dismissed day is still unclaimed, yet going into the game again must neither show it
        // nor raise the streak.
        for (var switches = 0; switches < 2; switches++)
        {
            DebugOptions.Current.Velomir();
            game.Wait(3);
        }

        Assert.False(game.Shows(Screen));
        Assert.Equal(streak, Runtime.Preferences.GetInt("Velomir DailyReward.Streak"));
        // Shows that the next real day still counts, so the checks above do not pass merely
        // because counting has stopped.
        game.ReturnAfterDays(1);
        Assert.Equal(streak + 1, Runtime.Preferences.GetInt("Velomir DailyReward.Streak"));
    }

    [Fact]
    public void Closing_right_after_a_claim_does_not_close_the_next_screen()
    {
        using var game = Start(Coins(1), Coins(10));
        game.Tap("ClaimButton");
        // Going back while the claim is still closing the screen gives two causes to close it. One
        // left over would hit the next day's screen, and the wait of two seconds gives it time to
        // do so.
        Dismiss(game);

        game.ReturnAfterDays(1);
        game.Wait(2);

        Assert.Equal(10, Claim(game));
    }

    [Fact]
    public void A_skin_day_gives_the_next_car_and_shows_it_off_until_the_player_goes_back_to_play()
    {
        using var game = Start(new { Kind = "SkinReward", Label = "", Template = "Daily Car", FallbackAmount = 400 });
        // Read before the claim, because the claimed car is no longer among the locked ones
        // afterwards.
        var car = SkinService.GetLockedSkins(SkinType.Car, SkinUnlockType.Money)[0].Id;

        Assert.Equal(0, Claim(game));
        Assert.True(game.Wears(car) && game.Shows($"{car}/Selected"));

        game.Tap("SkinScreen/BackButton");
        game.Wait(1);
        Assert.False(game.Shows("SkinScreen") || game.Shows(Screen) || game.Contexts.gameState.isPause);
    }

    [Fact]
    public void A_skin_day_pays_coins_once_no_car_is_left_to_buy()
    {
        using var game = Start(new { Kind = "SkinReward", Label = "", Template = "Daily Car", FallbackAmount = 400 });
        // With each car for money unlocked, the gift has to fall back on FallbackAmount.
        foreach (var car in SkinService.GetLockedSkins(SkinType.Car, SkinUnlockType.Money))
            game.Skin(car.Id).isSkinUnlocked = true;

        Assert.Equal(400, Claim(game));
        Assert.False(game.Shows("SkinScreen"));
    }

    /// <summary>
    /// A bad entry must fail at the start and be named by its index and member, here an empty label
    /// and an unknown kind.
    /// </summary>
    [Theory]
    [InlineData("CoinReward", "", "Rewards[0] must have a label")]
    [InlineData("Cake", "Coins", "Rewards[0].Kind must be one of CoinReward, SkinReward")]
    public void A_wrong_day_stops_the_start(string kind, string label, string problem)
    {
        object[] days = [new { Kind = kind, Label = label, Template = "Daily Coin", Amount = 1 }];
        using var game = TestGame.Create().Configure(Config, "Rewards", days);

        Assert.Contains(problem, Assert.ThrowsAny<FatalError>(() => game.Run()).Message);
    }

    private static object Coins(int amount) =>
        new { Kind = "CoinReward", Label = "Coins", Template = "Daily Coin", Amount = amount };

    /// <summary>
    /// Marks the tutorial as complete in the saved data before the start, as the gift would
    /// otherwise wait for it. The caller disposes the game.
    /// </summary>
    private static TestGame Start(params object[] days) => TestGame.Create()
        .WithRewards()
        .Configure(Config, "Rewards", days)
        .Run(saved => saved.SetInt("Tutorial.Complete", 1));

    /// <returns>The coins that it brought.</returns>
    private static int Claim(TestGame game)
    {
        var before = game.Contexts.game.currency.Value;
        game.Tap("ClaimButton");
        // Gives the coins time to reach the balance; reading it sooner could miss part of the
        // gift.
        game.Wait(2.5f);
        return game.Contexts.game.currency.Value - before;
    }

    private static void RestartAfterDays(TestGame game, int days)
    {
        game.Calendar.Now += TimeSpan.FromDays(days);
        game.Run();
    }

    /// <summary>
    /// Leaves without claiming and waits for the screen to be gone, as a later step could otherwise
    /// meet the closing one. The pause must end with it.
    /// </summary>
    private static void Dismiss(TestGame game)
    {
        game.Tap(Screen + "/BackButton");
        game.Until(() => !game.Shows(Screen), "the screen has closed");
        Assert.False(game.Contexts.gameState.isPause);
    }
}
