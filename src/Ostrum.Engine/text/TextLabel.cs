namespace Ostrum.Engine;

/// <summary>Rich text in a rectangle. It is rasterised once, at the window's density, and again only when it changes.</summary>
public sealed class TextLabel : Graphic, ILayoutSource
{
    private (Request Request, TextLayout Layout, float Size)? _fitted;
    private (Request Request, TextLayout Layout, float Size)? _measured;
    private (TextRaster Raster, Texture Texture)? _picture;

    public string Text { get; set; } = "";

    public Font Font { get; set; } = Font.Plain;

    /// <summary>Takes the place of the font's own material.</summary>
    public FontMaterial? FontMaterial { get; set; }

    /// <summary>The font size, which shrinks as far as <see cref="MinSize"/> for the text to fit.</summary>
    public float MaxSize { get; set; } = 48;

    public float MinSize { get; set; } = 16;

    public bool Wraps { get; set; } = true;

    public bool ReadsTags { get; set; } = true;

    public float LineHeight { get; set; } = 1.25f;

    /// <summary>Where the text lies in its rectangle, as shares from the bottom left.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Bends the text over an arch, as on a ribbon: the drop at its ends for a text as wide as the rectangle.</summary>
    public float Arch { get; set; }

    /// <summary>In a row or column, ask for the room that the text needs, not for the rectangle's own size.</summary>
    public bool SizesToText { get; set; }

    /// <summary>The most width that it asks for. A longer text shrinks.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public float FontSize => Fit(RectTransform.Size).Size;

    /// <summary>The text does not fit even at its smallest size.</summary>
    public bool Overflows => Fit(RectTransform.Size) is var (_, layout, size) && !Fits(layout, size, RectTransform.Size);

    /// <summary>Where the text really lies within the rectangle.</summary>
    public Rect TextRect => Place(RectTransform.Rect);

    private FontMaterial Material => FontMaterial ?? Font.Material;

    public TextLink? LinkAt(Vector2 screenPoint)
    {
        var (_, layout, size) = Fit(RectTransform.Size);
        var local = Transform.InverseTransformPoint(screenPoint.WithZ());
        var box = TextRect;
        return layout.LinkAt(new Vector2(local.X - box.Min.X, box.Max.Y - local.Y) / size, Alignment.X);
    }

    public float? PreferredSize(Axis axis, float width)
    {
        if (!SizesToText)
            return null;

        var request = RequestFor(new Vector2(axis == Axis.Horizontal ? float.PositiveInfinity : width, float.PositiveInfinity));
        if (_measured?.Request != request)
            _measured = Fit(request);
        var (_, layout, size) = _measured.Value;
        return MathF.Ceiling(
            axis == Axis.Horizontal ? Math.Min((layout.Width + 2 * Material.Reach) * size, MaxWidth) : layout.Height * size);
    }

    protected internal override void Paint(CanvasPainter painter, Rect rect)
    {
        if (Text.Length == 0)
            return;

        var (_, layout, size) = Fit(rect.Size);
        var arch = Arch * layout.Width * size / (rect.Width * rect.Width);
        var raster = new TextRaster(layout, Material, Color with { A = 1 }, Alignment.X, arch, size * painter.Density);
        if (_picture?.Raster != raster)
            _picture = (raster, raster.Paint());

        var texture = _picture.Value.Texture;
        var box = Place(rect);
        var corner = new Vector2(
            box.Min.X * painter.Density - raster.Margin,
            box.Max.Y * painter.Density + raster.Margin - texture.Height);
        painter.Picture(texture, corner / painter.Density, Color.White with { A = Color.A });
    }

    private bool Fits(TextLayout layout, float size, Vector2 room) =>
        (layout.Width + 2 * Material.Reach) * size <= room.X + 0.01f && layout.Height * size <= room.Y + 0.01f;

    private Rect Place(Rect rect)
    {
        var (_, layout, size) = Fit(rect.Size);
        var room = rect.Grown(new Vector2(-Material.Reach * size, 0));
        var extent = new Vector2(layout.Width, layout.Height) * size;
        return new Rect(room.Position + (room.Size - extent) * Alignment, extent);
    }

    // Sizes worked out from anchors wobble in their last bits while a parent moves; that is no reason to lay out again.
    private Request RequestFor(Vector2 room) =>
        new(Text, Material, MinSize, MaxSize, Wraps, ReadsTags, LineHeight, Vector2.Round(room * 64) / 64);

    private (Request Request, TextLayout Layout, float Size) Fit(Vector2 room)
    {
        var request = RequestFor(room);
        if (_fitted?.Request != request)
            _fitted = Fit(request);
        return _fitted.Value;
    }

    private (Request Request, TextLayout Layout, float Size) Fit(Request request)
    {
        var pieces = RichText.Parse(Text, ReadsTags);
        for (var size = MaxSize; ; size = Math.Max(MinSize, size * 0.96f))
        {
            var width = Wraps ? request.Room.X / size - 2 * Material.Reach : float.PositiveInfinity;
            var layout = new TextLayout(pieces, width, Material.Weight * 0.6f, LineHeight);
            if (size <= MinSize || Fits(layout, size, request.Room))
                return (request, layout, size);
        }
    }

    private readonly record struct Request(
        string Text,
        FontMaterial Material,
        float MinSize,
        float MaxSize,
        bool Wraps,
        bool ReadsTags,
        float LineHeight,
        Vector2 Room);
}
