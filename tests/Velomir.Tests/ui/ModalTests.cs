/*
 * Checks how popups and screens stack: which one is shown, which takes the back key or the
 * pointer, and what is left in the stack, the history and goBackActions when one goes. Open builds
 * a card and hands it to the test game, while InSettings supplies a screen to lie underneath. The
 * tests then press, tap or drag and read the state from the entities, from ModalService or from
 * the scene. Waits let openings and closings finish; where one is missing, the overlap itself is
 * under test.
 */
namespace Velomir.Tests;

public sealed class ModalTests
{
    [Fact]
    public void A_popup_suspends_the_one_below_and_the_back_key_closes_one_at_a_time()
    {
        using var game = TestGame.Start();
        var first = Open(game, "First");
        game.Wait(0.5f);
        var second = Open(game, "Second");
        game.Wait(0.5f);
        // The lower popup stays on the stack but is hidden, and comes back once the upper one is
        // closed.
        Assert.Equal((ModalState.Suspend, ModalState.Show), (first.modalState.Value, second.modalState.Value));
        Assert.False(game.Shows("First"));

        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.False(second.IsAlive);
        Assert.True(game.Shows("First"));

        game.Tap("First/BackButton");
        game.Wait(0.5f);
        Assert.False(ModalService.Instance.HasAnyModalUi());
        Assert.False(game.Shows("PopupBackground"));
        Assert.Empty(game.Contexts.app.goBackActions.Value);
    }

    [Fact]
    public void Of_two_popups_opened_together_the_lower_resumes_in_front_of_the_dimmer()
    {
        using var game = TestGame.Start();
        var lower = Open(game, "Lower");
        Open(game, "Upper");
        // No frame is asked for between the two openings, so the lower popup has had no time of
        // its own in front.
        game.Tap("Upper/BackButton");

        // The tap is the real check: it reaches the button if the resumed popup lies in front of
        // the dimmer, and the popup then closes.
        game.Tap("Lower/BackButton");

        Assert.False(lower.IsAlive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_popup_that_first_appears_as_the_one_above_closes_takes_the_back_key(bool closable)
    {
        using var game = InSettings();
        var lower = Open(game, "Lower", closable);
        // Follows at once, so that the lower popup first appears when the upper one closes.
        Open(game, "Upper");
        game.Wait(0.5f);
        game.Press(Key.Escape);
        game.Wait(0.5f);

        // A closable popup is closed by this key. One without a way back swallows it and stays
        // alive. In both cases the settings screen must remain, since the key may not pass
        // through.
        game.Press(Key.Escape);
        game.Wait(0.5f);

        Assert.Equal((!closable, true), (lower.IsAlive, ModalService.Instance.HasScreen<SettingsScreenView>()));
    }

    [Fact]
    public void A_popup_without_a_way_back_shields_the_screen_below_from_the_key_and_the_pointer()
    {
        using var game = InSettings();
        Open(game, "Question", closable: false);
        game.Wait(0.5f);

        game.Press(Key.Escape);
        // Taps a position instead of a named button, so the press goes to whatever lies on top
        // there.
        game.Tap(Visibility.CenterOf(game.Find("SoundButton")!));

        Assert.True(ModalService.Instance.HasScreen<SettingsScreenView>() && ModalService.Instance.HasPopup<ModalUiPopup>());
        Assert.False(game.Contexts.audio.isMuted);
    }

    [Fact]
    public void A_modal_popup_lies_over_a_later_popup_and_outlasts_closing_them_all()
    {
        using var game = TestGame.Start();
        var modal = game.OpenPopup("Modal", Card(closable: true), ModalCategory.ModalPopup);
        var popup = Open(game, "Later");
        game.Wait(0.5f);
        Assert.False(Visibility.TakesPresses(game.Find("Later/BackButton")!));

        // Closes the popup opened later but not the one in the ModalPopup category.
        ModalService.Instance.CloseAllPopups();
        game.Frames();

        Assert.Equal((true, false), (modal.IsAlive, popup.IsAlive));
    }

    [Fact]
    public void A_modal_destroyed_outright_leaves_its_stack_and_the_history()
    {
        using var game = TestGame.Start();
        var first = Open(game, "First");
        game.Frames(2);
        var second = Open(game, "Second");
        game.Frames(2);

        // Bypasses the ordinary closing, so the stack and the history have to notice the loss
        // themselves and the first popup has to resume.
        second.Destroy();
        game.Frames(2);

        Assert.Equal([first], game.Contexts.app.GetEntityWithModalStack(ModalCategory.Popup)!.modalStack.Value);
        Assert.Equal([first], game.Contexts.game.modalHistory.Value);
        Assert.Equal(ModalState.Resume, first.modalState.Value);
    }

    /// <summary>
    /// Released in motion, the direction decides: 200 still moving right goes back, and 900 with a
    /// final 30 to the left stays. Released after a rest, the distance decides: 700 is past half
    /// the way and goes back, 400 is not and stays.
    /// </summary>
    [Theory]
    [InlineData(200, 0, true)]
    [InlineData(900, -30, false)]
    [InlineData(700, null, true)]
    [InlineData(400, null, false)]
    public void A_back_drag_goes_by_its_last_movement_or_at_rest_by_half_the_way(int distance, int? lastMove, bool goesBack)
    {
        using var game = InSettings();
        var start = new Vector2(40, 300);
        var end = start + new Vector2(distance, 0);

        game.Send(new InputEvent.Press(start));
        // The first 20 units start the drag and do not move the screen. A distance of 200
        // therefore puts its left edge at 180.
        game.Send(new InputEvent.Move(start + new Vector2(20, 0)));
        game.Send(new InputEvent.Move(end));
        Assert.Equal(distance - 20, game.Find("SettingsScreen")!.RectTransform.WorldRect.Min.X, tolerance: 1);
        Assert.True(game.Shows("Velomir MainMenu"));
        // A null lastMove stands for holding still for 0.3 seconds before letting go.
        game.Wait(lastMove is null ? 0.3f : 0);
        game.Send(new InputEvent.Release(end + new Vector2(lastMove ?? 0, 0)));
        game.Wait(1);

        Assert.Equal((goesBack, !goesBack), (game.Shows("Velomir MainMenu"), game.Shows("SettingsScreen")));
        // Shows that the screen which remains takes presses again after the drag.
        game.Tap(goesBack ? "PlayButton" : "SoundButton");
    }

    [Fact]
    public void A_drag_that_outlasts_the_slide_in_leaves_each_button_working_once()
    {
        using var game = TestGame.Start();
        game.Tap("PauseButton");
        game.Tap("SettingsButton");
        // Shorter than the full second that InSettings waits, so that the drag begins during the
        // slide-in.
        game.Wait(0.55f);

        game.Drag(new Vector2(700, 300), new Vector2(500, 300));
        game.Wait(1);
        game.Tap("SoundButton");

        // One tap must mute. A button that reacted twice would have switched the sound back on.
        Assert.True(game.Contexts.audio.isMuted);
    }

    /// <summary>
    /// Returns with the slide-in finished. The caller owns the game and has to dispose it.
    /// </summary>
    private static TestGame InSettings()
    {
        var game = TestGame.Start();
        game.Tap("PauseButton");
        game.Tap("SettingsButton");
        game.Wait(1);
        return game;
    }

    private static GameEntity Open(TestGame game, string name, bool closable = true) => game.OpenPopup(name, Card(closable));

    private static SceneObject Card(bool closable)
    {
        var card = Popups.Card(Popups.Ribbon("Title"), Labels.Copy("Text")).With(new ModalUiPopup());
        return closable ? card.Closable() : card;
    }
}
