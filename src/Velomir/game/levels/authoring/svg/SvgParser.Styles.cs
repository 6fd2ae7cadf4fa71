/*
 * Gives a shape its id, fill and stroke. ReadShapeData collects the texts from attributes or from
 * the style, and TryParseColor sends each colour to FromChannels or FromHtml. A broken rgb colour
 * throws and so ends the parse, while any other unknown colour is logged and leaves the shape
 * without a fill.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Velomir;

public static partial class SvgParser
{
    [GeneratedRegex("(?<=fill:)[^;]*")]
    private static partial Regex Fill { get; }

    [GeneratedRegex("(?<=stroke:)[^;]*")]
    private static partial Regex Stroke { get; }

    /// <summary>
    /// Stops at the first "p" or "x", so "2px" gives "2".
    /// </summary>
    [GeneratedRegex("(?<=stroke-width:)[^px;]*")]
    private static partial Regex StrokeWidth { get; }

    [GeneratedRegex(@"(?<=^rgba?\()[^\)]*")]
    private static partial Regex Channels { get; }

    /// <summary>An element with a "style" is read from that alone.</summary>
    private static T ReadShapeData<T>(T shape, XElement element)
        where T : SvgShape
    {
        var (fill, stroke) = (Optional(element, "fill"), Optional(element, "stroke"));
        // A stroke without a width is 1 wide; without a stroke the width is 0, which makes
        // HasStroke false.
        var width = element.Attribute("stroke-width")?.Value ?? (IsNone(stroke) ? "0" : "1");
        // An entry that the style lacks matches as empty text, which reads as no colour or as
        // width 0, even if the attribute exists.
        if (element.Attribute("style")?.Value is { } style)
            (fill, stroke, width) = (Fill.Match(style).Value, Stroke.Match(style).Value, StrokeWidth.Match(style).Value);

        shape.Id = Optional(element, "id");
        shape.HasFill = TryParseColor(fill, out var fillColor);
        _ = TryParseColor(stroke, out var strokeColor);
        (shape.FillColor, shape.StrokeColor) = (fillColor, strokeColor);
        // A width that is not a finite number becomes 0 instead of throwing.
        shape.StrokeWidth = TryNumber(width, out var number) ? number : 0;
        return shape;
    }

    private static bool IsNone(string color) => color.Length == 0 || color.Contains("none", StringComparison.Ordinal);

    private static bool TryParseColor(string colorString, out Color color)
    {
        // This is what the caller gets for a missing colour or "none", without a warning.
        color = Color.Clear;
        if (IsNone(colorString))
            return false;

        var read = colorString.Contains("rgb", StringComparison.Ordinal) ? FromChannels(colorString) : FromHtml(colorString);
        if (read is null)
            Runtime.Log.Warning($"Color string: '{colorString}' could not be parsed. Returning black.");
        color = read ?? Color.Black;
        return read is not null;
    }

    private static Color FromChannels(string text)
    {
        // Alpha runs from 0 to 1 and is clamped, so 0.5 becomes 128. Surplus parts are ignored,
        // and too few throw.
        return (text.StartsWith("rgba", StringComparison.Ordinal), Channels.Match(text).Value.Split(',')) switch
        {
            (true, [var r, var g, var b, var a, ..]) =>
                new Color32(Channel(r), Channel(g), Channel(b), (byte)MathF.Round(Math.Clamp(ToNumber(a), 0, 1) * 255)),
            (false, [var r, var g, var b, ..]) => new Color32(Channel(r), Channel(g), Channel(b), 255),
            _ => throw Unreadable(),
        };

        // Spaces around a number are accepted, but 256 or "50%" throws.
        byte Channel(string part) =>
            byte.TryParse(part, CultureInfo.InvariantCulture, out var value) ? value : throw Unreadable();

        FormatException Unreadable() => new($"\"{text}\" is not a colour.");
    }

    private static Color? FromHtml(string text)
    {
        text = text.Trim();
        // Doubles each digit of the short form: "#1af" becomes "#11aaff", and a fourth digit
        // becomes the alpha.
        if (text is ['#', .. { Length: 3 or 4 } digits])
            text = "#" + string.Concat(digits.Select(digit => new string(digit, 2)));
        if (Color.TryParse(text, out var color))
            return color;

        // FromName also knows the colours of the desktop's own theme, which are refused here, and
        // it returns a colour even for an unknown name, so IsKnownColor has to be checked.
        return System.Drawing.Color.FromName(text) is { IsKnownColor: true, IsSystemColor: false } named
            ? (Color)new Color32(named.R, named.G, named.B, named.A)
            : null;
    }
}
