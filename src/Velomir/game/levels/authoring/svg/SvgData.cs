/*
 * Holds what SvgParser reads from a drawing: one list for each kind of shape, over a shared base
 * for id, fill and stroke. The parser sets the geometry while it creates a shape, and
 * ReadShapeData fills in the base afterwards, which is why the base has internal setters. Order is
 * kept within a kind, but not between kinds.
 */
namespace Velomir;

/// <summary>The shapes of a drawing, in document order. Positions are scaled and have y up; sizes are as read.</summary>
public sealed class SvgData
{
    public required List<SvgPath> Paths { get; init; }

    public required List<SvgCircle> Circles { get; init; }

    public required List<SvgEllipse> Ellipses { get; init; }

    public required List<SvgRect> Rects { get; init; }

    public required float Width { get; init; }

    public required float Height { get; init; }
}

public abstract class SvgShape
{
    public string Id { get; internal set; } = "";

    public bool HasFill { get; internal set; }

    /// <summary>
    /// Clear without a fill, and black if the colour's text was not understood; HasFill is false in
    /// both cases.
    /// </summary>
    public Color FillColor { get; internal set; }

    public Color StrokeColor { get; internal set; }

    public float StrokeWidth { get; internal set; }

    public bool HasStroke => StrokeWidth > 0;

    /// <summary>RRGGBBAA, without "#".</summary>
    public string HTMLFillColor
    {
        get
        {
            // Opaque red gives FF0000FF.
            var (r, g, b, a) = (Color32)FillColor;
            return Convert.ToHexString([r, g, b, a]);
        }
    }
}

public sealed class SvgPath : SvgShape
{
    /// <summary>
    /// The parser leaves at least one point here.
    /// </summary>
    public required List<Vector2> Points { get; init; }

    public required bool IsClosed { get; init; }
}

public sealed class SvgRect : SvgShape
{
    /// <summary>Of its top left corner.</summary>
    public required Vector2 Position { get; init; }

    /// <summary>
    /// In the drawing's own units, without the scaling that Position already has.
    /// </summary>
    public required Vector2 Size { get; init; }

    /// <summary>In degrees.</summary>
    public required float Rotation { get; init; }
}

public sealed class SvgCircle : SvgShape
{
    public required Vector2 Position { get; init; }

    public required float Radius { get; init; }
}

public sealed class SvgEllipse : SvgShape
{
    public required Vector2 Position { get; init; }

    public required float RadiusX { get; init; }

    public required float RadiusY { get; init; }
}
