/*
 * Builds a banner strip along the top or bottom of the window and answers its clicks. Create picks
 * a random tip, adds the hidden strip to the persistent scene and returns the banner, which the
 * caller then shows, recolours and destroys. A click changes the tip first and then calls the
 * callback.
 */
namespace Velomir.Desktop;

/// <summary>A play tip in the strip that the game keeps free. A click turns to the next.</summary>
internal sealed class PlaceholderBanner(PlayTip tip, Action clicked) : Behaviour, IPointerClickHandler
{
    public required Image Background { get; init; }

    public required UiLabel Message { get; init; }

    /// <summary>It is made hidden.</summary>
    public static PlaceholderBanner Create(BannerPosition position, Action clicked)
    {
        var tip = PlayTip.Any;
        var safeArea = Contexts.sharedInstance.app.safeArea;
        // The edge is 1 for the top and 0 for the bottom, and the middle is measured upwards from
        // it. With a safe area of 40 and a strip 100 high, the top gives -90, so the strip covers
        // 40 to 140 below the edge.
        var (edge, middle) = position == BannerPosition.Top
            ? (1, -safeArea.Top - UiBanner.StripHeight / 2f)
            : (0, safeArea.Bottom + UiBanner.StripHeight / 2f);
        // The thin line goes on the side that faces the game, hence 1 - edge. It is 4 high, and
        // the offset of 2 towards the strip's middle keeps it inside.
        var strip = Pictures.Solid(Palettes.Ink)
            .Named("Strip")
            .Across(edge, middle, UiBanner.StripHeight)
            .TakingPointer()
            .Get(out Image background)
            .Add(
                Pictures.Solid(Color.White.WithA(0.18f)).Across(1 - edge, edge == 0 ? -2 : 2, 4),
                Pictures.Medallion("icons/bulb", Hue.Purple, 80).At(Anchor.Left, 64, -2),
                Labels.Localized(UiLabelStyle.Copy, tip.Key)
                    .Styled(Fonts.Body(), 32, Palettes.Cream)
                    .Aligned(Anchor.Left)
                    .Fill(124, 12, 250, 8)
                    .Get(out UiLabel message),
                Labels.Localized(UiLabelStyle.Copy, Localization.KeyDesktopAdMark)
                    .Styled(Fonts.Body(), 26, Color.Hex(0x9CA8E0))
                    .Size(210, 70)
                    .At(Anchor.Right, -125, -2));
        var banner = new PlaceholderBanner(tip, clicked) { Background = background, Message = message };
        Runtime.Stage.Scenes.Persistent.Add(SceneObject.Ui("PlaceholderBanner", strip)
            .Inactive()
            .With(new SortingGroup { Layer = UiLayer.Overlay, Order = -2 })
            .With(new Canvas())
            .With(banner));
        return banner;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // The constructor's parameter serves as the field for the current tip, so the change lasts
        // until the next click.
        tip = tip.Next;
        Message.LocalizeTextKey = tip.Key;
        clicked();
    }
}
