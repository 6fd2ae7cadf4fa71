/*
 * Checks how SVG text becomes points, shapes and colours, and which input is refused. Parse wraps
 * a fragment in an svg element and asks for a scale of 0.5, so the expected positions are half the
 * written ones with y turned over. Input that cannot be read ends in an exception, whereas an
 * unknown colour only leaves a warning in the log of a running game. Curves are also tested on
 * their own, by the distance along them.
 */
using System.Xml;

namespace Velomir.Tests;

public sealed class SvgParserTests
{
    /// <summary>
    /// Points that add nothing are left out: H5 lies on the way to H8, and a repeated 2 0 counts
    /// once. In the fourth row the start is dropped because the path comes back to it at its end.
    /// </summary>
    [Theory]
    [InlineData("M 0 0 L 10 0 L 10 10 Z", true, new float[] { 0, 0, 5, 0, 5, -5 })]
    [InlineData("M0-4H5H8V2", false, new float[] { 0, 2, 4, 2, 4, -1 })]
    [InlineData("M 0,0 L 2 4 6 8 l 9 9", false, new float[] { 0, 0, 1, -2 })]
    [InlineData("M 0 0 L 2 0 L 2 0 L 2 2 L 0 0", false, new float[] { 1, 0, 1, -1, 0, 0 })]
    [InlineData("M 0 0 C 0 0 0.5 0 0.5 0", false, new float[] { 0, 0, 0.125f, 0, 0.25f, 0 })]
    [InlineData("M 2 2", false, new float[] { 1, -1 })]
    public void A_path_becomes_scaled_points_with_y_up(string data, bool isClosed, float[] expected)
    {
        var path = Parse($"<path d='{data}'/>").Paths.Single();
        Assert.Equal(expected.Chunk(2).Select(pair => new Vector2(pair)), path.Points);
        Assert.Equal(isClosed, path.IsClosed);
    }

    [Fact]
    public void Shapes_are_read_alike_in_a_culture_with_decimal_commas()
    {
        // The culture outlives the test on its thread, so the finally block puts it back;
        // otherwise later tests could read and write numbers with commas.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture =
            new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            var drawing = Parse("""
                <clipPath><rect width='1' height='1'/><circle id='sun' cx='2' cy='4' r='1.5'/></clipPath>
                <g><rect y='3' width='2.5' height='4' transform='rotate(-22.5 1 1)'/></g>
                <ellipse cx='1' cy='1' rx='0.5' ry='3'/>
                """);

            // The rect inside the clipPath is left out but the circle is read, so each list holds
            // just one shape.
            var (rect, circle, ellipse) = (drawing.Rects.Single(), drawing.Circles.Single(), drawing.Ellipses.Single());
            Assert.Equal((100, 20.5f), (drawing.Width, drawing.Height));
            // Scale and flip apply to the position only: y 3 becomes -1.5, while the size stays
            // 2.5 × 4.
            Assert.Equal((new(0, -1.5f), new(2.5f, 4), -22.5f), (rect.Position, rect.Size, rect.Rotation));
            Assert.Equal(("sun", new(1, -2), 1.5f), (circle.Id, circle.Position, circle.Radius));
            Assert.Equal((new(0.5f, -0.5f), 0.5f, 3), (ellipse.Position, ellipse.RadiusX, ellipse.RadiusY));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// An alpha of 0.5 is 127.5 of 255 and rounds up to 80 in hex. An entry in style wins over the
    /// attribute, so blue gives way to red.
    /// </summary>
    [Theory]
    [InlineData("fill='rgba(255, 0, 0, 0.5)' stroke='#000'", "FF000080", 1)]
    [InlineData("fill='rgb(1,2,3)' stroke='none'", "010203FF", 0)]
    [InlineData("fill='#f008' stroke-width='0.5'", "FF000088", 0.5f)]
    [InlineData("fill='blue' style='fill:red;stroke:#000;stroke-width:2px'", "FF0000FF", 2)]
    [InlineData("style='fill:none;stroke:#000'", "00000000", 0)]
    public void A_style_gives_the_fill_and_the_stroke(string attributes, string fill, float width)
    {
        var shape = Parse($"<rect width='1' height='1' {attributes}/>").Rects.Single();
        Assert.Equal((fill, fill != "00000000"), (shape.HTMLFillColor, shape.HasFill));
        Assert.Equal((width, width > 0), (shape.StrokeWidth, shape.HasStroke));
    }

    [Fact]
    public void An_unknown_colour_is_black_and_only_a_warning()
    {
        using var game = TestGame.Start();
        var shape = Parse("<rect width='1' height='1' fill='url(#sky)'/>").Rects.Single();
        Assert.Equal((false, Color.Black), (shape.HasFill, shape.FillColor));
        Assert.Equal("Color string: 'url(#sky)' could not be parsed. Returning black.", game.Log[^1].Message);
    }

    /// <summary>
    /// Z and H have no starting point here, the number has an exponent, the curve has no length,
    /// the radius carries a unit, and 300 is beyond a colour channel.
    /// </summary>
    [Theory]
    [InlineData("<path/>")]
    [InlineData("<path d='Z'/>")]
    [InlineData("<path d='H 1'/>")]
    [InlineData("<path d='M 1e-3 2'/>")]
    [InlineData("<path d='M 3.3 1 C 3.3 1 3.3 1 3.3 1'/>")]
    [InlineData("<circle cx='1' cy='1' r='2px'/>")]
    [InlineData("<rect width='1' height='1' fill='rgb(1, 2, 300)'/>")]
    public void What_cannot_be_read_fails_the_whole_drawing(string element) =>
        Assert.Throws<FormatException>(() => Parse(element));

    [Fact]
    public void A_doctype_is_passed_over_and_its_entities_are_never_expanded()
    {
        const string Doctype = "<!DOCTYPE svg SYSTEM 'missing.dtd' [<!ENTITY one '1'>]>";
        Assert.Equal(2, SvgParser.Parse(Doctype + "<svg width='2' height='1'/>", 1, 1).Width);
        Assert.Throws<XmlException>(() => SvgParser.Parse(Doctype + "<svg width='&one;' height='1'/>", 1, 1));
    }

    [Fact]
    public void A_curve_is_followed_by_distance_and_stops_at_its_ends()
    {
        // Straight, but slow at first: x is 8 t³.
        var curve = new SvgBSpline(Vector3.Zero, Vector3.Zero, Vector3.Zero, new(8, 0, 0));

        // Distance 1 is reached at t = 0.5, as 8 × 0.125 = 1. The distances -1 and 9 lie outside
        // the length of 8 and end at 0 and 1.
        Assert.Equal(0.5f, curve.DistanceToProgress(1), 0.001f);
        Assert.Equal(1, curve.ProgressToDistance(0.5f), 0.01f);
        Assert.Equal(5, curve.EvaluateFromDistance(5).Position.X, 0.01f);
        Assert.Equal((0, 1), (curve.DistanceToProgress(-1), curve.DistanceToProgress(9)));
        Assert.Equal(16, Parse("<path d='M 0 0 C 0 0 0 0 8 0'/>").Paths.Single().Points.Count);
    }

    private static SvgData Parse(string content) =>
        SvgParser.Parse($"<svg xmlns='http://www.w3.org/2000/svg' width='50%' height='20.5'>{content}</svg>", 2, 0.5f);
}
