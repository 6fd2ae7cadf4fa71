namespace Velomir;

/// <summary>Builders for buttons. The name is what scripts and tests tap.</summary>
public static class Buttons
{
    /// <summary>A wide button with a text and perhaps an icon before it. With an empty key, code sets the text.</summary>
    public static SceneObject Text(string name, UiButtonStyle style, string key, out UiButton button, string? icon = null)
    {
        var caption = Labels.Localized(UiLabelStyle.ButtonText, key).OneLine().Fill(44, 14, 44, 30).Get(out UiLabel label);
        label.IsLocalizable = key.Length > 0;
        var node = Pictures.Solid(Color.White).Named(name).Size(590, 164).TakingPointer().Get(out UiImage image).Add(caption);
        if (icon is not null)
            caption.Fill(150, 14, 44, 30).Add(Pictures.Icon(icon, 96).With(new LeadingIcon(label.Label)));
        return node.Themed(button = new UiButton { Label = label, Image = image, Style = style });
    }

    /// <summary>A picture that is the whole button.</summary>
    public static SceneObject Icon(string name, string sprite, float size, out UiImageButton button) =>
        Around(name, Pictures.Icon(sprite, size), out button);

    /// <summary>An icon on a glossy disc.</summary>
    public static SceneObject Round(string name, string icon, Hue hue, out UiImageButton button, float size = 132) =>
        Around(name, Pictures.Medallion(icon, hue, size), out button);

    /// <summary>An icon on a glossy rounded square.</summary>
    public static SceneObject Tile(string name, string icon, Hue hue, out UiImageBackgroundButton button, float size = 170) =>
        TileFace(name, icon, hue, size, out var parts).Themed(button = new UiImageBackgroundButton
        {
            Image = parts.Icon,
            BackgroundImage = parts.Frame,
            HitArea = parts.HitArea,
        });

    /// <summary>A tile with a caption across its foot, for the bar below the lot.</summary>
    public static SceneObject Bottom(string name, string icon, Hue hue, string key, out UiBottomUiButton button) =>
        TileFace(name, icon, hue, 180, out var parts)
            .Add(Caption(key).Get(out UiLabel label))
            .With(new CanvasGroup(), out var group)
            .Themed(button = new UiBottomUiButton
            {
                Frame = parts.Frame,
                FrameSprites = (parts.Frame.Sprite!, Pictures.Sprite(Hue.Grey.Of("ui/tile"))),
                Icon = parts.Icon,
                HitArea = parts.HitArea,
                Label = label,
                CanvasGroup = group,
            });

    /// <summary>A small outlined text across the foot of a button.</summary>
    public static SceneObject Caption(string key) => Labels.Localized(UiLabelStyle.ButtonText, key)
        .Styled(Fonts.Display(), 40, Color.White)
        .Across(0, 8, 56, inset: -16);

    extension(SceneObject button)
    {
        /// <summary>A stripe of light sweeps over the button while it is enabled.</summary>
        public SceneObject Glinting() => button
            .Add(SceneObject.Ui("Glint", Pictures.Stretched("ui/glint").Size(150, 420).Turned(0, 0, -20).Keep(out var stripe))
                .Fill(8, 8, 8, 20)
                .With(new Mask { CornerRadius = 56 }))
            .Animated(new UiGlint(stripe.RectTransform));

        /// <summary>The animation plays while the button is enabled.</summary>
        public SceneObject Animated(UiAnimation animation) =>
            button.With(animation).Set<UiButtonBase>(widget => widget.Animations = [.. widget.Animations, animation]);

        /// <summary>A red badge at the top right, which shows and hops while its animation plays.</summary>
        public SceneObject Badged(out UiNotification notification) => button
            .Add(Pictures.Medallion("icons/exclamation", Hue.Red, 64).At(Anchor.TopRight, -14, -14).Keep(out var badge))
            .With(new UiNotification(badge.RectTransform), out notification);
    }

    private static SceneObject Around(string name, SceneObject picture, out UiImageButton button)
    {
        var size = picture.RectTransform.SizeDelta;
        return SceneObject.Ui(name, Pictures.HitArea().Fill(-14).Get(out UiImage hitArea), picture.Get(out UiImage image))
            .Size(size.X, size.Y)
            .Themed(button = new UiImageButton { Image = image, HitArea = hitArea });
    }

    private static SceneObject TileFace(
        string name, string icon, Hue hue, float size, out (UiImage HitArea, UiImage Frame, UiImage Icon) parts) =>
        SceneObject.Ui(name,
                Pictures.HitArea().Fill(-10).Get(out parts.HitArea),
                Pictures.Stretched(hue.Of("ui/tile")).Get(out parts.Frame),
                Pictures.Icon(icon, size * 0.68f).At(0, size * 0.06f).Get(out parts.Icon))
            .Size(size, size);

    /// <summary>Keeps an icon just before a centred text, however long that is.</summary>
    private sealed class LeadingIcon(TextLabel text) : Behaviour
    {
        private const float Gap = 22;

        protected override void OnUpdate() =>
            RectTransform.AnchoredPosition = new Vector2(text.TextRect.Min.X - Gap - RectTransform.SizeDelta.X / 2, 0);
    }
}
