/*
 * Gives its derived popups the advertising and analytics rows with their behaviour. Link sets the
 * switches from the stored statuses, clicks then change only the switches, and SaveAndClose writes
 * both back to the app context. Until that call nothing is stored.
 */
namespace Velomir;

/// <summary>A popup with the advertising and the analytics question.</summary>
public abstract class GdprAnswersPopup : ModalUiPopup, IModalDelegate
{
    public required UiButton AdvertisingButton { get; init; }

    public required UiSwitch AdvertisingSwitch { get; init; }

    public required UiImageButton AdvertisingDetailsButton { get; init; }

    public required UiButton AnalyticsButton { get; init; }

    public required UiSwitch AnalyticsSwitch { get; init; }

    public required UiImageButton AnalyticsDetailsButton { get; init; }

    /// <summary>
    /// One switch that is off is enough: advertising on and analytics off gives true. It reads the
    /// switches, not the stored statuses.
    /// </summary>
    protected bool IsRefused => !AdvertisingSwitch.IsToggled || !AnalyticsSwitch.IsToggled;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        AdvertisingSwitch.SetIsToggled(ShowsOn(contexts.app.gdprAdvertising.Value), animated: false);
        AnalyticsSwitch.SetIsToggled(ShowsOn(contexts.app.gdprAnalytics.Value), animated: false);
    }

    public virtual void AddListeners()
    {
        Flips(AdvertisingButton, AdvertisingSwitch);
        Flips(AnalyticsButton, AnalyticsSwitch);
        Opens(AdvertisingDetailsButton, "GdprAdvertisingPartnersPopup");
        Opens(AnalyticsDetailsButton, "GdprAnalyticsPartnersPopup");
    }

    public virtual void RemoveListeners() =>
        ConsentParts.Silence(AdvertisingButton, AdvertisingDetailsButton, AnalyticsButton, AnalyticsDetailsButton);

    protected static GdprStatus AnswerOf(UiSwitch toggle) => toggle.IsToggled ? GdprStatus.OptIn : GdprStatus.OptOut;

    protected static void Flips(UiButton button, UiSwitch toggle) =>
        button.AddClickListener(_ => toggle.SetIsToggled(!toggle.IsToggled, animated: true));

    protected void Opens(UiButtonBase button, string popup) =>
        button.AddClickListener(_ => Contexts.game.CreateAppPopup(popup, pooled: false));

    /// <summary>
    /// A status other than OptIn shows as off, unless a derived popup overrides this.
    /// </summary>
    protected virtual bool ShowsOn(GdprStatus status) => status == GdprStatus.OptIn;

    /// <summary>
    /// Callers read IsRefused after this call, so the switches must still hold their positions once
    /// the entity is flagged as destroyed.
    /// </summary>
    protected void SaveAndClose()
    {
        Contexts.app.ReplaceGdprAdvertising(AnswerOf(AdvertisingSwitch));
        Contexts.app.ReplaceGdprAnalytics(AnswerOf(AnalyticsSwitch));
        LinkedEntity.isDestroyed = true;
    }
}
