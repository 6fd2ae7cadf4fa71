/*
 * Flattens canvas trees into one sorted list of graphics, each with its matrices, alpha, clip and
 * rank already worked out. A gather clears the list, walks from parent to child, with Visit
 * placing a node and Enter applying its groups and masks, and then sorts. Hit reads that list
 * backwards, so it answers for the latest gather, in the space which that gather used.
 */
using System.Runtime.InteropServices;

namespace Ostrum.Engine;

/// <summary>A graphic with all that it inherits from the objects above it.</summary>
/// <param name="Matrix">From the graphic's rectangle to its canvas, as it is drawn.</param>
/// <param name="HitMatrix">The same as it is hit.</param>
internal readonly record struct CanvasItem(
    Graphic Graphic,
    Rect Rect,
    Matrix4x4 Matrix,
    Matrix4x4 HitMatrix,
    float Alpha,
    bool TakesPointer,
    Clip? Clip,
    (int, int, int) Rank)
    : IComparable<CanvasItem>
{
    /// <summary>
    /// The third number is the graphic's place in the walk, unique within a gather, so equal layers
    /// and orders keep tree order although List.Sort is not stable.
    /// </summary>
    public int CompareTo(CanvasItem other) => Rank.CompareTo(other.Rank);
}

/// <summary>The active graphics of canvases, from the bottom to the top. Drawing and picking share this one order.</summary>
internal sealed class CanvasItems
{
    private readonly List<CanvasItem> _items = [];

    public ReadOnlySpan<CanvasItem> All => CollectionsMarshal.AsSpan(_items);

    private static CanvasItem Top => new(null!, default, Matrix4x4.Identity, Matrix4x4.Identity, 1, true, null, default);

    public void GatherScreen()
    {
        _items.Clear();
        foreach (var canvas in Runtime.Stage.Canvases)
        {
            if (!canvas.IsInWorld)
                Visit(canvas.SceneObject, Top);
        }

        _items.Sort();
    }

    /// <summary>In the canvas's own space.</summary>
    public void GatherWorld(Canvas canvas)
    {
        _items.Clear();
        // Calling Enter, not Visit, leaves out the canvas's own position, rotation and scale, so
        // its matrices stay at identity.
        Enter(canvas.SceneObject, Top with { Rect = canvas.RectTransform.Rect });
        _items.Sort();
    }

    public SceneObject? Hit(Vector2 point)
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            // Without a clip the comparison is null == false, which does not hold, so the graphic
            // stays in play.
            if (!item.TakesPointer || !item.Graphic.TakesPointer || item.Clip?.Rect.Contains(point) == false)
                continue;
            if (Matrix4x4.Invert(item.HitMatrix, out var toLocal) && item.Rect.Contains(Vector2.Transform(point, toLocal)))
                return item.Graphic.SceneObject;
        }

        return null;
    }

    private static CanvasItem Grouped(in CanvasItem item, CanvasGroup group) =>
        item with { Alpha = item.Alpha * Math.Clamp(group.Alpha, 0, 1), TakesPointer = item.TakesPointer && group.TakesPointer };

    private static Clip Clipped(in CanvasItem item, Mask mask)
    {
        var area = Rect.FromCorners(Vector2.Transform(item.Rect.Min, item.Matrix), Vector2.Transform(item.Rect.Max, item.Matrix));
        return new Clip(item.Clip?.Rect.Intersect(area) ?? area, mask.CornerRadius * MathF.Abs(item.Matrix.M11));
    }

    private void Visit(SceneObject node, in CanvasItem parent)
    {
        if (!node.ActiveSelf || node.Transform is not RectTransform rect)
            return;

        // A canvas is flat, and a depth scale of 0 would make the matrix impossible to invert for hits.
        var scale = rect.LocalScale with { Z = 1 };
        var position = rect.PositionWithin(parent.Rect) with { Z = 0 };
        // The local matrix stands first because vectors are rows here. Squash enters only Matrix,
        // and children inherit it from there, so a squashed button shrinks on screen but keeps its
        // hit area.
        Enter(node, parent with
        {
            Rect = rect.RectWithin(parent.Rect),
            Matrix = Transform.Compose(position, rect.LocalRotation, scale * rect.Squash) * parent.Matrix,
            HitMatrix = Transform.Compose(position, rect.LocalRotation, scale) * parent.HitMatrix,
        });
    }

    private void Enter(SceneObject node, CanvasItem item)
    {
        // This pass ends before graphics are added, so a group or mask affects its own node's
        // graphics wherever it stands among the behaviours.
        foreach (var behaviour in node.Behaviours)
        {
            if (!behaviour.Enabled)
                continue;
            if (behaviour is CanvasGroup group)
                item = Grouped(item, group);
            else if (behaviour is SortingGroup sorting)
                item = item with { Rank = (sorting.Layer, sorting.Order, 0) };
            else if (behaviour is Mask mask)
                item = item with { Clip = Clipped(item, mask) };
        }

        foreach (var behaviour in node.Behaviours)
        {
            if (behaviour is Graphic { Enabled: true } graphic)
                _items.Add(item with { Graphic = graphic, Rank = (item.Rank.Item1, item.Rank.Item2, _items.Count) });
        }

        foreach (var child in node.ChildList)
            Visit(child, item);
    }
}
