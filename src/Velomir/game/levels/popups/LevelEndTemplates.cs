namespace Velomir;

/// <summary>Those without an asset name are other looks for the three that the game opens.</summary>
public static class LevelEndTemplates
{
    public static SceneObject Complete() => Won(
        new LevelCompletePopupView(),
        Mascots.Finishing(),
        Localization.KeyLevelCompleteText,
        StreetPictures.Parade(Hue.Gold, Hue.Blue, Hue.Pink, Hue.Orange));

    [Asset("Velomir LevelCompletePopup")]
    public static SceneObject CompleteWithCurrency() => Won(
        new LevelCompleteCurrencyPopupView(),
        Mascots.Dazzled(),
        Localization.KeyLevelCompleteText,
        StreetPictures.Parade(Hue.Red, Hue.Teal, Hue.Gold, Hue.Purple));

    public static SceneObject CompleteWithSkin()
    {
        var row = Row(StreetPictures.Parade(Hue.Pink, Hue.Purple, Hue.Green, Hue.Teal), out var layout);
        return Won(new LevelCompleteSkinPopupView { HorizontalLayoutGroup = layout }, Mascots.Stylish(), null, row);
    }

    [Asset("Velomir LevelCompleteSkinPopup")]
    public static SceneObject CompleteDaily()
    {
        var row = Row(StreetPictures.Parade(Hue.Green, Hue.Red, Hue.Gold, Hue.Blue), out var layout);
        return Won(new LevelCompleteDailyPopupView { HorizontalLayoutGroup = layout }, Mascots.Cheering(), null, row);
    }

    public static SceneObject AllComplete() => Card(
            new AllLevelsCompletePopupView(),
            Popups.Ribbon(Labels.Localized(UiLabelStyle.PopupTitle, Localization.KeyAllLevelsCompleteTile), Hue.Red),
            Mascots.Champion(),
            Subtitle(Localization.KeyAllLevelsCompleteDescription, lines: 3),
            StreetPictures.Parade(Hue.Red, Hue.Orange, Hue.Gold, Hue.Green, Hue.Blue, Hue.Purple),
            ContinueButton(Localization.KeyAllLevelsCompleteContinue))
        .Celebrating();

    public static SceneObject Fail() => Lost(
        new LevelFailPopupView(), Mascots.Worried(), Hue.Red, ContinueButton(Localization.KeyLevelFailContinue));

    [Asset("Velomir LevelFailPopup")]
    public static SceneObject FailWithSkip()
    {
        var offer = Buttons.Text("SkipButton", UiButtonStyle.Reward, Localization.KeyLevelFailSkip, out var skip, "icons/video");
        var retry = ContinueButton(Localization.KeyLevelFailContinue).At(0, -184);
        return Lost(new CustomLevelFailPopupView { SkipButton = skip }, Mascots.Dizzy(), Hue.Orange, offer, retry);
    }

    private static SceneObject Won(LevelEndPopupView view, SceneObject mascot, string? subtitleKey, SceneObject picture) => Card(
            view,
            Popups.Ribbon(out _),
            mascot,
            subtitleKey is null ? null : Subtitle(subtitleKey),
            picture,
            ContinueButton(Localization.KeyLevelCompleteContinue))
        .Celebrating();

    private static SceneObject Lost(LevelEndPopupView view, SceneObject mascot, Hue car, params SceneObject[] buttons) => Card(
        view,
        Popups.Ribbon(Labels.Dynamic("Title", UiLabelStyle.PopupTitle, out _), Hue.Blue),
        mascot,
        Subtitle(Localization.KeyLevelFailText),
        StreetPictures.Scolding(car),
        buttons);

    // The buttons hang on the card's lower edge, so that it looks whole before they have come.
    private static SceneObject Card(
        LevelEndPopupView view,
        SceneObject ribbon,
        SceneObject mascot,
        SceneObject? subtitle,
        SceneObject picture,
        params SceneObject[] buttons)
    {
        var footer = SceneObject.Ui("Footer", SceneObject.Ui("Buttons", buttons).Size(0, 0).At(0, -76)).High(0);
        view.Emoji = mascot.GetOrAddComponent<CanvasGroup>();
        view.Title = ribbon.GetComponentsInChildren<UiLabel>().Single();
        view.Subtitle = subtitle?.GetComponentsInChildren<UiLabel>().Single();
        view.ContinueButton = buttons[^1].RequireComponent<UiButton>();
        view.Footer = footer.GetOrAddComponent<CanvasGroup>();
        SceneObject?[] rows = [subtitle, Popups.Well(420, picture), footer];
        return Popups.Card(ribbon, rows.OfType<SceneObject>()).Crowned(mascot).With(view);
    }

    // In a slot of its own, since the column would not let it slide.
    private static SceneObject Subtitle(string key, int lines = 1) =>
        SceneObject.Ui("Subtitle", Labels.Localized(UiLabelStyle.PopupCopy, key)).High(56 * lines);

    private static SceneObject Row(SceneObject content, out StackLayout layout) => Stacks.Row(24, content).Get(out layout);

    private static SceneObject ContinueButton(string key) =>
        Buttons.Text("ContinueButton", UiButtonStyle.Accent1, key, out _).Glinting();
}
