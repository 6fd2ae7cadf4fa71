namespace Ostrum.Engine;

/// <summary>What a graphic paints with: it takes shapes in the graphic's own rectangle and adds quads to a draw list.</summary>
public sealed class CanvasPainter
{
    private QuadList _quads = null!;
    private Matrix4x4 _matrix;
    private float _alpha;
    private bool _snaps;

    /// <summary>Pixels of the window to one unit of the canvas.</summary>
    public float Density { get; private set; }

    /// <param name="uv">The part of the texture, as shares from its bottom left.</param>
    public void Rectangle(Texture texture, Rect rect, Rect uv, Color color) =>
        Quad(texture, Snap(rect.Min), Snap(rect.Max), uv, color);

    /// <summary>A texture at exactly one of its pixels to one of the window's.</summary>
    public void Picture(Texture texture, Vector2 bottomLeft, Color color)
    {
        var corner = Snap(bottomLeft);
        Quad(texture, corner, corner + new Vector2(texture.Width, texture.Height) / Density, Rect.Unit, color);
    }

    /// <summary>A whole texture around a centre, along two half-extents that need not be upright.</summary>
    public void Turned(Texture texture, Vector2 center, Vector2 right, Vector2 up, Color color) => _quads.AddCentered(
        texture,
        Place(center),
        Vector3.TransformNormal(right.WithZ(), _matrix),
        Vector3.TransformNormal(up.WithZ(), _matrix),
        Tint(color));

    /// <summary>The part of a textured rectangle between three points, given as shares of it.</summary>
    public void Triangle(Texture texture, Rect rect, Vector2 first, Vector2 second, Vector2 third, Color color)
    {
        var tint = Tint(color);
        var last = new QuadVertex(Place(rect.At(third)), third, tint);
        _quads.Add(texture, new(Place(rect.At(first)), first, tint), new(Place(rect.At(second)), second, tint), last, last);
    }

    internal void Paint(ReadOnlySpan<CanvasItem> items, QuadList quads, float density, bool snaps)
    {
        (_quads, Density) = (quads, density);
        foreach (ref readonly var item in items)
        {
            if (item.Alpha * item.Graphic.Color.A <= 0.002f || item.Rect.Width <= 0 || item.Rect.Height <= 0)
                continue;

            (_matrix, _alpha) = (item.Matrix, item.Alpha);
            _snaps = snaps && MathF.Abs(_matrix.M11 - 1) + MathF.Abs(_matrix.M22 - 1) + MathF.Abs(_matrix.M12) < 1e-4f;
            quads.Clip = item.Clip;
            Runtime.Log.Guard((Painter: this, item.Graphic, item.Rect), static job => job.Graphic.Paint(job.Painter, job.Rect));
        }

        quads.Clip = null;
    }

    private void Quad(Texture texture, Vector2 min, Vector2 max, Rect uv, Color color)
    {
        if (max.X <= min.X || max.Y <= min.Y)
            return;

        var tint = Tint(color);
        _quads.Add(
            texture,
            new(Place(min), uv.Min, tint),
            new(Place(new(min.X, max.Y)), new(uv.Min.X, uv.Max.Y), tint),
            new(Place(max), uv.Max, tint),
            new(Place(new(max.X, min.Y)), new(uv.Max.X, uv.Min.Y), tint));
    }

    private Vector3 Place(Vector2 local) => Vector2.Transform(local, _matrix).WithZ();

    private Color32 Tint(Color color) => (Color32)(color with { A = Math.Clamp(color.A * _alpha, 0, 1) }).Premultiplied();

    // Whatever is neither scaled nor turned lies on whole pixels, and so stays sharp.
    private Vector2 Snap(Vector2 local)
    {
        var offset = _matrix.Translation.XY();
        return _snaps ? Vector2.Round((local + offset) * Density + new Vector2(0.01f)) / Density - offset : local;
    }
}
