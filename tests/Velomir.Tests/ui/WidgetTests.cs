/*
 * Puts single widgets on the canvas of a running game and checks how they react to taps, drags,
 * typing, disabling and hiding; the last test measures the main menu against the safe area. xUnit
 * makes a new instance of the class for each test case, so _game is not shared between cases, and
 * Dispose ends it. Builders hand out the widget through an out parameter, through which the tests
 * listen to it and read its state.
 */
namespace Velomir.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(UiButtonStyle.Button, 1)]
    [InlineData(UiButtonStyle.Accent1, 2)]
    public void A_button_sounds_only_while_someone_listens_and_twice_if_its_style_has_a_pitch(UiButtonStyle style, int sounds)
    {
        _game.AddToCanvas(Buttons.Text("Button", style, "Key", out var button));
        // Drops the sounds made so far, so that the next check speaks for the tap alone.
        _game.ClipsPlayed.Clear();
        _game.Tap(Screen.Size / 2);
        Assert.Empty(_game.ClipsPlayed);

        var clicks = 0;
        button.AddClickListener(_ => clicks++);
        _game.Tap(Screen.Size / 2);

        // The tap without a listener added nothing, so both counts come from the second tap.
        Assert.Equal((1, sounds), (clicks, _game.ClipsPlayed.Count));
    }

    [Fact]
    public void Disabling_an_element_stops_every_button_below_but_restyles_only_its_children()
    {
        // Child lies directly in the panel, while Grandchild lies in Inner, which is a UiElement
        // of its own. That difference decides which of them is restyled.
        var panel = _game.AddToCanvas(SceneObject.Ui("Panel",
                Buttons.Text("Child", UiButtonStyle.Button, "Key", out var child).Animated(new UIPulse()),
                SceneObject.Ui(
                    "Inner", Buttons.Text("Grandchild", UiButtonStyle.Button, "Key", out var grandchild)).With(new UiElement()))
            .With(new UiElement()));
        // With a listener in place, the lack of one cannot be the reason why the button does not
        // respond below.
        grandchild.AddClickListener(_ => { });
        _game.Wait(0.4f);
        // Proves that the pulse is running, so that the scale of one at the end shows that
        // disabling stopped and reset it.
        Assert.Equal(0.95f, child.Transform.LocalScale.X, tolerance: 0.001f);

        panel.RequireComponent<UiElement>().IsEnabled = false;
        _game.Wait(1);

        var style = _game.Contexts.config.theme.Button;
        // Grandchild keeps its ordinary colour although it no longer responds.
        Assert.Equal((style.DisabledColor, style.UpColor), (child.Image.Color, grandchild.Image.Color));
        Assert.False(grandchild.RespondsToInteraction);
        Assert.Equal(Vector3.One, child.Transform.LocalScale);
    }

    [Fact]
    public void Sliding_off_a_switch_flips_it_once()
    {
        _game.AddToCanvas(Controls.Switch(out var toggle));
        var flips = 0;
        toggle.AddToggleListener(_ => flips++);

        var middle = Visibility.CenterOf(toggle.SceneObject);
        // Presses on the switch and lets go 300 units away from it. The switch starts on, so a
        // single flip leaves it off with its knob at the off position.
        _game.Drag(middle, middle + new Vector2(0, 300));
        _game.Wait(0.5f);

        Assert.Equal((1, false, toggle.ToggleOffPosition), (flips, toggle.IsToggled, toggle.Knob.RectTransform.AnchoredPosition));
    }

    [Fact]
    public void An_animation_played_while_hidden_starts_when_shown_but_not_a_second_time()
    {
        var badged = _game.AddToCanvas(SceneObject.Ui("Badged").Badged(out var badge).Inactive());

        // The object is inactive here, so the animation is held back until the first showing. That
        // showing uses it up, and the second leaves the badge's child inactive.
        badge.Play();
        badged.SetActive(true);
        Assert.True(badged.Children[0].ActiveSelf);

        badged.SetActive(false);
        badged.SetActive(true);
        Assert.False(badged.Children[0].ActiveSelf);
    }

    [Fact]
    public void A_whole_number_slider_rounds_and_a_field_takes_typing()
    {
        _game.AddToCanvas(Controls.Slider("Slider", out var slider).With(new SliderView(slider, new(), new()), out var view));
        _game.AddToCanvas(Controls.Field("Field", "Key", out var field).Across(0.25f, 0, 112));
        List<int> reported = [];
        view.AddListener(reported.Add);

        // The middle of 1 to 6 is 3.5, which the slider reports as 4. The list also holds 3 twice,
        // so a listener has to bear hearing the same value again.
        view.SetRange(1, 6);
        view.SetValue(3);
        _game.Tap("Slider");
        _game.Tap("Field");
        _game.Type("a<b>é!");
        _game.Press(Key.Backspace);

        // The angle brackets come back as typed, not as markup, and Backspace has removed just the
        // exclamation mark.
        Assert.Equal([1, 3, 3, 4], reported);
        Assert.Equal("a<b>é", field.Text);
    }

    /// <summary>
    /// An inset of 120 at the top pushes the content down by as much, but one of 301 is expected to
    /// leave it at the screen's edge. The bottom inset of 72 counts in both cases.
    /// </summary>
    [Theory]
    [InlineData(120, 72, 120)]
    [InlineData(301, 72, 0)]
    public void Content_keeps_to_the_safe_area_and_a_background_reaches_over_it(int inset, int bottom, int top)
    {
        // The rectangle starts at the bottom inset, so its height has to lose both insets.
        _game.Run(_ => Runtime.Screen.SafeArea = new Rect(0, bottom, Screen.Width, Screen.Height - bottom - inset));
        _game.Contexts.app.areAdsDisabled = true;
        _game.Tap("PauseButton");
        _game.Frames();

        var content = _game.Find("Velomir MainMenu")!.RectTransform.WorldRect;
        var background = _game.Find("Velomir MainMenu/Background")!.RectTransform.WorldRect;
        Assert.Equal(bottom, content.Min.Y, tolerance: 1);
        Assert.Equal(Screen.Height - top, content.Max.Y, tolerance: 1);
        // The background spans the full height in both cases, whatever the content does.
        Assert.Equal(0, background.Min.Y, tolerance: 1.5);
        Assert.Equal(Screen.Height, background.Max.Y, tolerance: 1.5);
    }
}
