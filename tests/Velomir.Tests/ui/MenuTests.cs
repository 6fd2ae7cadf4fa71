/*
 * Plays through the main menu, the settings and the popups and links reached from them, and checks
 * both what is seen and what the game records. Input goes through taps and key presses by name or
 * position. Results come from the contexts, the views and the test game's lists of tracked events,
 * played clips, opened pages and log entries. Several tests depend on exact waits, since they look
 * just before and just after something is due.
 */
namespace Velomir.Tests;

public sealed class MenuTests
{
    [Fact]
    public void The_menu_pauses_ignores_the_back_key_and_closes_on_play()
    {
        using var game = TestGame.Start();
        game.Tap("PauseButton");
        Assert.True(game.Contexts.gameState.isPause);
        Assert.True(Visibility.TakesPresses(game.Find("PlayButton")!), "The first menu of a run stands there at once.");

        // The menu must survive this key, as the next tap needs its play button.
        game.Press(Key.Escape);
        game.Tap("PlayButton");
        Assert.False(game.Contexts.gameState.isPause || ModalService.Instance.HasAnyModalUi());

        game.Tap("PauseButton");
        // Unlike the first menu of a run, a later one does not respond right after the tap that
        // opens it.
        Assert.False(game.Get<UiButton>("PlayButton").RespondsToInteraction);
        game.Tap("SettingsButton");
        game.Frames(2);
        // Keeps the last word of each TrackScreen line: menu, back in the game through play, menu
        // again, then settings.
        Assert.Equal(
            ["main", "game", "main", "settings"],
            game.Tracked.Where(
                line => line.StartsWith("TrackScreen", StringComparison.Ordinal)).Select(line => line.Split(' ')[^1]));
    }

    [Fact]
    public void The_settings_rows_flip_their_flags_and_the_switches_follow()
    {
        // Vibration starts switched off, so one tap on each row gives opposite results: sound goes
        // off and vibration comes on.
        using var game = TestGame.Start(saved => saved.SetInt("Ostrum.Vibration.Enabled", 0));
        game.Tap("PauseButton");
        game.Tap("SettingsButton");
        var view = game.Get<SettingsScreenView>("SettingsScreen");
        game.Wait(1);
        Assert.False(game.Shows("GdprButton"));

        // On the switch's own picture, which must not flip by itself as well.
        game.Tap(Visibility.CenterOf(view.SoundSwitch.SceneObject));
        // Sound is off by now. Clearing here makes the empty list below speak for the vibration
        // tap alone, which must be silent but still vibrate.
        game.ClipsPlayed.Clear();
        game.Tap("VibrationButton");

        Assert.Equal((false, true), (view.SoundSwitch.IsToggled, view.VibrationSwitch.IsToggled));
        Assert.Empty(game.ClipsPlayed);
        Assert.Equal(20L, Assert.Single(game.Journal, entry => entry.Call == "Vibrate").Args[0]);
        Assert.Contains("TrackButtonClicked Button: sound Value: off", game.Tracked);
        Assert.Contains("TrackButtonClicked Button: vibration Value: on", game.Tracked);
    }

    /// <summary>
    /// The last case is what a lookup gives for a missing text, namely the key itself.
    /// </summary>
    [Theory]
    [InlineData("https://velomir.test/news", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("Links.Instagram", false)]
    public void Only_a_web_address_from_the_text_table_is_opened(string link, bool opens)
    {
        using var game = TestGame.Create().WriteAsset("text/English.txt", $"Links.Instagram = {link}").Run();

        game.Tap("PauseButton");
        game.Tap("InstagramButton");

        // The Uri is built just for the case that opens; "Links.Instagram" is no absolute address
        // and would make the constructor throw.
        Assert.Equal(opens ? [new Uri(link)] : [], game.OpenedPages);
        Assert.Equal(!opens, game.Log.Exists(entry => entry.Level == LogLevel.Warn));
        Assert.Equal(!opens, game.Shows("Toast"));
    }

    [Fact]
    public void The_privacy_reminder_slides_in_after_an_opt_out_and_goes_with_the_ads()
    {
        using var game = TestGame.Start();
        game.Contexts.app.ReplaceGdprAnalytics(GdprStatus.OptOut);
        game.Tap("PauseButton");

        // At 2.9 seconds the reminder is neither shown nor is there anything to pick at this
        // point. By 5.1 seconds in total it must take presses.
        game.Wait(2.9f);
        Assert.False(game.Shows("GdprReminderButton"));
        Assert.Null(Runtime.Input.Pointer.Pick(new Vector2(540, 1975)));
        game.Wait(2.2f);
        Assert.True(Visibility.TakesPresses(game.Find("GdprReminderButton")!));

        game.Contexts.app.areAdsDisabled = true;
        game.Frames();
        Assert.False(game.Shows("GdprReminderButton"));
    }

    [Fact]
    public void The_information_popup_tells_only_its_last_caller_once_it_has_faded()
    {
        using var game = TestGame.Start();
        game.AddToCanvas(Popups.Info("Title", "Text", out var view));
        List<string> told = [];

        view.ShowAndAutoHideAfter(1, _ => told.Add("first"));
        game.Wait(1);
        // Comes as the first caller's second runs out and replaces both its time and its callback.
        view.ShowAndAutoHideAfter(5, _ => told.Add("second"));
        // After 5.25 seconds the popup is still fully opaque and nobody has been told. The 0.6
        // seconds that follow cover the fade, after which the second callback alone has run.
        game.Wait(5.25f);
        Assert.Equal((1, 0), (view.BubbleCanvasGroup.Alpha, told.Count));

        game.Wait(0.6f);
        Assert.Equal(["second"], told);
        Assert.False(game.Shows("InfoPopup"));
    }
}
