/*
 * Builds the pieces that surround the lot on a challenge's card, placed from the card's top or
 * bottom edge. Methods whose text depends on the challenge hand the label out, so that the caller
 * can keep it and fill it later; fixed texts come from a localization key. Pieces of different
 * states share the same spots, so the caller has to show one state's set at a time.
 */
namespace Velomir;

/// <summary>What a challenge's card is made of: the layer of each state, its labels and its buttons.</summary>
public static class ChallengeCardParts
{
    /// <summary>Where the lot's miniature stands, which the states' layers cover or surround.</summary>
    public const float LotY = -352;

    private const float RewardY = -664;

    public static SceneObject Shutter() => Pictures.Stretched("challenges/shutter")
        .Size(316, 400)
        .At(Anchor.Top, 0, LotY)
        .Add(Pictures.Icon("skins/padlock", 170).At(0, -10));

    /// <summary>
    /// LotY + 190 comes to -162, so the score moves along with the miniature when LotY changes.
    /// </summary>
    public static SceneObject Best(out UiLabel score) => Pictures.Stretched("ui/counter")
        .Size(280, 58)
        .At(Anchor.Top, 0, LotY + 190)
        .Add(Text("Score", Fonts.Display(), 30, Color.White, out score).Wrapping().Fill(14, 6, 14, 10));

    /// <summary>Says from which level the challenge opens.</summary>
    public static SceneObject Closed(out UiLabel unlockLevel) => Pictures.Stretched("ui/pill")
        .Tinted(Color.Hex(0xE9D3A6))
        .Size(296, 96)
        .At(Anchor.Bottom, 0, 112)
        .Add(Text("UnlockLevel", Fonts.Heavy(), 46, Palettes.Cocoa, out unlockLevel).Fill(24, 8, 24, 10));

    public static SceneObject UnlockButton(out UiLabel price)
    {
        var unlock = Button("UnlockButton", UiButtonStyle.Accent2, Localization.KeyChallengeScreenAvailableButton).Glinting();
        // Button leaves the caption a bottom inset of 32. Here 70 lifts it clear of the price row,
        // which sits 48 above the bottom edge.
        unlock.RequireComponent<UiButton>().Label.SceneObject.Fill(50, 14, 50, 70);
        return unlock.Add(Price(out price));
    }

    public static SceneObject Text(string name, Font font, float size, Color color, out UiLabel label) =>
        Labels.Dynamic(name, UiLabelStyle.ButtonText, out label).Styled(font, size, color).OneLine();

    public static SceneObject Banner(string key, Hue hue, float width) => Pictures.Stretched(hue.Of("ui/button"))
        .Size(width, 70)
        .At(Anchor.Top, 0, LotY - 196)
        .Turned(0, 0, 4)
        .Add(Labels.Localized(UiLabelStyle.ButtonText, key).Styled(Fonts.Outlined(hue.Ink), 38, Color.White).OneLine()
            .Fill(22, 4, 22, 12));

    public static SceneObject Reward(string key, out UiLabel amount) => SceneObject.Ui("Reward",
            Labels.Localized(UiLabelStyle.PopupCopy, key).Styled(Fonts.Heavy(), 32, Palettes.Cocoa).OneLine().Across(1, -18, 40),
            Stacks.Row(6,
                    Pictures.Icon("icons/coin", 76),
                    Text("Amount", Fonts.Money(), 66, Color.White, out amount).Size(0, 80).SizedToText())
                .Across(0, 40, 80))
        .Size(300, 120)
        .At(Anchor.Top, 0, RewardY);

    /// <summary>
    /// The price starts with no width and takes it from its text, so the coin stays beside it
    /// however many digits it has.
    /// </summary>
    private static SceneObject Price(out UiLabel price) => Stacks.Row(4,
            Pictures.Icon("icons/coin", 50),
            Text("Price", Fonts.Display(), 40, Color.White, out price).Size(0, 50).SizedToText())
        .Across(0, 48, 50);

    /// <summary>
    /// Stands where Closed does, 112 from the bottom, so two of these active at once would overlap.
    /// The caption's inset is deeper below (32) than above (18), which sets it a little over the
    /// middle.
    /// </summary>
    public static SceneObject Button(string name, UiButtonStyle style, string key)
    {
        var button = Buttons.Text(name, style, key, out var widget).Size(304, 140).At(Anchor.Bottom, 0, 112);
        widget.Label.SceneObject.Fill(50, 18, 50, 32);
        return button;
    }

    public static SceneObject VideoButton(string name, string key) =>
        Button(name, UiButtonStyle.Reward, key).Add(HudTemplates.VideoBadge());
}
