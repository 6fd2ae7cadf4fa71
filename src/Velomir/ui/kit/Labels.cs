namespace Velomir;

/// <summary>Builders for texts. Each fills its parent until it is given a size, and shrinks to fit.</summary>
public static class Labels
{
    /// <summary>A text from the tables.</summary>
    public static SceneObject Localized(UiLabelStyle style, string key) => SceneObject.Ui(key)
        .With(new TextLabel(), out var text)
        .Themed(new UiLabel(key) { Label = text, Style = style });

    /// <summary>A text that code sets. It is not localizable, or every activation would replace it.</summary>
    public static SceneObject Dynamic(string name, UiLabelStyle style, out UiLabel label, string text = "")
    {
        var node = Localized(style, "").Named(name).Get(out label);
        label.IsLocalizable = false;
        label.Label.Text = text;
        return node;
    }

    /// <summary>A popup's running text, as high as it needs to be in its column.</summary>
    public static SceneObject Copy(string key) => Localized(UiLabelStyle.PopupCopy, key).SizedToText();

    /// <summary>A text that code sets, on a canvas of its own in the 3D scene.</summary>
    /// <param name="width">In world units; the label is a quarter as high.</param>
    public static SceneObject World(string name, float width, out WorldLabel label) => SceneObject.Ui(name)
        .Size(400, 100)
        .Scaled(width / 400)
        .With(new Canvas { IsInWorld = true })
        .With(new TextLabel { Wraps = false }, out var text)
        .Themed(label = new WorldLabel { Label = text, IsLocalizable = false });

    extension(SceneObject label)
    {
        /// <summary>Gives a label a look of its own, in place of the theme's.</summary>
        public SceneObject Styled(Font font, float size, Color color) => label.Unthemed().Set<TextLabel>(text =>
        {
            text.Font = font;
            text.MaxSize = size;
            text.Color = color;
        });

        public SceneObject OneLine() => label.Set<TextLabel>(text => text.Wraps = false);

        public SceneObject Wrapping() => label.Set<TextLabel>(text => text.Wraps = true);

        public SceneObject Aligned(Vector2 alignment) => label.Set<TextLabel>(text => text.Alignment = alignment);

        /// <summary>In a row or column it takes just the room that its text needs.</summary>
        public SceneObject SizedToText(float maxWidth = float.PositiveInfinity) =>
            label.Set<TextLabel>(text => (text.SizesToText, text.MaxWidth) = (true, maxWidth));
    }
}
