/*
 * Chooses a screen label's font, colour and maximum size from the theme by its Style. UpdateState
 * applies the three together and leaves a label that is not themeable as it is. SetText settles
 * the font again without that check, since a language's replacement font also reaches labels
 * outside the theme.
 */
namespace Velomir;

public sealed class UiLabel(string localizeTextKey = "") : BaseLabel(localizeTextKey)
{
    /// <summary>A change shows at the next restyle.</summary>
    public UiLabelStyle Style { get; set; }

    /// <summary>
    /// A style without an arm of its own, such as a newly added one, gets the look of Theme.Copy
    /// instead of throwing.
    /// </summary>
    public UiLabelStyleContent GetStyleContent(UiLabelStyle style) => style switch
    {
        UiLabelStyle.Title => Theme.Title,
        UiLabelStyle.PopupCopy => Theme.PopupCopy,
        UiLabelStyle.PopupTitle => Theme.PopupTitle,
        UiLabelStyle.GdprCopy => Theme.GdprCopy,
        UiLabelStyle.GdprTitle => Theme.GdprTitle,
        UiLabelStyle.ButtonText => Theme.ButtonText,
        UiLabelStyle.AccentButtonText => Theme.AccentButtonText,
        UiLabelStyle.DeclineButtonText => Theme.DeclineButtonText,
        UiLabelStyle.SubtleButtonText => Theme.SubtleButtonText,
        UiLabelStyle.LightButtonText => Theme.LightButtonText,
        UiLabelStyle.InputFieldPopup => Theme.InputFieldPopup,
        UiLabelStyle.InputFieldPlaceholderPopup => Theme.InputFieldPlaceholderPopup,
        UiLabelStyle.MoneyText => Theme.MoneyText,
        _ => Theme.Copy,
    };

    /// <summary>The language's replacement wins, even on a label that is not themeable.</summary>
    public Font GetFont(Font font) =>
        Array.Find(Theme.FontOverwrite, static overwrite => overwrite.Language == LanguageName)?.Font
        ?? (UiElement.IsThemeable ? font : InitialFont ?? Label.Font);

    public override void UpdateState()
    {
        if (!UiElement.IsThemeable)
            return;

        var entry = GetStyleContent(Style);
        Label.Font = GetFont(entry.Font);
        Label.Color = entry.Color;
        Label.MaxSize = entry.MaxSize;
    }

    public override void SetText(string text)
    {
        Label.Text = text;
        // On a label that is not themeable GetFont ignores the style's font and gives the
        // replacement, then InitialFont, then the font already set.
        Label.Font = GetFont(GetStyleContent(Style).Font);
    }
}
