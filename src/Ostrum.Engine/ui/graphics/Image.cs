/*
 * Paints a sprite or a plain colour into the rectangle that the canvas gives it. Paint picks one
 * of four ways: plain, tiled, sliced by borders, or whole. Except when tiled, the result passes
 * through PaintCut or the radial fan, which apply FillAmount. Sprites become textures in Raster,
 * which remembers the last picture and the last wanted size from one paint to the next.
 */
namespace Ostrum.Engine;

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite, sliced if it has a border, or a plain colour without one.</summary>
public sealed class Image : Graphic
{
    private const int LargestRaster = 2560;

    private (Sprite Sprite, Texture Texture)? _shown;
    private Vector2Int _wantedSize;

    public Sprite? Sprite { get; set; }

    /// <summary>Keeps the sprite's shape, as large as fits.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Repeats the sprite at its natural size, shifted by <see cref="TileOffset"/> tiles.</summary>
    public bool IsTiled { get; set; }

    public Vector2 TileOffset { get; set; }

    public FillMethod FillMethod { get; set; }

    public float FillAmount { get; set; } = 1;

    public void SetNativeSize()
    {
        // The bleed is a margin on each side that does not count towards the size: a sprite 104
        // wide with a bleed of 2 gives 100.
        if (Sprite is not null)
            RectTransform.SizeDelta = Sprite.Size - new Vector2(2 * Sprite.Bleed);
    }

    protected internal override void Paint(CanvasPainter painter, Rect rect)
    {
        if (FillAmount <= 0)
            return;

        if (Sprite is not { } sprite)
            PaintFilled(painter, Texture.White, rect);
        else if (IsTiled)
            painter.Rectangle(Raster(painter, sprite, sprite.Size), rect, new Rect(TileOffset, rect.Size / sprite.Size), Color);
        else if (sprite.Border != default)
            PaintSliced(painter, sprite, rect);
        else
            PaintWhole(painter, sprite, rect);
    }

    private void PaintWhole(CanvasPainter painter, Sprite sprite, Rect rect)
    {
        // Scales the sprite so that its part inside the bleed fills the rectangle; the bleed then
        // hangs over the edges. A sprite 104 wide with a bleed of 2, in a rectangle 200 wide, gets
        // scale 2 and an area 208 wide.
        var scale = rect.Size / (sprite.Size - new Vector2(2 * sprite.Bleed));
        if (PreserveAspect)
            scale = new Vector2(Math.Min(scale.X, scale.Y));

        var area = Rect.Around(rect.Center, sprite.Size * scale);
        PaintFilled(painter, Raster(painter, sprite, area.Size), area);
    }

    private void PaintSliced(CanvasPainter painter, Sprite sprite, Rect rect)
    {
        var border = sprite.Border;
        // Without top and bottom borders the sprite is scaled to the rectangle's height and only
        // its middle stretches sideways. Otherwise the borders keep their natural size.
        var scale = border.Total.Y == 0 ? rect.Height / (sprite.Size.Y - 2 * sprite.Bleed) : 1;
        var texture = Raster(painter, sprite, sprite.Size * scale);
        var area = rect.Grown(new Vector2(sprite.Bleed * scale));
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));

        // Borders shrink together in a rectangle that is too small for them.
        var squeeze = Vector2.Min(new Vector2(scale), area.Size / Vector2.Max(border.Total, Vector2.One));
        // Four cut lines on each axis. With borders of 20 and 20 in an area 20 wide, squeeze is
        // 0.5 and the two inner lines meet at 10, so the middle column has no width and PaintCut
        // skips it.
        ReadOnlySpan<Vector2> corners = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
            PaintCut(painter, texture, Cell(corners, cell), Cell(shares, cell), Filled(area));

        // Cells count from the bottom left, row by row: cell 5 is column 2 of row 1. The same
        // numbering serves corners and shares, which pairs each piece with its part of the
        // texture.
        static Rect Cell(ReadOnlySpan<Vector2> lines, int cell) =>
            Rect.FromCorners(new(lines[cell % 3].X, lines[cell / 3].Y), new(lines[cell % 3 + 1].X, lines[cell / 3 + 1].Y));
    }

    private void PaintFilled(CanvasPainter painter, Texture texture, Rect area)
    {
        if (FillMethod != FillMethod.Radial || FillAmount >= 1)
        {
            PaintCut(painter, texture, area, Rect.Unit, Filled(area));
            return;
        }

        // A fan of eighths, each of which ends on one straight edge of the rectangle.
        for (var turn = 0f; turn < FillAmount; turn += 0.125f)
            painter.Triangle(texture, area, Anchor.Center, Rim(turn), Rim(Math.Min(turn + 0.125f, FillAmount)), Color);

        // Dividing by the larger component pushes the point out to the edge of the unit square. A
        // turn of 0 gives the middle of the top, and 0.125 gives the top right corner, so steps of
        // an eighth never cut across a corner.
        static Vector2 Rim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return Anchor.Center + new Vector2(x, y) / (2 * Math.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }

    private Rect Filled(Rect area) => area with
    {
        Size = area.Size * (FillMethod == FillMethod.Vertical ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1)),
    };

    private void PaintCut(CanvasPainter painter, Texture texture, Rect rect, Rect uv, Rect visible)
    {
        // The visible part shares its lower left corner with the whole area, so a piece loses only
        // its right or top, and its uv need only shrink in size. A piece from 20 to 80 cut at 50
        // keeps the left half of its uv. The test for a positive size comes before the division by
        // rect.Size.
        var cut = FillAmount >= 1 ? rect : rect.Intersect(visible);
        if (cut.Width > 0 && cut.Height > 0)
            painter.Rectangle(texture, cut, uv with { Size = uv.Size * cut.Size / rect.Size }, Color);
    }

    // While its size is still changing the old picture is stretched; a new one is made once the size has settled.
    private Texture Raster(CanvasPainter painter, Sprite sprite, Vector2 size)
    {
        var exact = size * painter.Density * sprite.Resolution;
        var pixels = Vector2.Clamp(Vector2.Round(exact), Vector2.One, new Vector2(LargestRaster));
        var wanted = new Vector2Int((int)pixels.X, (int)pixels.Y);
        // With nothing shown yet, the first comparison is already true, so Value is not read from
        // null.
        var isStale = _shown?.Texture.Width != wanted.X || _shown.Value.Texture.Height != wanted.Y;
        // A new sprite is drawn at once, a new size only when two calls in a row want it: for 200,
        // 210, 210 the third call redraws. Call this once per paint, or a second call would make a
        // changing size look settled.
        if (_shown?.Sprite != sprite || (isStale && wanted == _wantedSize))
            _shown = (sprite, sprite.Rasterize(wanted.X, wanted.Y));

        _wantedSize = wanted;
        return _shown!.Value.Texture;
    }
}
