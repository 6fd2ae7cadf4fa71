/*
 * Plays a new player's first twelve levels by script, through the real popups, and then does the
 * books. Play feeds the script lines to a runner that taps by name, and the game's own receipts
 * are added up as income. After a purchase and a restart, the saved balance must equal income less
 * spending, so a coin paid twice, lost or left unreported shows up as a difference.
 */
namespace Velomir.Tests;

public sealed class FirstLevelsTests
{
    private const string PlainLevel = """
        solve
        tap Velomir LevelCompleteSkinPopup/ContinueButton
        """;

    private const string DailyGift = "tap ClaimButton\nwait 2";

    /// <summary>
    /// The order matters: both ads have to be finished before the popup beneath them is answered,
    /// and the chests come before the bonus.
    /// </summary>
    private const string ChestsAndMultiplier = """
        solve
        tap Chest1
        tap RewardedButton
        tap FinishAdButton
        tap ChestsPopup/ContinueButton
        tap BonusButton
        tap FinishAdButton
        tap Velomir LevelCompletePopup/ContinueButton
        """;

    private const string Purchase = """
        tap PauseButton
        tap SkinButton
        tap LuckyPickButton
        wait 4
        tap SkinScreen/BackButton
        tap PlayButton
        """;

    [Fact]
    public void After_twelve_levels_the_saved_balance_is_what_was_received_less_what_was_spent()
    {
        // Interstitials and the offer of a progress skin would come between the script's lines.
        using var game = TestGame.Create()
            .WithRewards()
            .Configure("Velomir LevelConfig", "MinLevelForAds", 100)
            .Configure("Velomir SkinConfig", "MinProgress", 5)
            .Configure("Velomir SkinConfig", "MaxProgress", 5)
            .Run();
        using var screenshots = new Screenshots(size: null);
        var script = new ScriptRunner(game, screenshots, TextWriter.Null);

        for (var level = 1; level <= 12; level++)
        {
            // Levels 5 and 10 bring chests and the bonus and need the longer script. The daily
            // gift follows level 3 and would block the next one if it were not claimed.
            Play(level % 5 == 0 ? ChestsAndMultiplier : PlainLevel);
            if (level == 3)
                Play(DailyGift);
        }

        Play(Purchase);

        Assert.Equal(2, SkinService.GetUnlockedSkins(SkinType.Car, SkinUnlockType.Money).Length);
        Assert.Equal(12, LevelService.CompletedLevels);
        Assert.Equal(12, game.ReceiptsFrom("level_end").Length);
        Assert.NotEmpty(game.ReceiptsFrom("chest"));

        // The daily gift is the one income that is not reported.
        var gift = ((CoinReward)game.Contexts.config.dailyRewards.Rewards[0]).Amount;
        // A new player starts with no coins, so these three sums are the whole income. The restart
        // below makes sure that the figures compared are the saved ones.
        var received = gift + game.ReceiptsFrom("level_end").Sum() + game.ReceiptsFrom("chest").Sum();
        game.Run();
        Assert.Equal(200, Runtime.Preferences.GetInt("Game.CurrencySpent"));
        Assert.Equal(received - 200, Runtime.Preferences.GetInt("Game.Currency"));

        // The added second lets the last tap take effect before the next script begins.
        void Play(string lines) => script.Run([.. lines.Split('\n'), "wait 1"]);
    }
}
