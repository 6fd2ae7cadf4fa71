/*
 * Asks the player to allow, deny or postpone tracking. Two templates build the same screen with a
 * different mascot and opening text, and hand its buttons and title to one view. Each button goes
 * through Answer, which tracks the choice, closes the popup and then reports the result to the
 * callback stored on the popup's entity.
 */
namespace Velomir;

/// <summary>Explains the platform's tracking prompt before that is shown.</summary>
public sealed class ConsentAlertPrePopupView : ModalUiScreen, IModalDelegate
{
    public required UiButton AllowButton { get; init; }

    public required UiButton DenyButton { get; init; }

    public required UiButton LaterButton { get; init; }

    public required UiLabel GameName { get; init; }

    /// <summary>
    /// The product name is put into the localized header here, which is why the template makes this
    /// label a dynamic one.
    /// </summary>
    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        GameName.Text = contexts.app.localization.value.ConsentAlertPopup1Header(AppInfo.ProductName);
    }

    public void AddListeners()
    {
        var tracking = TrackingService.Instance;
        AllowButton.AddClickListener(_ => Answer(ConsentAlertPrePopupResult.Allow, tracking.TrackPreConsentAlertOk));
        DenyButton.AddClickListener(_ => Answer(ConsentAlertPrePopupResult.Deny, tracking.TrackPreConsentAlertCancel));
        LaterButton.AddClickListener(_ => Answer(ConsentAlertPrePopupResult.Later, tracking.TrackPreConsentAlertLater));
    }

    public void RemoveListeners() => ConsentParts.Silence(AllowButton, DenyButton, LaterButton);

    /// <summary>
    /// The component must be on the entity by the time of a click. It is read before the entity is
    /// marked destroyed, because its callback is still needed afterwards. The callback comes last,
    /// so that whatever it opens follows a popup already on its way out.
    /// </summary>
    private void Answer(ConsentAlertPrePopupResult result, Action<string> track)
    {
        var request = LinkedEntity.consentAlertPrePopup;
        track(request.Trigger);
        LinkedEntity.isDestroyed = true;
        request.OnComplete(result);
    }
}

public static class ConsentAlertTemplates
{
    /// <summary>
    /// The closing digit is the configured popup type: 0 picks this template and 1 the next. A
    /// further type needs a template with its own number.
    /// </summary>
    [Asset("ConsentAlertPrePopup0")]
    public static SceneObject Plea() => PrePopup(Mascots.Smitten(), Localization.KeyConsentAlertPopup1TopText);

    [Asset("ConsentAlertPrePopup1")]
    public static SceneObject Advice() =>
        PrePopup(Mascots.Presenting(Hue.Blue, "wink", "icons/video"), Localization.KeyConsentAlertPopup2TopText);

    /// <summary>
    /// The variants share the button names and every text but the one passed in.
    /// </summary>
    private static SceneObject PrePopup(SceneObject mascot, string textKey) => ConsentParts.Question(
            mascot,
            Labels.Dynamic("GameName", UiLabelStyle.Title, out var gameName),
            Labels.Copy(textKey),
            Labels.Copy(Localization.KeyConsentAlertPopup1BottomText),
            Buttons.Text("AllowButton", UiButtonStyle.Accent1, Localization.KeyConsentAlertPopup1Allow, out var allow),
            ConsentParts.Minor("DenyButton", Localization.KeyConsentAlertPopup1Deny, out var deny),
            ConsentParts.Minor("LaterButton", Localization.KeyConsentAlertPopup1Later, out var later))
        .With(new ConsentAlertPrePopupView { AllowButton = allow, DenyButton = deny, LaterButton = later, GameName = gameName });
}
