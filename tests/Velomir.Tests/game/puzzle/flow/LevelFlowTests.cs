/*
 * Checks the course of a level: restart, skip, win, loss, the popups that follow, and the record
 * kept of it. Tests press the real buttons or set the end flags on the game context, then let time
 * pass. Several of them end a level while something is still pending, such as a drive, a video or
 * a popup, and check that it has no effect on what comes next. The record lives in
 * currentLevelMetaData and is also written to the preferences.
 */
namespace Velomir.Tests;

public sealed class LevelFlowTests
{
    private const string Lot = """
        ########
        .aaa...#
        .aaa...#
        .bbb...#
        .bbb...#
        ########
        """;

    [Fact]
    public void Restarting_puts_the_cars_back_even_one_that_drives_and_keeps_the_record()
    {
        using var game = TestGame.Start(Lot);
        var level = game.Contexts.game;
        // One car has slid and the other is driving when the restart comes, so both kinds of
        // movement have to be undone.
        game.Swipe('a', Vector2Int.Right);
        game.Swipe('b', Vector2Int.Left);
        var driving = game.Car('b');

        game.Tap("RestartButton");
        // Four seconds outlast the drive and also bring the record's time above the 3 seconds
        // checked after the relaunch.
        game.Wait(4);

        Assert.False(driving.IsAlive || level.isMoving || level.HasLevelEnded);
        Assert.All("ab", letter => Assert.Equal(1, game.Car(letter).bounds.Value.Min.X));
        Assert.Equal((1, LevelEndResults.Retry), (level.currentLevelMetaData.Data.Retries, level.levelEndResult.Value));
        // The same level has been started twice, hence two levels in total but one retry.
        Assert.Equal((2, 1), (level.totalLevels.Value, game.Contexts.gameState.totalLevelRetries.Value));

        // Running the game again loads the record from storage, which shows that the retry and the
        // time were saved.
        game.Run();
        Assert.True(game.Contexts.game.currentLevelMetaData.Data is { Retries: 1, Duration: > 3 });
    }

    [Fact]
    public void Two_swipes_or_two_restarts_within_one_frame_act_once()
    {
        using var game = TestGame.Start(Lot);

        game.Push('a', Vector2Int.Right);
        game.Push('a', Vector2Int.Right);
        game.Frames();
        // Car a ends at column 3 and has three free cells, so one slide takes it to column 6.
        Assert.Equal(6, game.Car('a').bounds.Value.Max.X);

        var button = Visibility.CenterOf(game.Until("RestartButton"));
        for (var click = 0; click < 2; click++)
        {
            // Both clicks are queued before a frame runs, so the second arrives while the first
            // restart is still being handled.
            Runtime.Input.Post(new InputEvent.Press(button));
            Runtime.Input.Post(new InputEvent.Release(button));
        }

        game.Frames();
        Assert.Equal(1, game.Contexts.game.currentLevelMetaData.Data.Retries);
    }

    [Theory]
    [InlineData("SkipButton")]
    [InlineData("HintButton")]
    public void A_slow_video_does_nothing_to_a_level_that_was_lost_while_it_loaded(string button)
    {
        // The video takes a second to start, which leaves time to lose the level between the tap
        // and the reward.
        using var game = TestGame.Create().Configure("Desktop Config", "AdStartSeconds", 1).WithLevels(Lot).RunOnRepeatedLevel(5);
        var level = game.Contexts.game.levelEntity;

        game.Tap(button);
        game.Contexts.game.isLevelFailed = true;
        game.WatchAd();

        // A skip or restart would have replaced the level entity or completed the level, so both
        // are checked.
        Assert.Same(level, game.Contexts.game.levelEntity);
        Assert.False(game.Contexts.game.isLevelComplete);
    }

