/*
 * Builds the node trees of the build panel's rows and attaches to each the view that drives it.
 * The building templates go through BuildingRow and the video ones through VideoRow; both hand an
 * IdleRowDesign to IdleRowPieces.Row and get back the parts that the view needs. The bonus panel
 * is laid out on its own, without those parts. Texts and icons that depend on a structure stay
 * blank here until the view is linked.
 */
using static Velomir.IdleRowPieces;

namespace Velomir;

public static class IdleRowTemplates
{
    [Asset("IdleBuildingUi")]
    public static SceneObject Building()
    {
        var bar = IdleBars.Build("Level", Hue.Green, out var level);
        return BuildingRow(Localization.KeyIdleStructureTypeBuilding, bar, level, out var row)
            .With(new IdleBuildingUiView(row.Parts, row.Own));
    }

    /// <summary>A line of text takes the place of its bar, which has no steps to show.</summary>
    [Asset("IdleBuildingSingleLevelUi")]
    public static SceneObject SingleLevelBuilding()
    {
        // The bar is still built, though inactive, because the view's UpdateLevel writes to its
        // label and fill for this kind too.
        var line = Note(Localization.KeyIdleStructureSingleLevel)
            .Aligned(Anchor.Left)
            .High(52)
            .Add(IdleBars.Build("Level", Hue.Green, out var level).Inactive());
        return BuildingRow(Localization.KeyIdleStructureTypeKiosk, line, level, out var row)
            .With(new IdleBuildingSingleLevelUiView(row.Parts, row.Own));
    }

    [Asset("IdleDecorationUi")]
    public static SceneObject Decoration()
    {
        // The area's progress bar is passed as the row's level bar, which is where
        // IdleDecorationUiView writes the progress.
        var bar = IdleBars.Build("Progress", Hue.Purple, out var progress);
        return VideoRow(Localization.KeyIdleStructureTypeDecoration, bar, progress, out var parts)
            .With(new IdleDecorationUiView(parts));
    }

    [Asset("IdleIslandUi")]
    public static SceneObject IslandUpgrade()
    {
        // The level bar takes the width that the fixed 150 of the progress bar leaves. Only the
        // level bar becomes part of IdleRowParts; the other goes straight to the view.
        var bars = Stacks.Row(8,
                IdleBars.Build("Level", Hue.Green, out var level).Flexible(),
                IdleBars.Build("Progress", Hue.Purple, out var progress).Size(150, 52))
            .High(52);
        return VideoRow(Localization.KeyIdleStructureTypeIslandUpgrade, bars, level, out var parts)
            .With(new IdleIslandUpgradeUiView(parts, progress));
    }

    [Asset("IdleHollowUi")]
    public static SceneObject Bonus() => Popups.Well(
            Height,
            Effects.Sparkles(860, 150),
            Pictures.Icon("icons/coins", 170).At(Anchor.Left, 122),
            IdlePanelTemplates.Lettering("Bonus", 68, out var label).Styled(Fonts.Money(), 68, Color.White).Fill(224, 36, 50, 84),
            Note(Localization.KeyIdleBonusEarned).Fill(224, 132, 50, 34))
        .With(new IdleHollowUiView { Label = label });

    private static SceneObject BuildingRow(
        string titleKey, SceneObject bar, IdleBar level, out (IdleRowParts Parts, IdleBuildingRowParts Own) row)
    {
        // The caption is empty because OnIdleCurrencyCosts writes the price into it.
        var button = Buttons.Text("BuyButton", UiButtonStyle.Accent1, "", out _, "icons/coin");
        var gain = Gain("Income", "icons/coin", out var currencyGain);
        // Takes the large icon that stands in the middle of a finished building's row.
        // UpdateAvailability switches it against the tile on the left.
        var centre = SceneObject.Ui("CenterIcon",
                Effects.Rays(420, Color.White),
                Effects.Sparkles(260, 150),
                Pictures.Icon((Sprite?)null, 206).Get(out Image iconCenter))
            .Size(280, Height - 14)
            .With(new Mask());
        // Starts with alpha 0 and stays unseen until ShowNotEnoughCoins fades it in.
        var hint = Pictures.Stretched(Hue.Red.Of("ui/button"))
            .Named("NotEnoughCoins")
            .Size(430, 96)
            .At(Anchor.Right, -520)
            .With(new CanvasGroup { Alpha = 0 }, out var notEnough)
            .Add(Labels.Localized(UiLabelStyle.ButtonText, Localization.KeyIdleStructureNotEnoughCoins)
                .Styled(Fonts.DisplayRed(), 40, Color.White)
                .OneLine()
                .Fill(28, 8, 28, 18));
        // The hint is added to the row's node, beside the stack of columns and not in it, so the
        // layout does not move it while it is animated.
        var node = Row(new IdleRowDesign(titleKey, Hue.Blue, bar, level, gain, button, centre), out var parts).Add(hint);
        // The icon's parent is the tile that Row puts it in, so hiding LeftIcon hides tile and
        // icon together. Nesting the icon differently in Row would change what is hidden.
        row = (parts, new IdleBuildingRowParts(iconCenter, currencyGain, notEnough, parts.Icon.SceneObject.Parent!, centre));
        return node;
    }

    private static SceneObject VideoRow(string titleKey, SceneObject bars, IdleBar level, out IdleRowParts parts)
    {
        var key = Localization.KeyIdleStructureDecorationAdButton;
        var button = Buttons.Text("VideoButton", UiButtonStyle.Reward, key, out _, "icons/video").Glinting();
        var gain = Gain("Income", "icons/coins", out var bonus);
        // Written once, as the gain of one level is the same for each video row; the views get no
        // reference to this label.
        bonus.Label.Text = $"+{IdleHollowUiView.PercentOf(1)}%";
        return Row(new IdleRowDesign(titleKey, Hue.Teal, bars, level, gain, button), out parts);
    }
}
