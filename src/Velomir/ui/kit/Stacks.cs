namespace Velomir;

/// <summary>Builders for rows, columns and scrolling.</summary>
public static class Stacks
{
    public static SceneObject Row(float spacing, params IEnumerable<SceneObject> children) =>
        SceneObject.Ui("Row", children).With(new StackLayout(Axis.Horizontal) { Spacing = spacing });

    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> children) =>
        SceneObject.Ui("Column", children).With(new StackLayout(Axis.Vertical) { Spacing = spacing });

    /// <summary>A column that scrolls, with a themed bar at its right.</summary>
    public static SceneObject Scrolling(float spacing, params IEnumerable<SceneObject> children) =>
        Scroll(Column(spacing, children).Set<StackLayout>(column => column.FitsContent = true));

    /// <summary>Scrolls a content whose height is set by its own layout, or by a recycling list.</summary>
    public static SceneObject Scroll(SceneObject content) => Pictures.HitArea().Named("ScrollView")
        .Add(
            SceneObject.Ui("Viewport", content.Pivot(Anchor.Top).Across(1, 0, 0, inset: 24)).With(new Mask()),
            SceneObject.Ui("Scrollbar", Pictures.Solid(Color.White).Get(out Image thumb))
                .Size(14, -32)
                .At(Anchor.Right, -10)
                .Anchors(Anchor.BottomRight, Anchor.TopRight))
        .With(new ScrollView(Axis.Vertical) { Content = content.RectTransform, Thumb = thumb.RectTransform })
        .Themed(new UiScrollView { VerticalScrollbar = thumb });
}
