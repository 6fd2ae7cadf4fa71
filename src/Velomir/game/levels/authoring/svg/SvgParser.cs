/*
 * Loads the XML, gathers elements by name at any depth and builds a shape from each. Read joins
 * the two steps for an element: its callback reads the geometry, then ReadShapeData adds id and
 * colours. Points go through Place, while sizes, radii and stroke widths keep the drawing's units.
 * Missing or malformed geometry throws, so one bad element rejects the whole drawing.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Velomir;

/// <summary>Reads the paths, rectangles, circles and ellipses of a simple SVG drawing.</summary>
public static partial class SvgParser
{
    private const float FullSize = 100;

    // A doctype is passed over, so a drawing can neither pull in a file nor blow itself up with entities.
    private static readonly XmlReaderSettings WithoutDtd = new() { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };

    /// <summary>
    /// Takes the number right after the bracket, so "rotate(-45 10 10)" gives -45.
    /// </summary>
    [GeneratedRegex(@"(?<=rotate\()[-+]?[0-9]*\.?[0-9]+")]
    private static partial Regex Angle { get; }

    /// <param name="pointsPerUnit">How many points a curve gets for each unit of its length.</param>
    /// <exception cref="XmlException">The text is not XML.</exception>
    /// <exception cref="FormatException">Something in it is missing or cannot be read.</exception>
    public static SvgData Parse(string svg, float pointsPerUnit, float scaling)
    {
        using var reader = XmlReader.Create(new StringReader(svg), WithoutDtd);
        var root = XElement.Load(reader);
        // Rectangles directly inside a clipPath are left out, as they cut other shapes and are not
        // drawn themselves. A rectangle without x or y sits at 0, but its width and height are
        // required.
        return new SvgData
        {
            Width = Side(root, "width"),
            Height = Side(root, "height"),
            Paths = Read(All("path"), path => GeneratePath(Required(path, "d"), pointsPerUnit, scaling)),
            Rects = Read(All("rect").Where(rect => rect.Parent?.Name.LocalName != "clipPath"), rect => new SvgRect
            {
                Position = Place(new(Number(rect, "x", "0"), Number(rect, "y", "0")), scaling),
                Size = new Vector2(Number(rect, "width"), Number(rect, "height")),
                Rotation = Angle.Match(Optional(rect, "transform")) is { Success: true } angle ? ToNumber(angle.Value) : 0,
            }),
            Circles = Read(All("circle"), circle => new SvgCircle { Position = Center(circle), Radius = Number(circle, "r") }),
            Ellipses = Read(All("ellipse"), ellipse => new SvgEllipse
            {
                Position = Center(ellipse),
                RadiusX = Number(ellipse, "rx"),
                RadiusY = Number(ellipse, "ry"),
            }),
        };

        // Compares local names, so elements are found whatever XML namespace the drawing declares.
        IEnumerable<XElement> All(string name) => root.Descendants().Where(element => element.Name.LocalName == name);

        Vector2 Center(XElement element) => Place(new(Number(element, "cx"), Number(element, "cy")), scaling);
    }

    /// <summary>
    /// Shared with path data and the alpha of colours, so that these fail with the same exception.
    /// </summary>
    internal static float ToNumber(string text) =>
        TryNumber(text, out var number) ? number : throw new FormatException($"\"{text}\" is not a number.");

    /// <summary>
    /// The invariant culture keeps the point as decimal sign on every machine. "NaN" and
    /// overflowing numbers such as "1e99" do parse, hence the check for finite values. After a
    /// false result the number may still be infinite and must not be used.
    /// </summary>
    private static bool TryNumber(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    /// <summary>
    /// The list is filled at once, so exceptions surface inside Parse.
    /// </summary>
    private static List<T> Read<T>(IEnumerable<XElement> elements, Func<XElement, T> create)
        where T : SvgShape => [.. elements.Select(element => ReadShapeData(create(element), element))];

    /// <summary>
    /// SVG has y pointing down, so y is negated: with a scaling of 2, (3, 4) becomes (6, -8).
    /// </summary>
    private static Vector2 Place(Vector2 point, float scaling) => point * new Vector2(scaling, -scaling);

    /// <summary>
    /// A side of "100%" is no number that ToNumber could read, so FullSize stands in for it.
    /// </summary>
    private static float Side(XElement root, string name) => Required(root, name).Contains('%') ? FullSize : Number(root, name);

    /// <summary>
    /// The fallback serves only a missing attribute; one that is present but malformed still
    /// throws. Without a fallback, Required throws and names the element and the attribute.
    /// </summary>
    private static float Number(XElement element, string name, string? fallback = null) =>
        ToNumber(element.Attribute(name)?.Value ?? fallback ?? Required(element, name));

    /// <summary>
    /// Missing and empty attributes look the same to the caller.
    /// </summary>
    private static string Optional(XElement element, string name) => element.Attribute(name)?.Value ?? "";

    private static string Required(XElement element, string name) =>
        element.Attribute(name)?.Value ?? throw new FormatException($"<{element.Name.LocalName}> has no \"{name}\".");
}
