/*
 * Paints a laid-out label into a texture. Paint works out the size and gives its canvas to
 * PaintOn, which draws all outlines first and the fills over them. Both passes go through
 * PaintPiece, which places, turns and scales one glyph at a time. The layout is measured at a font
 * size of 1, so each measure is multiplied by Pixels on its way to the canvas.
 */
using SkiaSharp;

namespace Ostrum.Engine;

/// <summary>Everything that decides a label's picture. While it stays equal, so does the picture.</summary>
/// <param name="Pixels">The font size in the window's pixels.</param>
/// <param name="Arch">How far the ends of the text hang below its middle, as a share of its width.</param>
internal readonly record struct TextRaster(
    TextLayout Layout, FontMaterial Material, Color Color, float Alignment, float Arch, float Pixels)
{
    /// <summary>Whole pixels around the layout's box, for strokes and accents.</summary>
    public float Margin => MathF.Ceiling((Material.Reach + Material.Drop + 0.2f) * Pixels);

    public Texture Paint()
    {
        // The ends of an arched text hang Arch * Width lower than its middle, so the picture grows
        // by that much in height.
        var size = new Vector2(Layout.Width, Layout.Height + Arch * Layout.Width) * Pixels + new Vector2(2 * Margin);
        return Texture.Paint((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y), PaintOn);
    }

    private static SKColor ToSkia(Color color)
    {
        var bytes = (Color32)color;
        return new SKColor(bytes.R, bytes.G, bytes.B, bytes.A);
    }

    private void PaintOn(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        if (Material.Outline > 0)
        {
            paint.Color = ToSkia(Material.OutlineColor);
            // The dropped copy comes first, so that the outline in its proper place covers it.
            // Finishing both before any fill keeps one letter's outline off its neighbour's face.
            foreach (var drop in Material.Drop > 0 ? [Material.Drop, 0] : new[] { 0f })
            {
                // A stroke lies half inside the glyph's edge, so twice the reach is needed: a
                // reach of 0.1 gives a stroke of 0.2, of which 0.1 shows outside.
                foreach (var piece in Layout.Pieces)
                    PaintPiece(canvas, paint, piece, 2 * Material.Reach, drop);
            }
        }

        foreach (var piece in Layout.Pieces)
        {
            var color = piece.Piece.Color ?? Color;
            paint.Color = ToSkia(color);
            // The gradient is in glyph units and moves with each glyph: plain colour from 0.55 em
            // above the baseline upwards, full tint from the baseline down.
            using var shader = Material.FootTint == Color.White ? null : SKShader.CreateLinearGradient(
                new SKPoint(0, -0.55f * Typeface.OutlineSize),
                SKPoint.Empty,
                [ToSkia(color), ToSkia(color * Material.FootTint)],
                SKShaderTileMode.Clamp);
            paint.Shader = shader;
            PaintPiece(canvas, paint, piece, Material.Weight, 0);
            paint.Shader = null;
        }
    }

    private void PaintPiece(SKCanvas canvas, SKPaint paint, PlacedPiece piece, float stroke, float drop)
    {
        const float Em = Typeface.OutlineSize;
        paint.Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = stroke * Em;

        // Baselines lie on whole pixels, which keeps small text crisp.
        var baseline = Margin + MathF.Round(Layout.Baseline(piece.Line) * Pixels) + drop * Pixels;
        var left = Layout.Left(piece, Alignment);
        foreach (var (index, glyph) in piece.Shape.Glyphs.Index())
        {
            // Half the tracking goes before each letter and half after it. At a tracking of 0.1
            // the third glyph moves by 0.25.
            var x = left + piece.Shape.Offsets[index] + (index + 0.5f) * Layout.Tracking;
            var fromMiddle = 2 * x / Layout.Width - 1;
            // This is the derivative of the sag below, taken 0.3 em to the right of the glyph's
            // origin. With an Arch of 0.1 it is about 0.4 at the right end, a turn of some 22
            // degrees.
            var slope = Arch == 0 ? 0 : 4 * Arch * (fromMiddle + 0.6f / Layout.Width);
            canvas.Save();
            var sag = Arch == 0 ? 0 : Arch * Layout.Width * fromMiddle * fromMiddle * Pixels;
            canvas.Translate(Margin + x * Pixels, baseline + sag);
            canvas.RotateRadians(MathF.Atan(slope));
            canvas.Scale(Pixels / Em);
            if (Typeface.Inter.Outline(glyph) is { } outline)
                canvas.DrawPath(outline, paint);
            // The underline is drawn once per piece, in the first glyph's frame, so on an arch it
            // stays straight and tilts with that glyph.
            if (index == 0 && piece.Piece.Link is not null)
                canvas.DrawRect(0, 0.12f * Em, piece.Width * Em, 0.06f * Em, paint);
            canvas.Restore();
        }
    }
}
