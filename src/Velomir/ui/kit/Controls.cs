/*
 * Assembles ready-made input widgets from pictures and labels, and hands back two things: the root
 * object to place in a layout, and through an out parameter the component that the caller reads or
 * drives. Parts are caught while the tree is being built, since the component made at the end
 * needs references to them. The slider reuses the bar for its groove and fill.
 */
namespace Velomir;

/// <summary>Builders for switches, sliders, text fields and bars.</summary>
public static class Controls
{
    /// <summary>
    /// At 46 the knob, 104 wide, reaches 46 + 52 = 98, which is 4 past the edge of the 188 wide
    /// body; -46 mirrors that.
    /// </summary>
    public static SceneObject Switch(out UiSwitch toggle) => Pictures.Solid(Color.White)
        .Named("Switch")
        .Size(188, 96)
        .TakingPointer()
        .Get(out UiImage outer)
        .Add(Pictures.Solid(Color.White).Fill(6).Get(out UiImage inner), Pictures.Icon((Sprite?)null, 104).Get(out UiImage knob))
        .Themed(toggle = new UiSwitch
        {
            Outer = outer,
            Inner = inner,
            Knob = knob,
            ToggleDuration = 0.18f,
            ToggleOnPosition = new Vector2(46, 2),
            ToggleOffPosition = new Vector2(-46, 2),
        });

    /// <summary>A groove with a glossy fill. Set the fill's amount, from 0 to 1.</summary>
    public static SceneObject Bar(Hue hue, out Image fill) => Pictures.Stretched("ui/groove")
        .Named("Bar")
        .Size(600, 56)
        .Add(Pictures.Stretched(hue.Of("ui/bar")).Named("Fill").Fill(6).Get(out fill));

    /// <summary>
    /// The root is an invisible hit area, 84 high, so presses beside the 44 high groove still
    /// count.
    /// </summary>
    public static SceneObject Slider(string name, out Slider slider) => Pictures.HitArea()
        .Named(name)
        .Size(600, 84)
        .Add(
            Bar(Hue.Green, out var fill).Across(0.5f, 0, 44, inset: -16),
            Pictures.Icon(Hue.White.Of("ui/round"), 76).Keep(out var handle))
        .With(new Slider { Fill = fill.RectTransform, Handle = handle.RectTransform }, out slider);

    /// <summary>
    /// Placeholder and typed text share the same insets, so both start at the same spot. The caret
    /// is a child of the label and starts inactive.
    /// </summary>
    public static SceneObject Field(string name, string placeholderKey, out TextField field) => Pictures.Stretched("ui/field")
        .Named(name)
        .High(112)
        .TakingPointer()
        .Add(
            Labels.Localized(UiLabelStyle.InputFieldPlaceholderPopup, placeholderKey)
                .OneLine()
                .Aligned(Anchor.Left)
                .Fill(32, 12, 32, 12)
                .Keep(out var placeholder),
            Labels.Dynamic("Text", UiLabelStyle.InputFieldPopup, out var label)
                .Aligned(Anchor.Left)
                .Fill(32, 12, 32, 12)
                .Add(Pictures.Solid(Palettes.Ink).Size(4, 56).Inactive().Keep(out var caret)))
        .With(new TextField { Label = label.Label, Placeholder = placeholder, Caret = caret.RectTransform }, out field);
}
