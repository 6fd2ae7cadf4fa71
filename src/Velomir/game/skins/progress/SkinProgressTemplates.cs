/*
 * Builds the progress blocks and joins them to a popup. Meter makes the bar, the pictures and a
 * separate, hidden offer with the two buttons, and returns the pieces in SkinProgressParts for the
 * view to drive. Block and DailyBlock add their own caption and view. Offering then has to place
 * the offer in the popup, and for the daily view it must run before Setup, which touches the
 * popup's parts.
 */
namespace Velomir;

/// <summary>The blocks that go into a level-complete popup's row.</summary>
public static class SkinProgressTemplates
{
    /// <summary>
    /// Meter runs first, so the parts are set by the time the view is made from them.
    /// </summary>
    public static SceneObject Block(out SkinProgressView view) => Meter(
            Labels.Localized(UiLabelStyle.PopupCopy, Localization.KeySkinProgressButtonTitle), out var parts)
        .With(view = new SkinProgressView { Parts = parts });

    public static SceneObject DailyBlock(out SkinProgressDailyView view)
    {
        var block = Meter(Labels.Dynamic("Description", UiLabelStyle.PopupCopy, out var description), out var parts);
        // Starts at scale zero. The view grows it during the offer and shrinks it on withdrawal.
        var preview = SceneObject.Ui("Preview",
                Pictures.Icon((Sprite?)null, 430).At(0, 14).With(new Sway(7, 1.5f, 4)).Get(out Image picture),
                Effects.Sparkles(580, 340),
                Labels.Dynamic("SkinName", UiLabelStyle.MoneyText, out var name).OneLine().Across(0, 56, 84, inset: 30))
            .Scaled(0);
        // These hang on the group that holds the buttons, so they appear and fade with it.
        parts.ShowOnComplete.SceneObject.Add(
            Mascots.Smitten().Pivot(Anchor.Bottom).At(Anchor.Top, 0, 70),
            Popups.Well(420, preview).Across(1, -346, 420, inset: 80),
            Popups.Ribbon(Labels.Dynamic("Offer", UiLabelStyle.PopupTitle, out var title), Hue.Purple).At(Anchor.Top));
        return block.With(view = new SkinProgressDailyView
        {
            Parts = parts,
            SkinPreview = picture,
            Preview = preview.Transform,
            SkinDescriptionText = description,
            SkinDescriptionTitleText = title,
            SkinNameText = name,
        });
    }

    /// <summary>Lays the block's offer over the popup's card.</summary>
    public static SceneObject Offering(this SceneObject popup, SkinProgressBlock block)
    {
        // The daily view hides the rest of the popup during its offer, so it needs those groups.
        // The popup must have children named Ribbon and Well. Each call adds the Well to the list
        // again, so call this once for a popup.
        if (block is SkinProgressDailyView daily)
        {
            daily.Emoji = popup.RequireComponent<LevelEndPopupView>().Emoji;
            daily.TitleText = popup.Find("Ribbon")!.GetOrAddComponent<CanvasGroup>();
            daily.HideOnCompleteGroup.Add(popup.Find("Well")!.GetOrAddComponent<CanvasGroup>());
        }

        // The offer goes on the popup itself and not in the meter, which is 300 wide while the
        // larger button is 700.
        popup.RequireComponent<UiPopup>().Popup.SceneObject.Add(block.Parts.ShowOnComplete.SceneObject.Floating());
        return popup;
    }

    private static SceneObject Meter(SceneObject caption, out SkinProgressParts parts)
    {
        // The coloured picture is a child of the icon and has the same size, so it covers the icon
        // exactly.
        var meter = SceneObject.Ui("SkinProgress",
                SceneObject.Ui("Flare", Effects.Glow(420, Color.White), Effects.Rays(400, Color.Hex(0xFFB91F)))
                    .Size(0, 0)
                    .At(0, 14)
                    .Keep(out var flare),
                SceneObject.Ui("Pictures", Pictures.Icon((Sprite?)null, 280).Get(out Image icon)
                        .Add(Pictures.Icon((Sprite?)null, 280).Get(out Image colours)))
                    .Size(280, 280)
                    .At(0, 8)
                    .Keep(out var pictures),
                caption.Styled(Fonts.Heavy(), 32, Palettes.Cocoa).OneLine().Across(1, -22, 44),
                Controls.Bar(Hue.Green, out var fill).Size(284, 60).At(Anchor.Bottom, 0, 36).Add(
                    Labels.Dynamic("Percent", UiLabelStyle.ButtonText, out var percent)
                        .Styled(Fonts.Display(), 42, Color.White)
                        .Fill(20, 2, 20, 6)))
            .Size(300, 380)
            .With(new CanvasGroup());
        // A vertical fill shows part of the height: at 40 percent, ShowPercent sets 0.4 and the
        // locked look remains on the rest.
        colours.FillMethod = FillMethod.Vertical;
        // Not added to the meter: until Offering places it, only the parts refer to it. It starts
        // inactive, and RevealButtons turns it on.
        SceneObject.Ui("SkinOffer",
                Buttons.Text("GetSkinButton", UiButtonStyle.Reward, "", out var get, "icons/video")
                    .Size(700, 164)
                    .At(Anchor.Bottom, 0, 12)
                    .Glinting(),
                Buttons.Text("LoseSkinButton", UiButtonStyle.Light, Localization.KeySkinProgressLoseButton, out var lose)
                    .Size(440, 124)
                    .At(Anchor.Bottom, 0, -160))
            .With(new CanvasGroup(), out var offer)
            .Inactive();
        parts = new SkinProgressParts(fill, icon, colours, flare, pictures.Transform, percent, offer, get, lose);
        return meter;
    }
}
