/*
 * Builds the scene objects of the consent popups and their confirmation screen. The name in each
 * Asset attribute matches the string that the views pass to CreateAppPopup or CreateAppScreen, so
 * the two must change together. Within a template the part builders hand out their controls
 * through out variables, and the closing With call gives these to the view as its required
 * properties. That works because the arguments of the card are evaluated before With is. The
 * private helpers hold the layouts that several templates or rows share.
 */
namespace Velomir;

public static class GdprTemplates
{
    /// <summary>
    /// The ribbon takes no key, since GdprPopup.Link writes the title with the product name. Each
    /// ConsentRow is taken apart into its button, switch and details button, because the view's
    /// properties are flat. Unlike the popups that are only read, this card is not made Closable:
    /// the way on is StartButton.
    /// </summary>
    [Asset("GdprPopup")]
    public static SceneObject Consent() => Popups.Card(
            Popups.Ribbon(out var title),
            ConsentParts.Small(Labels.Copy(Localization.KeyGdprText)),
            ConsentParts.Advertising(out var advertising),
            ConsentParts.Analytics(out var analytics),
            ConsentParts.Age(out var age),
            Buttons.Text("StartButton", UiButtonStyle.Accent1, Localization.KeyGdprStartButton, out var start).Glinting(),
            ConsentParts.Minor("DetailsButton", Localization.KeyGdprDetailsButton, out var details))
        .Crowned(Mascots.Presenting(Hue.Blue, "happy", "icons/shield"))
        .Lowered()
        .With(new GdprPopup
        {
            Title = title,
            AdvertisingButton = advertising.Button,
            AdvertisingSwitch = advertising.Switch,
            AdvertisingDetailsButton = advertising.DetailsButton,
            AnalyticsButton = analytics.Button,
            AnalyticsSwitch = analytics.Switch,
            AnalyticsDetailsButton = analytics.DetailsButton,
            AgeButton = age.Button,
            AgeSwitch = age.Switch,
            AgeDetailsButton = age.DetailsButton,
            StartButton = start,
            DetailsButton = details,
        });

    /// <summary>
    /// The subtitle is kept as a note because GdprOptOutPopup.Link shows it only when the start is
    /// not waiting for the answer. The access and delete buttons share one row, so they are given
    /// widths of 330 and 360, together 690, where two of Minor's default 500 would take 1000. This
    /// card is not made Closable either; Link decides whether the back button shows.
    /// </summary>
    [Asset("GdprOptOutPopup")]
    public static SceneObject OptOut() => Popups.Card(
            ConsentParts.Ribbon(Localization.KeyGdprOptOutTitle, Hue.Teal),
            ConsentParts.Small(Labels.Copy(Localization.KeyGdprOptOutSubtitle)).Keep(out var note),
            ConsentParts.Advertising(out var advertising),
            ConsentParts.Analytics(out var analytics),
            Policy(274, out var part1, out var part2),
            Stacks.Row(8,
                    ConsentParts.Minor("AccessDataButton", Localization.KeyGdprOptOutAccessDataButton, out var access, 330),
                    ConsentParts.Minor("DeleteDataButton", Localization.KeyGdprOptOutDeleteDataButton, out var delete, 360))
                .High(110),
            Buttons.Text("SaveButton", UiButtonStyle.Accent1, Localization.KeyGdprOptOutSaveButton, out var save))
        .Crowned(Mascots.Presenting(Hue.Green, "cool", "icons/shield"))
        .Lowered()
        .With(new GdprOptOutPopup
        {
            AdvertisingButton = advertising.Button,
            AdvertisingSwitch = advertising.Switch,
            AdvertisingDetailsButton = advertising.DetailsButton,
            AnalyticsButton = analytics.Button,
            AnalyticsSwitch = analytics.Switch,
            AnalyticsDetailsButton = analytics.DetailsButton,
            AppPrivacyPolicyPart1 = part1,
            AppPrivacyPolicyPart2 = part2,
            AccessDataButton = access,
            DeleteDataButton = delete,
            SaveButton = save,
            NextStartNote = note,
        });

    /// <summary>
    /// Question adds a guard that swallows the back key, so the player leaves by one of these two
    /// buttons. ConfirmButton keeps the refusal, and GoBackButton opens the opt-out popup again.
    /// </summary>
    [Asset("GdprOptOutConfirmationScreen")]
    public static SceneObject Confirmation() => ConsentParts.Question(
            Mascots.Presenting(Hue.Orange, "wink", "icons/shield"),
            Labels.Localized(UiLabelStyle.Title, Localization.KeyGdprOptOutConfirmationTitle),
            Labels.Copy(Localization.KeyGdprOptOutConfirmationText),
            Buttons.Text("ConfirmButton", UiButtonStyle.Accent1, Localization.KeyGdprOptOutConfirmationConfirmButton, out var ok),
            Buttons.Text("GoBackButton", UiButtonStyle.Button, Localization.KeyGdprOptOutConfirmationGoBackButton, out var back))
        .With(new GdprOptOutConfirmationScreenView { GoBackButton = back, ConfirmButton = ok });

