namespace Velomir;

/// <summary>Builders for popups. Add the popup's own view to the object that they return.</summary>
public static class Popups
{
    public const float Width = 820;

    /// <summary>A card under a ribbon, as high as its rows need. It has no way back until it is made closable.</summary>
    /// <param name="ribbon">From <see cref="Ribbon(string)"/>.</param>
    public static SceneObject Card(SceneObject ribbon, params IEnumerable<SceneObject> rows) => SceneObject.Ui("Popup",
            // Larger than the screen, since it shrinks with the popup.
            Pictures.HitArea().Fill(-400),
            Pictures.Solid(Color.White)
                .Named("Card")
                .Size(Width, 0)
                .Get(out UiImage panel)
                .With(new StackLayout(Axis.Vertical) { Spacing = 34, Padding = new Edges(80, 136, 80, 88), FitsContent = true })
                .Add(rows)
                .Add(
                    ribbon.At(Anchor.Top, 0, 0).Floating(),
                    Buttons.Icon("BackButton", "ui/close", 112, out var back).At(Anchor.TopRight, 30, 120).Floating().Inactive()))
        .With(new CanvasGroup(), out var group)
        .Themed(new UiPopup { Popup = panel, BackButton = back, CanvasGroup = group });

    public static SceneObject Ribbon(string key) => Ribbon(Labels.Localized(UiLabelStyle.PopupTitle, key), Hue.Red);

    /// <summary>A ribbon whose title is set by code.</summary>
    public static SceneObject Ribbon(out UiLabel title) =>
        Ribbon(Labels.Dynamic("Title", UiLabelStyle.PopupTitle, out title), Hue.Red);

    public static SceneObject Ribbon(SceneObject label, Hue hue)
    {
        if (hue != Hue.Red)
            label.Styled(Fonts.Gilded(hue.Ink, Palettes.Cream), 92, Color.White);
        label.OneLine().Size(760, 130).At(0, 46).Set<TextLabel>(text => text.Arch = 30);
        return Pictures.Stretched(hue.Of("ui/ribbon")).Named("Ribbon").Size(1030, 270).Add(label);
    }

    /// <summary>A sunken, warmly lit panel that shows off a reward or a picture.</summary>
    public static SceneObject Well(float height, params IEnumerable<SceneObject> content) => Pictures.Stretched("ui/well")
        .Named("Well")
        .High(height)
        .Add(SceneObject.Ui("Light", Effects.Rays(900, Color.White.WithA(0.75f))).Fill(6).With(new Mask { CornerRadius = 46 }))
        .Add(content);

    /// <summary>A speech bubble above a finger whose tip is on the object's own position.</summary>
    public static SceneObject Info(string titleKey, string textKey, out InfoPopupView view) => SceneObject.Ui("InfoPopup",
            Pictures.Stretched("ui/bubble")
                .Named("Bubble")
                .Size(640, 330)
                .At(0, 270)
                .With(new CanvasGroup(), out var bubble)
                .Add(
                    Labels.Localized(UiLabelStyle.LightButtonText, titleKey).OneLine().Across(1, -74, 76, inset: 44),
                    Labels.Localized(UiLabelStyle.PopupCopy, textKey).Fill(44, 116, 44, 74)),
            Pictures.Icon("ui/finger-up", 220).Named("Finger").At(36, -84).Tinted(Color.Clear).Get(out Image finger))
        .Size(0, 0)
        .With(new CanvasGroup(), out var group)
        .With(view = new InfoPopupView
        {
            CanvasGroup = group,
            BubbleCanvasGroup = bubble,
            FingerImage = finger,
            SpriteUp = Pictures.Sprite("ui/finger-up"),
            SpriteDown = Pictures.Sprite("ui/finger-down"),
        });

    extension(SceneObject popup)
    {
        /// <summary>The close button and the back key close it.</summary>
        public SceneObject Closable() => popup.Set<UiPopup>(widget => widget.BackButton.SceneObject.SetActive(true));

        /// <summary>Puts a picture on top of the card, rising from behind the ribbon.</summary>
        public SceneObject Crowned(SceneObject crown)
        {
            var card = popup.RequireComponent<UiPopup>().Popup.SceneObject;
            card.Add(crown.Pivot(Anchor.Bottom).At(Anchor.Top, 0, 70).Floating());
            crown.SiblingIndex = 0;
            card.At(0, -crown.RectTransform.SizeDelta.Y * 0.35f);
            return popup;
        }

        /// <summary>Rays and confetti behind the card, for something to celebrate.</summary>
        public SceneObject Celebrating()
        {
            var rays = Effects.Rays(2100, Color.Hex(0x9CC8FF).WithA(0.62f)).At(0, 400);
            popup.Add(SceneObject.Ui("Celebration", rays, Effects.Confetti()).Keep(out var celebration));
            celebration.SiblingIndex = 0;
            return popup;
        }
    }
}