    [Fact]
    public void Skipping_completes_the_level_and_the_next_one_has_a_new_record()
    {
        using var game = TestGame.Create().WithLevels(Lot).RunOnRepeatedLevel(5);
        var level = game.Contexts.game;

        game.Tap("SkipButton");
        game.WatchAd();
        game.Until(() => level.isLevelComplete, "the level is skipped");
        // Car a has the id 0 and a free way to the left, so only the skipped level can be the
        // reason for the refusal.
        game.Request(0, Vector2Int.Left);
        Assert.False(game.Car(0).hasRequestingMove);
        game.Until("Velomir LevelCompleteSkinPopup");
        Assert.Equal((true, LevelEndResults.Skip), (level.currentLevelMetaData.Data.Skipped, level.levelEndResult.Value));

        game.Tap("ContinueButton");
        game.Until(() => !level.isLevelComplete, "the next level starts");
        Assert.True(level.currentLevelMetaData is { Level: 6, Data: { Skipped: false, Retries: 0 } });
        // A skipped level adds to the total of completed levels like one that was won.
        Assert.Equal(1, game.Contexts.gameState.totalLevelCompletes.Value);
    }

    [Fact]
    public void A_popup_that_is_due_does_not_open_over_the_next_level()
    {
        using var game = TestGame.Start(Lot);
        game.Contexts.game.isLevelComplete = true;
        // Half a second after the win the popup is still to come, and the restart has to cancel
        // it.
        game.Wait(0.5f);

        LevelService.StartCurrentLevel();
        game.Wait(2);

        Assert.False(ModalService.Instance.HasAnyModalUi());
    }

    [Fact]
    public void A_provider_with_the_default_ending_throws_confetti_and_opens_the_plain_popup()
    {
        using var game = TestGame.Start(Lot);
        game.Contexts.game.ReplaceLevelProvider(new EmptyLevels(game.Contexts));

        game.Contexts.game.isLevelComplete = true;

        // No frame has run since the flag was set, so the particles are thrown in direct response
        // to it.
        Assert.NotEqual(0, game.Get<ParticleSystem>("LevelCompleteParticles").Count);
        game.Until("Velomir LevelCompletePopup");
    }

    [Fact]
    public void The_level_clock_stands_still_behind_the_menu_and_after_the_end()
    {
        using var game = TestGame.Start(Lot);
        // Returns how much the record's time grows during one second of play. Rounding to two
        // decimals hides the error of the summed frames.
        float SecondsCountedInOne()
        {
            var record = game.Contexts.game.currentLevelMetaData.Data;
            var before = record.Duration;
            game.Wait(1);
            return MathF.Round(record.Duration - before, 2);
        }

        game.Tap("PauseButton");
        Assert.Equal(0, SecondsCountedInOne());
        game.Tap("PlayButton");
        // The menu needs a moment to close before the clock runs again, and measuring at once
        // would give less than 1.
        game.Wait(0.5f);
        Assert.Equal(1, SecondsCountedInOne());
        game.Contexts.game.isLevelFailed = true;
        Assert.Equal(0, SecondsCountedInOne());
    }

    [Fact]
    public void The_record_is_saved_whenever_the_time_played_passes_a_multiple_of_three_seconds()
    {
        using var game = TestGame.Start(Lot);
        var record = game.Contexts.game.currentLevelMetaData.Data;
        // Reads the stored text, not the record in memory, so it shows what a relaunch would find.
        float Saved() => System.Text.Json.JsonDocument.Parse(Runtime.Preferences.GetString("Velomir.Level.Normal.MetaData"))
            .RootElement.GetProperty("Data").GetProperty("Duration").GetSingle();

        foreach (var multiple in new[] { 3, 6 })
        {
            game.Until(() => record.Duration >= multiple - 0.1f, "the time nearly reaches it");
            // Shortly before 6 the stored time is still about 3, which shows that nothing is saved
            // in between.
            Assert.InRange(Saved(), multiple - 3, multiple - 2.9f);
            game.Until(() => record.Duration >= multiple, "the time reaches it");
            game.Frames();
            Assert.InRange(Saved(), multiple, multiple + 0.02f);
        }
    }

    /// <summary>
    /// A provider that adds nothing to the inherited ending: one level, made of a bare game entity
    /// without cars.
    /// </summary>
    private sealed class EmptyLevels(Contexts contexts) : AbstractDefaultSkinLevelProvider(contexts)
    {
        public override void Initialize() => Game.ReplaceLevelCount(1);

        public override void CreateLevel(int level) => CreateGameEntity();
    }
}
