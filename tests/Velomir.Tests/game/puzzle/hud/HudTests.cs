/*
 * Runs a whole game on a level's second attempt and checks which HUD buttons show, and what the
 * hint and skip buttons grant. The tests start from OnSecondAttempt, because help depends both on
 * a least level and on an earlier try. They read the bar through ShownButtons, which lets a second
 * of game time pass first, so reading it also moves the game on.
 */
namespace Velomir.Tests;

public sealed class HudTests
{
    [Fact]
    public void A_modal_hides_everything_and_a_default_blocker_all_but_the_pause_button()
    {
        using var game = OnSecondAttempt(3);
        Assert.Equal("Pause Restart Hint Skip", ShownButtons(game));

        var popup = game.Contexts.game.CreateGamePopup("NoAdsPopup", pooled: false);
        Assert.Equal("", ShownButtons(game));
        // The popup stays open; the flag alone stops it from hiding the bar, so the blocker below
        // is tested by itself.
        popup.isGameUiIgnoreModal = true;
        Assert.Equal("Pause Restart Hint Skip", ShownButtons(game));

        game.Contexts.game.ReplaceDefaultGameUiBlockers([this]);
        Assert.Equal("Pause", ShownButtons(game));
    }

    [Fact]
    public void Help_is_offered_on_a_second_attempt_but_not_in_the_first_levels()
    {
        // Levels count from 0 and the label from 1, so level 2 reads "Level 3". It lies below the
        // least level of 3, and a second attempt alone brings no help.
        using var game = OnSecondAttempt(2);
        Assert.Equal(("Level 3", "Pause Restart"), (game.Get<UiLabel>("LevelLabel").Text, ShownButtons(game)));

        game.Contexts.game.isLevelComplete = true;
        game.Tap("ContinueButton");
        // Tuples are evaluated from left to right, so the second that ShownButtons waits has
        // passed before the label is read.
        Assert.Equal(("Pause Restart", "Level 4"), (ShownButtons(game), game.Get<UiLabel>("LevelLabel").Text));

        game.Contexts.game.isLevelFailed = true;
        game.Tap("ContinueButton");
        Assert.Equal("Pause Restart Hint Skip", ShownButtons(game));
        Assert.True(Visibility.TakesPresses(game.Until("HintButton")) && Visibility.TakesPresses(game.Until("SkipButton")));
    }

    [Fact]
    public void No_button_acts_on_a_level_that_has_ended()
    {
        using var game = OnSecondAttempt(3);
        game.Contexts.game.isLevelComplete = true;
        game.Frames();

        // Between them, the asserts below would show a restart by the level's state or its
        // retries, and a hint or skip by the ad it begins.
        foreach (var button in new[] { "RestartButton", "HintButton", "SkipButton" })
            game.Tap(Visibility.CenterOf(game.Find(button)!));

        Assert.True(game.Contexts.game.isLevelComplete);
        Assert.False(game.Contexts.app.isShowingAd);
        Assert.Equal(1, game.Contexts.game.currentLevelMetaData.Data.Retries);
    }

    [Theory]
    [InlineData(AdOutcome.ClosedEarly)]
    [InlineData(AdOutcome.Failed)]
    public void A_hint_and_a_skip_each_take_a_video_that_paid(AdOutcome firstTry)
    {
        using var game = OnSecondAttempt(3);
        var state = game.Contexts.game;
        // An unpaid video must grant nothing and still leave both buttons usable, since they are
        // pressed again below.
        game.PlayVideo("HintButton", firstTry);
        game.PlayVideo("SkipButton", firstTry);
        Assert.False(state.hasLevelHint || state.isLevelComplete);

        game.PlayVideo("HintButton", AdOutcome.Watched);
        Assert.True(state.hasLevelHint);
        Assert.False(game.Get<UiBottomUiButton>("HintButton").RespondsToInteraction);

        game.PlayVideo("SkipButton", AdOutcome.Watched);
        Assert.True(state.currentLevelMetaData.Data.Skipped);
        game.Tap("ContinueButton");
        game.Tap("RestartButton");
        game.Wait(1);
        Assert.Equal(["level_hint", "level_skip"], game.AdPlacements.TakeLast(2));
        Assert.True(Visibility.TakesPresses(game.Until("HintButton")) && Visibility.TakesPresses(game.Until("SkipButton")));
    }

    [Fact]
    public void A_hint_that_was_bought_brings_the_bar_back_after_a_restart_of_the_app()
    {
        using var game = OnSecondAttempt(3);
        game.Tap("HintButton");
        game.WatchAd();

        // Running again starts the app on what it has saved, so the hint must have been stored
        // when the video paid.
        game.Run();

        Assert.Equal("Pause Restart Hint Skip", ShownButtons(game));
        Assert.False(game.Get<UiBottomUiButton>("HintButton").RespondsToInteraction);
    }

    private static TestGame OnSecondAttempt(int level) =>
        TestGame.Create().Configure("Velomir LevelConfig", "MinLevelForBottomUi", 3).RunOnRepeatedLevel(level);

    private static string ShownButtons(TestGame game)
    {
        game.Wait(1);
        return string.Join(' ', "Pause Restart Hint Skip".Split(' ').Where(name => game.Shows(name + "Button")));
    }
}
