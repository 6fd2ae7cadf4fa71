namespace Ostrum.Engine;

internal readonly record struct PlacedPiece(TextPiece Piece, ShapedWord Shape, int Line, float X, float Width);

/// <summary>Text broken into lines. Everything is measured at a font size of 1, with y running down.</summary>
internal sealed class TextLayout
{
    private readonly float _lineHeight;

    /// <param name="tracking">Extra room after each letter, which fattened letters need.</param>
    public TextLayout(List<TextPiece> pieces, float maxWidth, float tracking, float lineHeight)
    {
        Tracking = tracking;
        _lineHeight = lineHeight;
        var (x, wordStart) = (0f, 0);
        foreach (var piece in pieces)
        {
            if (piece.IsBreak)
            {
                LineWidths.Add(0);
                (x, wordStart) = (0, Pieces.Count);
                continue;
            }

            var shape = Typeface.Inter.Shape(piece.IsSpace ? " " : piece.Text);
            var width = shape.Width + tracking * shape.Glyphs.Length;
            Pieces.Add(new PlacedPiece(piece, shape, LineWidths.Count - 1, x, width));
            x += width;
            if (piece.IsSpace)
                wordStart = Pieces.Count;
            else if (x > maxWidth + 1e-4f && Pieces[wordStart].X > 0)
                x -= WrapFrom(wordStart);
        }

        foreach (var placed in Pieces.Where(placed => !placed.Piece.IsSpace))
            LineWidths[placed.Line] = placed.X + placed.Width;
        Width = LineWidths.Max();
    }

    public List<PlacedPiece> Pieces { get; } = [];

    public List<float> LineWidths { get; } = [0];

    public float Tracking { get; }

    public float Width { get; }

    /// <summary>The same room lies above the first capitals as below the last baseline, so centred text looks centred.</summary>
    public float Height => Baseline(LineWidths.Count - 1) + Typeface.Descent;

    public float Baseline(int line) => Typeface.Descent + Typeface.CapHeight + line * _lineHeight;

    /// <param name="alignment">0 for left, 0.5 for centred, 1 for right.</param>
    public float Left(PlacedPiece piece, float alignment) => (Width - LineWidths[piece.Line]) * alignment + piece.X;

    public TextLink? LinkAt(Vector2 point, float alignment) => Pieces.Find(piece =>
        new Rect(Left(piece, alignment), Baseline(piece.Line) - 1, piece.Width, _lineHeight).Contains(point)).Piece.Link;

    /// <summary>Moves the last word, which may be several pieces, to a new line.</summary>
    /// <returns>How far it moved to the left.</returns>
    private float WrapFrom(int first)
    {
        var shift = Pieces[first].X;
        for (var i = first; i < Pieces.Count; i++)
            Pieces[i] = Pieces[i] with { Line = LineWidths.Count, X = Pieces[i].X - shift };
        LineWidths.Add(0);
        return shift;
    }
}
