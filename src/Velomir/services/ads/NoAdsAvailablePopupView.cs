/*
 * Tells the player that there is no ad to show: the template builds the card and gives its button
 * to the view, which closes the popup on a click.
 */
namespace Velomir;

public sealed class NoAdsAvailablePopupView : ModalUiPopup, IModalDelegate
{
    public required UiButton OkButton { get; init; }

    public void AddListeners() => OkButton.AddClickListener(_ => LinkedEntity.isDestroyed = true);

    public void RemoveListeners() => OkButton.RemoveAllClickListeners();
}

public static class AdTemplates
{
    /// <summary>
    /// AdService asks for the popup by this name, so the two must change together.
    /// </summary>
    [Asset("NoAdsPopup")]
    public static SceneObject NoAdsPopup() => Popups.Card(
            Popups.Ribbon(Labels.Localized(UiLabelStyle.PopupTitle, Localization.KeyNoAdsAvailableTitle), Hue.Purple),
            Labels.Copy(Localization.KeyNoAdsAvailableSubtitle),
            Buttons.Text("OkButton", UiButtonStyle.Accent1, Localization.KeyNoAdsAvailableContinueButton, out var ok))
        .Crowned(Mascots.Asleep())
        .Closable()
        .With(new NoAdsAvailablePopupView { OkButton = ok });
}
