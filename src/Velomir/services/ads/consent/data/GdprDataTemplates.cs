/*
 * Builds the two data request forms and the popup for a failed request. Access and Delete differ
 * in title, text, mascot and view class, while Form supplies the fields and the button for both.
 * It hands these back through parts, and each template passes them to its view, whose required
 * members they fill.
 */
namespace Velomir;

public static class GdprDataTemplates
{
    [Asset("GdprAccessDataPopup")]
    public static SceneObject Access() => Form(
            ConsentParts.Ribbon(Localization.KeyGdprDataAccessTitle, Hue.Blue),
            Localization.KeyGdprDataAccessSubtitle,
            out var parts)
        .Crowned(Mascots.Presenting(Hue.Gold, "happy", "icons/mail"))
        .With(new GdprAccessDataPopup
        {
            EmailInputLabel = parts.Email,
            AdvertisingIdLabel = parts.Id,
            SendRequestButton = parts.Send,
        });

    [Asset("GdprDeleteDataPopup")]
    public static SceneObject Delete() =>
        Form(Popups.Ribbon(Localization.KeyGdprDataDeleteTitle), Localization.KeyGdprDataDeleteSubtitle, out var parts)
            .Crowned(Mascots.Presenting(Hue.Teal, "proud", "icons/bin"))
            .With(new GdprDeleteDataPopup
            {
                EmailInputLabel = parts.Email,
                AdvertisingIdLabel = parts.Id,
                SendRequestButton = parts.Send,
            });

    /// <summary>
    /// GdprDataPopup opens this by name when a request fails, so the two names must agree.
    /// </summary>
    [Asset("GdprFailPopup")]
    public static SceneObject Fail() => Popups.Card(
            ConsentParts.Ribbon(Localization.KeyGdprFailTitle, Hue.Orange),
            Labels.Copy(Localization.KeyGdprFailSubtitle),
            Buttons.Text("OkButton", UiButtonStyle.Accent1, Localization.KeyGdprFailContinueButton, out var ok))
        .Crowned(Mascots.Worried())
        .Closable()
        .With(new GdprFailPopup { OkButton = ok });

    /// <summary>
    /// The three parts are filled in while the card's children are being built, so they are
    /// complete once Form returns. The callers can therefore use them in the With that follows. A
    /// new control that a view needs must be added to this tuple and to both templates.
    /// </summary>
    private static SceneObject Form(SceneObject ribbon, string key, out (TextField Email, TextField Id, UiButton Send) parts) =>
        Popups.Card(
                ribbon,
                Labels.Copy(key),
                Captioned(
                    Localization.KeyGdprDataEmailLabel,
                    Controls.Field("EmailField", Localization.KeyGdprDataEmailLabelPlaceholder, out parts.Email)),
                Captioned(
                    Localization.KeyGdprDataAdvertisingIdLabel,
                    Controls.Field("AdvertisingIdField", Localization.KeyGdprDataAdvertisingIdLabelPlaceholder, out parts.Id)),
                Buttons.Text(
                    "SendRequestButton", UiButtonStyle.Accent1, Localization.KeyGdprDataSendButton, out parts.Send, "icons/mail"))
            .Closable();

    /// <summary>
    /// Places a caption above its field in one block. The numbers belong together: 48 for the
    /// caption and 112 for the field make 160 of the 168, which leaves 8 between them, and the
    /// offsets 24 and 56 are half of 48 and 112. Changing one size means working out its offset and
    /// the total again.
    /// </summary>
    private static SceneObject Captioned(string key, SceneObject field) => SceneObject.Ui("Input",
            Labels.Localized(UiLabelStyle.PopupCopy, key)
                .Styled(Fonts.Heavy(), 36, Palettes.Ink)
                .Aligned(Anchor.Left)
                .Across(1, -24, 48, inset: 20),
            field.Across(0, 56, 112))
        .High(168);
}
