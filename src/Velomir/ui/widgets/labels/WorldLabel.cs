/*
 * Gives a label in the scene its font, font material, colour and maximum size from the theme.
 * UpdateState sets them on themeable labels, while SetText settles just the font before it writes
 * the text.
 */
namespace Velomir;

/// <summary>A label on a canvas in the 3D scene.</summary>
public sealed class WorldLabel(string localizeTextKey = "") : BaseLabel(localizeTextKey)
{
    public WorldLabelStyle Style { get; init; }

    /// <summary>
    /// Searched anew at each read, so the result follows the language of that moment.
    /// </summary>
    private WorldLabelFontOverwrite? Overwrite =>
        Array.Find(Theme.WorldFontOverwrite, static overwrite => overwrite.Language == LanguageName);

    public WorldLabelStyleContent GetStyleContent(WorldLabelStyle style) => Theme.WorldText;

    public Font GetFont(Font font) => Overwrite?.Font ?? (UiElement.IsThemeable ? font : InitialFont ?? Label.Font);

    /// <summary>
    /// Null comes out when no replacement supplies a material, the label is not themeable and
    /// InitialFontMaterial is null.
    /// </summary>
    public FontMaterial? GetFontMaterial(FontMaterial material) =>
        Overwrite?.Material ?? (UiElement.IsThemeable ? material : InitialFontMaterial);

    public override void UpdateState()
    {
        if (!UiElement.IsThemeable)
            return;

        var entry = GetStyleContent(Style);
        Label.FontMaterial = GetFontMaterial(entry.Material);
        Label.Font = GetFont(entry.Font);
        Label.Color = entry.Color;
        Label.MaxSize = entry.MaxSize;
    }

    public override void SetText(string text)
    {
        Label.Font = GetFont(GetStyleContent(Style).Font);
        Label.Text = text;
    }
}
