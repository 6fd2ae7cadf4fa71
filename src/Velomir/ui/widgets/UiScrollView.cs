/*
 * Gives the scrollbars the theme's sprite and colour at each restyle, skipping a bar that is null
 * and leaving both alone when not themeable.
 */
namespace Velomir;

public sealed class UiScrollView : UiWidget
{
    public Image? HorizontalScrollbar { get; init; }

    public Image? VerticalScrollbar { get; init; }

    public override void UpdateState()
    {
        if (!UiElement.IsThemeable)
            return;

        foreach (var bar in (ReadOnlySpan<Image?>)[HorizontalScrollbar, VerticalScrollbar])
        {
            bar?.Sprite = Theme.ScrollbarSprite;
            bar?.Color = Theme.ScrollbarColor;
        }
    }
}
