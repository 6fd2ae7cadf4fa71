namespace Velomir;

/// <summary>What sets one kind of row apart.</summary>
/// <param name="Hue">Of the tile behind the icon.</param>
/// <param name="Bars">The line below the title, which holds <paramref name="Level"/>.</param>
/// <param name="Gain">What the next level brings besides experience.</param>
/// <param name="Centre">Lies between the texts and the button.</param>
public sealed record IdleRowDesign(
    string TitleKey, Hue Hue, SceneObject Bars, IdleBar Level, SceneObject Gain, SceneObject Button, SceneObject? Centre = null);

/// <summary>Builders that the rows of the build panel share.</summary>
public static class IdleRowPieces
{
    public const float Height = 220;

    public static SceneObject Row(IdleRowDesign design, out IdleRowParts parts)
    {
        var tile = Pictures.Stretched(design.Hue.Of("ui/tile"))
            .Named("LeftIcon")
            .Size(186, 186)
            .Add(Effects.Glow(200, Color.White), Pictures.Icon((Sprite?)null, 176).At(0, 8).Get(out Image icon));
        var title = Labels.Localized(UiLabelStyle.PopupCopy, design.TitleKey)
            .Styled(Fonts.Heavy(), 44, Palettes.Ink)
            .OneLine()
            .Aligned(Anchor.Left)
            .High(54);
        var gains = Stacks.Row(10, design.Gain, Gain("Experience", "icons/star", out var experience))
            .High(58)
            .Set<StackLayout>(row => row.Alignment = Anchor.Left);

        // Each state has an object of its own, so that a finished or locked structure never shows a button.
        var action = SceneObject.Ui("Action",
                SceneObject.Ui("NotMaxed",
                        SceneObject.Ui("Unlocked",
                                design.Button.Size(420, 176).Scaled(0.66f).Get(out UiButton button),
                                Status("Lock", Padlock(), Localization.KeyIdleStructureAreaLocked).Keep(out var areaLock))
                            .Keep(out var unlocked),
                        Status("IslandLock", Padlock(), Localization.KeyIdleStructureIslandLocked).Keep(out var locked))
                    .Keep(out var notMaxed),
                Status("Owned", Pictures.Medallion("icons/check", Hue.Green, 100), Localization.KeyIdleStructureOwned)
                    .Keep(out var maxed))
            .Size(280, Height);
        SceneObject?[] columns = [tile, Stacks.Column(8, title, design.Bars, gains).Flexible(), design.Centre, action];
        var node = Pictures.Stretched("ui/well")
            .High(Height)
            .Get(out Image background)
            .Add(Stacks.Row(18, columns.OfType<SceneObject>()).Fill(22, 6, 20, 0));
        parts = new IdleRowParts(
            icon, background, design.Level, experience, button, areaLock, [notMaxed, gains], [maxed], [unlocked], [locked]);
        return node;
    }

    /// <summary>An amount behind its icon.</summary>
    public static SceneObject Gain(string name, string icon, out UiLabel amount) => SceneObject.Ui("Gain",
            Pictures.Stretched("ui/pill").Tinted(Color.Hex(0xFFFAEE)).Fill(20, 5, 0, 5),
            Pictures.Icon(icon, 60).At(Anchor.Left, 30),
            Labels.Dynamic(name, UiLabelStyle.PopupCopy, out amount)
                .Styled(Fonts.Heavy(), 36, Palettes.Cocoa)
                .OneLine()
                .Fill(64, 6, 16, 6))
        .Size(184, 58);

    public static SceneObject Note(string key) =>
        Labels.Localized(UiLabelStyle.PopupCopy, key).Styled(Fonts.Heavy(), 32, Palettes.Cocoa);

    private static SceneObject Padlock() => Pictures.Icon("skins/padlock", 96);

    private static SceneObject Status(string name, SceneObject picture, string key) =>
        SceneObject.Ui(name, picture.At(0, 38), Note(key).Across(0, 56, 76));
}