    /// <summary>
    /// The asset name, not the name of the view class, is what GdprPopup opens. The ribbon holds a
    /// dynamic label because the view writes the title in Link. The button at the bottom is the
    /// view's BackButton, though its scene object is named DoneButton.
    /// </summary>
    [Asset("GdprDetailsPopup")]
    public static SceneObject Details() => Popups.Card(
            Popups.Ribbon(Labels.Dynamic("Title", UiLabelStyle.PopupTitle, out var title), Hue.Blue),
            Labels.Copy(Localization.KeyGdprDetailsText),
            Use("icons/chart", Hue.Teal, Localization.KeyGdprDetailsTextStatistics),
            Use("icons/video", Hue.Purple, Localization.KeyGdprDetailsTextAdvertising),
            Use("icons/gear", Hue.Orange, Localization.KeyGdprDetailsTextBugs),
            ConsentParts.Small(Labels.Copy(Localization.KeyGdprDetailsText2)),
            Buttons.Text("DoneButton", UiButtonStyle.Button, Localization.KeyGdprDetailsTextBackButton, out var back))
        .Crowned(Mascots.Presenting(Hue.Gold, "proud", "icons/bulb"))
        .Closable()
        .With(new GdprDetailsPoppup { Title = title, BackButton = back });

    /// <summary>
    /// The policy is the only content below the ribbon, so its well is 456 high, against 274 in the
    /// opt-out popup. Both labels stay without their text until the view's Show has ended.
    /// </summary>
    [Asset("GdprPrivacyPolicyPopup")]
    public static SceneObject PrivacyPolicy() => Popups.Card(
            ConsentParts.Ribbon(Localization.KeyGdprAppPrivacyPolicyTitle, Hue.Teal), Policy(456, out var part1, out var part2))
        .Crowned(Mascots.Presenting(Hue.Blue, "proud", "icons/shield"))
        .Closable()
        .With(new GdprPrivacyPolicyPopup { AppPrivacyPolicyPart1 = part1, AppPrivacyPolicyPart2 = part2 });

    /// <summary>
    /// The view has no members of its own, so the texts come from the keys given here. The icon
    /// repeats the one on the advertising row.
    /// </summary>
    [Asset("GdprAdvertisingPartnersPopup")]
    public static SceneObject AdvertisingPartners() =>
        Partners(Localization.KeyGdprAdvertisingTitle, Localization.KeyGdprAdvertisingPartners, "icons/video", Hue.Purple)
            .With(new GdprAdvertisingPartnersPopup());

    /// <summary>
    /// Built like the advertising partners, with the chart icon of the analytics row.
    /// </summary>
    [Asset("GdprAnalyticsPartnersPopup")]
    public static SceneObject AnalyticsPartners() =>
        Partners(Localization.KeyGdprAnalyticsTitle, Localization.KeyGdprAnalyticsPartners, "icons/chart", Hue.Teal)
            .With(new GdprAnalyticsPartnersPopup());

    // On the tallest cards the mascot would otherwise touch the top of the screen.
    private static SceneObject Lowered(this SceneObject popup) =>
        popup.Set<UiPopup>(widget => widget.Popup.SceneObject.At(0, -215));

    /// <summary>
    /// Returns a finished, closable card without a view; the caller must still attach its own.
    /// </summary>
    private static SceneObject Partners(string titleKey, string textKey, string icon, Hue hue) => Popups.Card(
            ConsentParts.Ribbon(titleKey, hue),
            Popups.Well(360, Pictures.Medallion(icon, hue, 260), Effects.Sparkles(520, 280)),
            Labels.Copy(textKey))
        .Closable();

    /// <summary>
    /// The row is as high as its medallion, 112, and the text is inset by 144 on that side to stay
    /// clear of it.
    /// </summary>
    private static SceneObject Use(string icon, Hue hue, string key) => SceneObject.Ui("Use",
            Pictures.Medallion(icon, hue, 112).At(Anchor.Left, 60),
            Labels.Copy(key).Styled(Fonts.Heavy(), 38, Palettes.Ink).Aligned(Anchor.Left).Fill(144, 0, 0, 0))
        .High(112);

    /// <summary>
    /// The height is fixed and the paragraphs scroll inside it, so a long policy cannot stretch the
    /// card. Whoever takes the two labels has to fill them, as SetPolicyThen does.
    /// </summary>
    private static SceneObject Policy(float height, out UiLabel part1, out UiLabel part2) => Pictures.Stretched("ui/well")
        .High(height)
        .Add(Stacks.Scrolling(24, Paragraph("PolicyPart1", out part1), Paragraph("PolicyPart2", out part2)).Fill(14, 26, 14, 20));

    /// <summary>
    /// Sized to its text, since the policy arrives only after the layout has been built and its
    /// length depends on the language.
    /// </summary>
    private static SceneObject Paragraph(string name, out UiLabel label) => Labels.Dynamic(name, UiLabelStyle.GdprCopy, out label)
        .Styled(Fonts.Body(), 32, Palettes.Cocoa)
        .SizedToText()
        .Aligned(Anchor.Left);
}
