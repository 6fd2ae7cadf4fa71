namespace Velomir;

/// <summary>One consent question: a press anywhere on its row flips the switch.</summary>
public sealed record ConsentRow(UiButton Button, UiSwitch Switch, UiImageButton DetailsButton);

/// <summary>What the privacy popups and screens share.</summary>
public static class ConsentParts
{
    public static void Silence(params ReadOnlySpan<UiButtonBase> buttons)
    {
        foreach (var button in buttons)
            button.RemoveAllClickListeners();
    }

    /// <summary>The end of a show. The long paragraphs are set only then, so that they cannot make it stutter.</summary>
    public static Action<ModalEngineView> SetPolicyThen(UiLabel part1, UiLabel part2, Action<ModalEngineView>? then) => view =>
    {
        var texts = Contexts.sharedInstance.app.localization.value;
        part1.Text = texts.GdprAppPrivacyPolicyTextPart1;
        part2.Text = texts.GdprAppPrivacyPolicyTextPart2;
        then?.Invoke(view);
    };

    public static SceneObject Ribbon(string key, Hue hue) => Popups.Ribbon(Labels.Localized(UiLabelStyle.PopupTitle, key), hue);

    public static SceneObject Small(SceneObject label) => label.Styled(Fonts.Body(), 36, Palettes.Cocoa).SizedToText();

    /// <summary>A quiet button, for anything but the main way on.</summary>
    public static SceneObject Minor(string name, string key, out UiButton button, float width = 500)
    {
        var node = Buttons.Text(name, UiButtonStyle.Light, key, out button).Size(width, 120);
        button.Label.SceneObject.Wrapping();
        return node;
    }

    public static SceneObject Advertising(out ConsentRow row) =>
        Row("Advertising", Localization.KeyGdprAdvertising, "icons/video", out row);

    public static SceneObject Analytics(out ConsentRow row) =>
        Row("Analytics", Localization.KeyGdprAnalytics, "icons/chart", out row);

    public static SceneObject Age(out ConsentRow row) => Row("Age", Localization.KeyGdprAge, "icons/cake", out row);

    /// <summary>A whole screen with a mascot, a title and a panel. It has no way back but its buttons.</summary>
    public static SceneObject Question(SceneObject mascot, SceneObject title, params SceneObject[] rows) => Screens.Plain(
            Effects.Rays(2300, Color.White.WithA(0.3f)).At(0, 560),
            Scenery.Clouds(),
            Scenery.Town(),
            mascot.At(0, 560),
            title.OneLine().Size(940, 130).At(0, 290),
            Pictures.Stretched("ui/panel")
                .Size(Popups.Width, 0)
                .Pivot(Anchor.Top)
                .At(0, 200)
                .With(new StackLayout(Axis.Vertical) { Spacing = 28, Padding = new Edges(80, 80, 80, 88), FitsContent = true })
                .Add(rows))
        .With(new BackKeyGuard());

    private static SceneObject Row(string name, string key, string icon, out ConsentRow row)
    {
        var face = Buttons.Text(name + "Button", UiButtonStyle.Light, key, out var button).Size(600, 140).At(Anchor.Left, 284);
        button.Label.SceneObject.Styled(Fonts.Heavy(), 38, Palettes.Ink).Wrapping().Aligned(Anchor.Left).Fill(124, 14, 184, 26);
        face.Add(
            Pictures.Icon(icon, 76).At(Anchor.Left, 74, 8),
            Controls.Switch(out var toggle).Passive().At(Anchor.Right, -104, 6).Scaled(0.76f));
        var more = Buttons.Round(name + "DetailsButton", "icons/info", Hue.Blue, out var info, 84).At(Anchor.Right, -24, 4);
        row = new ConsentRow(button, toggle, info);
        return SceneObject.Ui(name, face, more).High(124);
    }

    /// <summary>Swallows the back key, which a screen without a back button would leave to the screen below.</summary>
    private sealed class BackKeyGuard : Behaviour
    {
        protected override void OnEnable() => Contexts.sharedInstance.app.goBackActions.Value.Add(Swallow);

        protected override void OnDisable() => Contexts.sharedInstance.app.goBackActions.Value.Remove(Swallow);

        private void Swallow()
        {
        }
    }
}
