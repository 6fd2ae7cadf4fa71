namespace Ostrum.Engine;

/// <summary>
/// Lines up its active children in a row or a column. A child keeps its own size unless one of its behaviours asks for
/// another; across the stack, one that was built to fill its parent goes on filling it.
/// </summary>
public sealed class StackLayout(Axis axis) : Behaviour, ILayoutSource
{
    private readonly int _along = (int)axis;
    private readonly int _across = 1 - (int)axis;

    public float Spacing { get; set; }

    public Edges Padding { get; set; }

    /// <summary>Where the children lie in room that they do not fill.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes its own object just as long as its children need.</summary>
    public bool FitsContent { get; set; }

    public float? PreferredSize(Axis wanted, float width) => FitsContent && wanted == axis ? Measure(width).Length : null;

    /// <summary>The frame does this by itself; call it to read the children's places before the frame is over.</summary>
    public void Arrange()
    {
        var (length, flexible) = Measure(RectTransform.Size.X);
        if (FitsContent)
        {
            var delta = RectTransform.SizeDelta;
            RectTransform.SizeDelta = With(delta, _along, delta[_along] + length - RectTransform.Size[_along]);
        }

        var size = RectTransform.Size;
        var spare = size[_along] - length;
        var lead = axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y;
        var cursor = (axis == Axis.Horizontal ? Padding.Left : Padding.Top) + (flexible > 0 ? 0 : spare * lead);
        foreach (var child in SceneObject.ChildList)
        {
            if (!Takes(child))
                continue;

            var extra = flexible > 0 ? Math.Max(0, spare) * FlexibleOf(child) / flexible : 0;
            var childLength = LengthOf(child, size.X) + extra;
            Place(child.RectTransform, axis == Axis.Horizontal ? cursor : size.Y - cursor - childLength, childLength, size);
            cursor += childLength + Spacing;
        }
    }

    private static Vector2 With(Vector2 vector, int index, float value) => vector.WithElement(index, value);

    private static bool Takes(SceneObject child) =>
        child.ActiveSelf && child.Transform is RectTransform && child.GetComponent<LayoutElement>()?.IgnoreLayout != true;

    private static float FlexibleOf(SceneObject child) => child.GetComponent<LayoutElement>()?.Flexible ?? 0;

    private bool Stretches(RectTransform child) => child.AnchorMax[_across] > child.AnchorMin[_across];

    private float LengthOf(SceneObject child, float ownWidth)
    {
        var rect = child.RectTransform;
        var width = Stretches(rect) ? ownWidth - Padding.Total.X : rect.SizeDelta.X;
        foreach (var behaviour in child.Behaviours)
        {
            if (behaviour is ILayoutSource source && source.PreferredSize(axis, width) is { } preferred)
                return preferred;
        }

        return FlexibleOf(child) > 0 ? 0 : rect.SizeDelta[_along];
    }

    private (float Length, float Flexible) Measure(float ownWidth)
    {
        var (length, flexible, count) = (Padding.Total[_along], 0f, 0);
        foreach (var child in SceneObject.ChildList)
        {
            if (!Takes(child))
                continue;

            length += LengthOf(child, ownWidth) + (count++ > 0 ? Spacing : 0);
            flexible += FlexibleOf(child);
        }

        return (length, flexible);
    }

    private void Place(RectTransform child, float start, float length, Vector2 size)
    {
        var stretches = Stretches(child);
        var low = axis == Axis.Horizontal ? Padding.Bottom : Padding.Left;
        var room = size[_across] - Padding.Total[_across];
        var breadth = stretches ? room : child.SizeDelta[_across];
        var min = With(new Vector2(start), _across, low + (room - breadth) * Alignment[_across]);
        child.AnchorMin = Vector2.Zero;
        child.AnchorMax = With(Vector2.Zero, _across, stretches ? 1 : 0);
        child.SizeDelta = With(new Vector2(length), _across, stretches ? -Padding.Total[_across] : breadth);
        child.AnchoredPosition = min + child.SizeDelta * child.Pivot;
    }
}
