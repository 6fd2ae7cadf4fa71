namespace Ostrum.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Points of a rectangle, as shares from its bottom left.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>
/// The rectangle of a UI object. Its anchors are shares of the parent's rectangle, and may lie outside it. On a screen
/// canvas, world positions are screen positions.
/// </summary>
public sealed class RectTransform : Transform
{
    private float _depth;

    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's offset from its own place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>
    /// A scale that is drawn but not hit, so that a button can give under a press without slipping away from it.
    /// </summary>
    public float Squash { get; set; } = 1;

    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle around its own pivot.</summary>
    public Rect Rect => RectWithin(ParentRect);

    public Vector2 Size => Rect.Size;

    /// <summary>The rectangle on its canvas's screen, for an object that is not turned.</summary>
    public Rect WorldRect => Rect.FromCorners(TransformPoint(Rect.Min.WithZ()).XY(), TransformPoint(Rect.Max.WithZ()).XY());

    public override Vector3 LocalPosition
    {
        get => PositionWithin(ParentRect);
        set
        {
            AnchoredPosition += value.XY() - LocalPosition.XY();
            _depth = value.Z;
        }
    }

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    internal Rect RectWithin(Rect parent)
    {
        var size = parent.Size * (AnchorMax - AnchorMin) + SizeDelta;
        return new Rect(-Pivot * size, size);
    }

    internal Vector3 PositionWithin(Rect parent) =>
        new(parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot) + AnchoredPosition, _depth);
}
