/*
 * Checks the income labels over the areas, the button that collects everything for a video, and
 * the experience display. OpenWithIncome prepares saved buildings whose waits begin at the start
 * of the game. The tests then move the calendar past some of the waits, tap, and compare coins
 * with what is shown. Calendar jumps are followed by a short wait where a label needs time to
 * catch up.
 */
namespace Velomir.Tests;

public sealed class IncomeDisplayTests
{
    private const string Label = "Area-1-1/Income";

    [Fact]
    public void A_label_tells_the_time_left_until_it_is_ready_and_then_pays()
    {
        using var game = OpenWithIncome(areas: 1);
        var label = game.Get<IdleAreaWorldUiView>("Area-1-1/IdleAreaWorldUi");
        Assert.False(game.Shows("Area-1-2/Income"));

        // Leaves 61.9 seconds of the 120. After the wait of 1.1 about 60.8 remain, so the bar
        // stands near one half.
        game.Calendar.Now += game.Area(0, 0).idleCollectTime.Value.AddSeconds(-61.9) - TimeService.Instance.UtcNow;
        game.Tap(Label);
        game.Wait(1.1f);
        // Either second is accepted, since the reading falls close to a change of the displayed
        // time.
        Assert.Matches("^00:01:0[01]$", Assert.Single(game.TextsOf("Countdown")));
        Assert.Equal(0.5f, label.Progress.FillAmount, tolerance: 0.02f);
        game.Wait(0.4f);
        // A tap before the time is up shows the countdown for a moment and pays nothing.
        Assert.Equal((false, 0), (game.Shows("Countdown"), game.Coins));

        game.MoveCalendar(62);
        game.Wait(1.1f);
        Assert.Equal((1, true), (label.Progress.FillAmount, label.Animations[0].Active));
        game.Tap(Label);
        // The second tap finds the income already taken, so the coins stay at 10.
        game.Tap(Label);
        Assert.Equal((10, false), (game.Coins, label.Animations[0].Active));
        Assert.Equal(0, label.Progress.FillAmount, tolerance: 0.02f);
    }

    [Fact]
    public void A_label_neither_shows_nor_takes_taps_while_an_area_is_selected()
    {
        using var game = OpenWithIncome(areas: 1);
        // Kept from before the panel opens, because the label is to be examined while it is
        // hidden.
        var label = game.Until(Label);

        game.OpenBuildPanel();
        Assert.False(Visibility.IsShown(label) || Visibility.TakesPresses(label));

        // A tap beside the area ends the selection and brings the label back.
        game.Tap(new Vector2(540, 1700));
        Assert.Equal(["+10"], game.TextsOf(Label));
    }

    [Fact]
    public void Collect_all_pays_the_multiple_of_the_ready_areas_for_a_whole_video_only()
    {
        using var game = OpenWithIncome(areas: 3);
        Assert.False(game.Shows("CollectAll"));
        // Past the waits of 120 and 600 seconds but not the third of 1800, so 10 + 20 are ready.
        // The text gives the plain sum and the video pays twice that, 60.
        game.MoveCalendar(601);
        Assert.Equal(["Collect all ×2", "+30"], game.TextsOf("CollectAll"));

        game.PlayVideo("CollectAllButton", AdOutcome.ClosedEarly);
        Assert.Equal(0, game.Coins);
        game.PlayVideo("CollectAllButton", AdOutcome.Watched);
        game.Wait(1);

        Assert.Equal((60, 60), (game.Coins, game.Contexts.gameState.totalIdleCollect.Value));
        Assert.Equal(["idle_all 60 60 Coin"], game.Receipts);
        Assert.Contains("idle_collect_all", game.AdPlacements);
        Assert.False(game.Shows("CollectAll"));
        Assert.InRange(game.Get<IdleAreaWorldUiView>("Area-1-1/IdleAreaWorldUi").Progress.FillAmount, 0, 0.1f);
    }

    [Fact]
    public void Quitting_in_the_frame_that_collect_all_pays_keeps_the_coins_with_the_time()
    {
        using var game = OpenWithIncome(areas: 1);
        game.MoveCalendar(121);
        game.Until(() => game.Contexts.app.isRewardedVideoAvailable, "a video has loaded");
        game.Tap("CollectAllButton");
        game.Tap("FinishAdButton");
        // Stops at the first frame in which the reward is counted. Going through PlayVideo could
        // run on past the moment under test.
        game.Until(() => game.Contexts.gameState.totalIdleCollect.Value > 0, "the reward has come");

        game.Run();

        // The single area pays 2 × 10. If only the coins or only the time were saved, one half of
        // this pair would fail.
        Assert.Equal((20, false), (game.Coins, game.Area(0, 0).isIdleAreaReadyToCollect));
    }

    [Fact]
    public void The_level_display_flashes_only_for_levels_that_are_gained_before_the_players_eyes()
    {
        using var game = OpenWithIncome(areas: 1);
        var display = game.Get<IdleLevelUiView>("IdleLevelUi");
        // The level reached through the saved building was not gained in view, so there is no
        // flash.
        Assert.False(display.LevelUpEffect.Enabled);
        game.Contexts.game.CollectExperienceAt(new Vector2(500, 500), 14);
        game.Wait(0.3f);
        // The saved building's 10 experience fills level 1. The 14 that follow are therefore 14 of
        // the 20 that level 2 needs.
        Assert.Equal(["14/20", "2"], game.TextsOf("IdleLevelUi"));
        Assert.Equal((0.7f, true), (display.ExperienceBar.FillAmount, game.Shows("FlyingParticle")));

        // The second comes while the first one's flash is still on.
        foreach (var gain in (int[])[6, 30])
        {
            // 6 completes the 20 and reaches level 3, then 30 completes that and reaches level 4.
            game.Contexts.game.CollectExperience(gain);
            game.Wait(0.3f);
            Assert.True(display.LevelUpEffect.Enabled);
        }

        game.Wait(2);
        // The configuration ends at 30, and that last value also serves level 4.
        Assert.Equal(["0/30", "4"], game.TextsOf("IdleLevelUi"));
        Assert.Equal((false, Vector3.One), (display.LevelUpEffect.Enabled, display.ExperienceTarget.LocalScale));
    }

    /// <summary>The first areas earn 10, 20 and 30, and their waits have just begun.</summary>
    private static TestGame OpenWithIncome(int areas)
    {
        var game = TestGame.StartIdle(saved: saved =>
        {
            for (var area = 0; area < areas; area++)
                saved.SetInt($"Game.Idle.Building.0-{area}-0.Level", 1);
        });
        game.OpenIdleWorld();
        game.Wait(1);
        return game;
    }
}
