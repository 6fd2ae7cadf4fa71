/*
 * Assembles a tile's scene objects in code. Card builds the body, catching its parts in out
 * variables on the way, and hands them to the SkinSelectionView that tile behaviours read.
 * Whatever is passed as whileLocked becomes a child of Lock, so it disappears together with the
 * padlock. Tag, Offer and Backing make pieces for that place, while Rayed alters a finished card.
 * Child names matter here: "Showcase", "Icon" and "Padlock" are looked up by name, so renaming one
 * breaks the lookup.
 */
namespace Velomir;

/// <summary>Builders for what the tiles are made of.</summary>
public static class SkinTileParts
{
    /// <summary>
    /// Pieces for the foot have to fit this width: a tag takes 262 of it, and an offer button 460 ×
    /// 0.56, or about 258.
    /// </summary>
    private const float Width = 316;
    private const float Height = 356;

    /// <summary>A showcase under the skin's name.</summary>
    /// <param name="whileLocked">Shown along with the padlock.</param>
    public static SceneObject Card(Hue hue, params SceneObject[] whileLocked) => SceneObject.Ui("Tile",
            Pictures.Stretched("skins/halo").Named("UnlockBorder").Inactive().Keep(out var border),
            Pictures.Stretched(hue.Of("skins/card")).TakingPointer().Keep(out var outline).Get(out UiImage frame),
            SceneObject.Ui("Showcase",
                    Pictures.Solid(Color.White).Get(out Image background).With(new BackgroundView { Image = background }),
                    Pictures.Stretched("skins/stage"),
                    Pictures.Icon((Sprite?)null, 262).Named("Icon").At(0, 8).Get(out Image icon)
                        .With(new UiScaleBounce(), out var bounce))
                .Fill(18, 70, 18, 28)
                .With(new Mask { CornerRadius = 32 }),
            Pictures.Stretched("skins/chosen")
                .Named("Selected")
                .Add(Pictures.Medallion("icons/check", Hue.Green, 92).At(Anchor.Bottom, 0, 22))
                .Keep(out var selected),
            Labels.Dynamic("Name", UiLabelStyle.ButtonText, out var name)
                .Styled(Fonts.Display(), 38, Color.White)
                .Across(1, -38, 52, inset: 18),
            SceneObject.Ui("Lock", Pictures.Icon("skins/padlock", 68).Named("Padlock").At(Anchor.TopLeft, 56, -108))
                .Add(whileLocked)
                .Keep(out var padlock),
            Effects.Burst().Scaled(1.4f).Get(out UiParticles burst))
        .Size(Width, Height)
        .Badged(out var badge)
        .Themed(new UiButton { Label = name, Image = frame })
        .Unthemed()
        .With(new SkinSelectionView
        {
            Lock = padlock,
            Selected = selected,
            Outline = outline,
            UnlockBorder = border,
            Animations = [badge, bounce],
            Icon = icon,
            Burst = burst,
        });

    /// <summary>A line on the foot of a tile. With an empty key, code sets the text.</summary>
    public static SceneObject Tag(string icon, string key, out UiLabel label)
    {
        var text = Labels.Localized(UiLabelStyle.ButtonText, key).Styled(Fonts.Heavy(), 32, Color.White).Get(out label);
        // Turned off for an empty key, so that localization leaves alone the text that a tile's
        // behaviour writes through the label.
        label.IsLocalizable = key.Length > 0;
        return Pictures.Stretched("ui/pill").Named("Tag").Tinted(Palettes.Ink).Size(262, 60).At(Anchor.Bottom, 8, 22)
            .Add(text.Named("Text").Fill(56, 6, 18, 6), Pictures.Icon(icon, 76).At(Anchor.Left, 14, 4));
    }

    /// <summary>A button on the foot of a tile.</summary>
    public static SceneObject Offer(UiButtonStyle style, string icon, string key, out UiButton button) =>
        Buttons.Text("BuyButton", style, key, out button, icon).Size(460, 164).Scaled(0.56f).At(Anchor.Bottom, 0, 26);

    /// <summary>Goes behind a button that can be disabled, which would let the tile show through.</summary>
    public static SceneObject Backing() => Pictures.Stretched("ui/pill")
        .Tinted(Palettes.Ink)
        .Size(250, 82)
        .At(Anchor.Bottom, 0, 27);

    /// <summary>Puts hidden rays behind the icon.</summary>
    public static SceneObject Rayed(this SceneObject card, out CanvasGroup rays)
    {
        // Far wider than the tile, but the mask on the showcase crops it. It starts inactive and
        // is switched on when the skin is unlocked.
        var light = Pictures.Icon("effects/rays", 520).Tinted(Color.Hex(0xFFC526)).Inactive();
        // Starts at zero alpha, from which the unlock sequence fades it in.
        card.Find("Showcase")!.Add(light.With(new CanvasGroup { Alpha = 0 }, out rays));
        // The rays were added last and would cover the icon. Moving the icon to the end draws it
        // over them, while the background and stage stay behind.
        card.Find("Icon")!.SetAsLastSibling();
        return card;
    }
}

/// <summary>Gives a tile's background the configured colour.</summary>
public sealed class BackgroundView : Behaviour
{
    public required Image Image { get; init; }

    /// <summary>
    /// Read on enabling and not when the tile is built, so a tile takes the colour configured at
    /// the time it appears.
    /// </summary>
    protected override void OnEnable() => Image.Color = Contexts.sharedInstance.config.skin.TileBackgroundColor;
}
