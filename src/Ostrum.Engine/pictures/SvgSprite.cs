/*
 * Turns SVG text into textures at whatever size is asked for. The root element's numeric
 * attributes are read at construction, because the base class needs the size at once, while the
 * drawing itself is parsed at the first Render and then replayed from a recording. FromFile first
 * swaps palette colours into the text, so each palette gives a sprite of its own. Missing files
 * and palettes give null, but malformed ones end in a FatalError.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Ostrum.Engine;

/// <summary>
/// A sprite drawn from SVG. Beside <c>width</c> and <c>height</c> the root element may carry <c>data-slice</c> (left, top,
/// right, bottom), <c>data-bleed</c>, <c>data-resolution</c> and <c>data-tile</c>.
/// </summary>
public sealed partial class SvgSprite : Sprite
{
    // Only the recorded drawing: the parsed document behind it is many times larger, and no size needs it again.
    private readonly Lazy<SKPicture> _drawing;
    private readonly bool _tiles;

    public SvgSprite(string name, string svg) : this(name, svg, RootAttributes(name, svg))
    {
    }

    private SvgSprite(string name, string svg, Dictionary<string, float[]> root)
        : base(name, new Vector2(root["width"][0], root["height"][0]))
    {
        // Invalid SVG therefore surfaces at the first Render, not here.
        _drawing = new Lazy<SKPicture>(() => Parse(name, svg));
        // Presence alone counts, whatever the number, but the value must be numeric for
        // RootAttributes to list it.
        _tiles = root.ContainsKey("data-tile");
        // Anything but exactly four numbers leaves the sprite without a border.
        Border = root.GetValueOrDefault("data-slice") is [var left, var top, var right, var bottom]
            ? new(left, top, right, bottom)
            : default;
        Bleed = root.GetValueOrDefault("data-bleed")?[0] ?? 0;
        Resolution = root.GetValueOrDefault("data-resolution")?[0] ?? 1;
    }

    /// <summary>The first drawing and the first word are slow. A host calls this on a worker thread while it starts.</summary>
    public static void WarmUp()
    {
        const string Sample = """
            <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8">
            <linearGradient id="a"><stop stop-color="#fff"/></linearGradient>
            <path d="M0 0h8v8z" fill="url(#a)" stroke="#000"/></svg>
            """;
        // Constructing the sprite would not parse it; only rasterising reaches the lazy drawing.
        new SvgSprite("Warm-up", Sample).Rasterize(8, 8);
        _ = Typeface.Inter;
    }

    internal static SvgSprite? FromFile(Resources resources, string name)
    {
        // "ui/icon@night" reads sprites/ui/icon.svg with the palette "night".
        var parts = name.Split('@', 2);
        if (resources.Files.ReadText($"sprites/{parts[0]}.svg") is not { } svg)
            return null;

        // Without an "@" the palette is empty, so each variable falls back to the colour written
        // in the SVG.
        var palette = parts is [_, var paletteName] ? ReadPalette(resources, paletteName) : [];
        if (palette is null)
            return null;

        // For var(--ink, #fff), the palette's "ink" is used if it has one, otherwise #fff.
        var painted = Variable().Replace(svg, use => palette.GetValueOrDefault(use.Groups[1].Value, use.Groups[2].Value));
        return new SvgSprite(name, painted);
    }

    protected override Texture Render(int width, int height, bool mipmaps) => Texture.Paint(
        width,
        height,
        canvas =>
        {
            // Width and height scale separately: a 100 by 50 sprite rendered at 200 by 200 is
            // stretched 2 times across and 4 times down.
            canvas.Scale(width / Size.X, height / Size.Y);
            canvas.DrawPicture(_drawing.Value);
        },
        _tiles,
        mipmaps);

    private static SKPicture Parse(string name, string svg)
    {
        try
        {
            return SKSvg.CreateFromSvg(svg) is { Picture: { } drawing }
                ? drawing
                : throw new FatalError($"The sprite \"{name}\" draws nothing.");
        }
        catch (XmlException error)
        {
            throw new FatalError($"The sprite \"{name}\" is not valid SVG: {error.Message}");
        }
    }

    private static Dictionary<string, string>? ReadPalette(Resources resources, string name)
    {
        const string File = "sprites/palettes.json";
        try
        {
            // A missing palette file reads as an empty object, so the name is not found and the
            // result is null.
            using var palettes = JsonDocument.Parse(resources.Files.ReadText(File) ?? "{}");
            return palettes.RootElement.TryGetProperty(name, out var palette)
                ? palette.EnumerateObject().ToDictionary(color => color.Name, color => color.Value.GetString()!)
                : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            // Besides broken JSON, this covers a palette that is not an object, a colour that is
            // not a string and a colour named twice.
            throw new FatalError($"{resources.Files.PathOf(File)}: the palette \"{name}\" cannot be read: {error.Message}");
        }
    }

    private static Dictionary<string, float[]> RootAttributes(string name, string svg)
    {
        // Only the first svg tag is searched. Of a repeated attribute the first is kept, since
        // ToDictionary would throw on the second.
        var numbers = NumberAttribute().Matches(RootElement().Match(svg).Value);
        var attributes = numbers.DistinctBy(attribute => attribute.Groups[1].Value).ToDictionary(
            attribute => attribute.Groups[1].Value,
            attribute => Array.ConvertAll(
                attribute.Groups[2].Value.Split(' '),
                number => float.Parse(number, CultureInfo.InvariantCulture)));
        // Each must be a single number above zero.
        return attributes.GetValueOrDefault("width") is [> 0] && attributes.GetValueOrDefault("height") is [> 0]
            ? attributes
            : throw new FatalError($"The sprite \"{name}\" has no width and height.");
    }

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootElement();

    /// <summary>
    /// Takes unsigned decimals parted by single spaces, so "4 8 4 8" gives four numbers, while
    /// "100%" or "8px" is passed over and counts as absent.
    /// </summary>
    [GeneratedRegex("""([\w-]+)="([0-9]+(?:\.[0-9]+)?(?: [0-9]+(?:\.[0-9]+)?)*)" ?""")]
    private static partial Regex NumberAttribute();

    [GeneratedRegex(@"var\(--([\w-]+), *(#\w+)\)")]
    private static partial Regex Variable();
}
