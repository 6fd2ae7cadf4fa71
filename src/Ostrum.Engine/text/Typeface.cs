using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Ostrum.Engine;

/// <summary>A word's glyphs with their kerned places and its width, at a font size of 1.</summary>
internal sealed record ShapedWord(ushort[] Glyphs, float[] Offsets, float Width);

/// <summary>Inter Bold: shapes words and hands out glyph outlines, remembering both.</summary>
internal sealed class Typeface
{
    public const float CapHeight = 0.727f;
    public const float Descent = 0.24f;

    /// <summary>The size at which outlines are kept; large, so that Skia's rounding does not show.</summary>
    public const float OutlineSize = 256;

    private const int MostWords = 4096;

    private static readonly Lazy<Typeface> Loaded = new(() => new Typeface());

    private readonly SKFont _font;
    private readonly SKShaper _shaper;
    private readonly Dictionary<string, ShapedWord> _words = [];
    private readonly Dictionary<ushort, SKPath?> _outlines = [];

    private Typeface()
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream("Inter-Bold.ttf")!;
        var typeface = SKTypeface.FromData(SKData.Create(stream));
        _font = new SKFont(typeface, OutlineSize) { Hinting = SKFontHinting.None, Subpixel = true };
        _shaper = new SKShaper(typeface);
    }

    public static Typeface Inter => Loaded.Value;

    public ShapedWord Shape(string word)
    {
        if (_words.TryGetValue(word, out var known))
            return known;
        if (_words.Count == MostWords)
            _words.Clear();

        var shaped = _shaper.Shape(word, _font);
        return _words[word] = new ShapedWord(
            Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph),
            Array.ConvertAll(shaped.Points, point => point.X / OutlineSize),
            shaped.Width / OutlineSize);
    }

    public SKPath? Outline(ushort glyph)
    {
        if (!_outlines.TryGetValue(glyph, out var outline))
            _outlines[glyph] = outline = _font.GetGlyphPath(glyph);
        return outline;
    }
}
