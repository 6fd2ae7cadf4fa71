/*
 * Shows two made-up popups that put many widgets side by side, without playing to the places where
 * the game would use them. Each tour passes Show a function that builds its card, and Show starts
 * the game, opens the card as a modal popup and takes the picture.
 */
namespace Velomir.Dev;

/// <summary>Samples of the UI kit, for judging a change to its sprites or to the theme.</summary>
public static class KitTours
{
    /// <summary>
    /// The amount is a fixed text and the button's output is dropped, so no level has to be won for
    /// this picture.
    /// </summary>
    [Tour]
    public static void Celebration(Gallery gallery) => Show(gallery, "kit-celebration", () => Popups.Card(
            Popups.Ribbon(Localization.KeyLevelCompletePerfect),
            Labels.Copy(Localization.KeyLevelCompleteText),
            Popups.Well(400,
                Effects.Sparkles(560, 300),
                Pictures.Icon("icons/coins", 420).At(0, 50),
                Labels.Dynamic("Amount", UiLabelStyle.MoneyText, out _, "+120").Across(0, 76, 130)),
            Buttons.Text("Continue", UiButtonStyle.Accent1, Localization.KeyLevelCompleteContinue, out _).Glinting())
        .Crowned(Pictures.Stretched("ui/stars").Size(660, 330))
        .Celebrating());

    /// <summary>
    /// Badged hands out the badge before Set is called on the same button, so the callback can use
    /// it. The slider is put at 0.6 to show it partly filled.
    /// </summary>
    [Tour]
    public static void Widgets(Gallery gallery) => Show(gallery, "kit-widgets", () => Popups.Card(
            Popups.Ribbon(Labels.Localized(UiLabelStyle.PopupTitle, Localization.KeySettingsTitle), Hue.Blue),
            Stacks.Row(40,
                Buttons.Bottom("Hint", "icons/bulb", Hue.Purple, Localization.KeyBottomUiHint, out _),
                Buttons.Tile("Tile", "icons/star", Hue.Orange, out _).Badged(out var badge).Set<UiButtonBase>(_ => badge.Play()),
                Controls.Switch(out _)).High(190),
            Controls.Field("Field", Localization.KeyGdprDataEmailLabelPlaceholder, out _),
            Controls.Slider("Slider", out _).Set<Slider>(slider => slider.Value = 0.6f),
            Stacks.Scrolling(20,
                Labels.Copy(Localization.KeyGdprAppPrivacyPolicyTextPart1),
                Labels.Copy(Localization.KeyGdprAppPrivacyPolicyTextPart2)).High(200),
            Buttons.Text("Reward", UiButtonStyle.Reward, Localization.KeyLevelFailSkip, out _, "icons/video"),
            Buttons.Text("Decline", UiButtonStyle.Decline, Localization.KeyChallengeFailPopupContinue, out _),
            Buttons.Text("Subtle", UiButtonStyle.Subtle, Localization.KeyAppRatingDeclineButton, out _).Size(590, 110))
        .Closable());

    /// <summary>
    /// The popup comes as a function because it must be built only after Start has launched the
    /// game. Passing a finished object would build it too early.
    /// </summary>
    private static void Show(Gallery gallery, string name, Func<SceneObject> popup)
    {
        gallery.Start();
        gallery.Game.OpenPopup(name, popup().With(new ModalUiPopup()));
        gallery.Shot(name, after: 0.9f);
    }
}
