/*
 * Turns the data of a path into a list of points. GeneratePath cuts the text before each letter,
 * lets SvgCommand read the numbers, and asks PointsOf for the points of one command after another.
 * The list built so far is also the state: its last entry is where the next command starts.
 * Scaling and the removal of repeats wait until the list is complete.
 */
using System.Text.RegularExpressions;

namespace Velomir;

/// <summary>A letter of a path's data, with the numbers that follow it.</summary>
public sealed partial class SvgCommand(char command, float[] arguments)
{
    public char Command { get; } = command;

    public float[] Arguments { get; } = arguments;

    /// <summary>
    /// The lookahead splits before a minus without eating it, so "10-5" gives 10 and -5.
    /// </summary>
    [GeneratedRegex(@"[\s,]|(?=-)")]
    private static partial Regex Separator { get; }

    public static SvgCommand Parse(string svgPath) =>
        new(svgPath[0], [.. Separator.Split(svgPath[1..]).Where(piece => piece.Length > 0).Select(SvgParser.ToNumber)]);

    public override string ToString() =>
        $"Command: {Command}, Arguments: {string.Join(", ", Arguments.Select(n => n.ToString(CultureInfo.InvariantCulture)))}";
}

public static partial class SvgParser
{
    private const int FewestCurvePoints = 3;
    /// <summary>
    /// Compared with a squared distance, so points closer than 0.00001 after scaling count as one.
    /// </summary>
    private const float SamePoint = 1e-10f;

    [GeneratedRegex("(?=[A-Za-z])")]
    private static partial Regex BeforeLetters { get; }

    /// <summary>Follows M, L, H, V, C and Z, each once however many numbers it has. Other letters are passed over.</summary>
    private static SvgPath GeneratePath(string pathString, float pointsPerUnit, float scaling)
    {
        var commands = BeforeLetters.Split(pathString).Where(piece => piece.Length > 0).Select(SvgCommand.Parse).ToArray();
        var points = new List<Vector2>();
        foreach (var (index, command) in commands.Index())
        {
            // Of neighbouring H commands, or V commands, only the last counts: "H5 H9" adds one
            // point, at x = 9.
            var isOverruled = command.Command is 'H' or 'V' && commands.ElementAtOrDefault(index + 1)?.Command == command.Command;
            if (!isOverruled)
                points.AddRange(PointsOf(command, points, pointsPerUnit));
        }

        // Reached by empty data, or by data with nothing but Z and letters that are passed over.
        if (points.Count == 0)
            throw new FormatException($"The path \"{pathString}\" has no point.");

        // Points are placed only now, because H, V and C build on the unscaled current point. "M0
        // 0 L9 0 L9 9 L0 0 Z" keeps three points, as its start is dropped.
        return new SvgPath
        {
            Points = WithoutRepeats(points.ConvertAll(point => Place(point, scaling))),
            IsClosed = commands.Any(command => command.Command == 'Z'),
        };
    }

    /// <summary>
    /// H, V and C need a point before them, and H and V keep its other coordinate. The throwing arm
    /// must stay below the ones that match, since it catches the same letters when numbers or a
    /// start are lacking.
    /// </summary>
    private static Vector2[] PointsOf(SvgCommand command, List<Vector2> before, float pointsPerUnit) =>
        (command.Command, command.Arguments, before) switch
        {
            ('M' or 'L', [var x, var y, ..], _) => [new(x, y)],
            ('H', [var x, ..], [.., var current]) => [current with { X = x }],
            ('V', [var y, ..], [.., var current]) => [current with { Y = y }],
            ('C', [var x1, var y1, var x2, var y2, var x, var y, ..], [.., var current]) =>
                Sample(new SvgBSpline(current.WithZ(), new(x1, y1, 0), new(x2, y2, 0), new(x, y, 0)), pointsPerUnit),
            ('M' or 'L' or 'H' or 'V' or 'C', _, _) => throw new FormatException($"A number or a start is missing. {command}"),
            _ => [],
        };

    private static Vector2[] Sample(SvgBSpline curve, float pointsPerUnit)
    {
        // The length is 0 when all four control points coincide.
        if (curve.Length == 0)
            throw new FormatException("A curve has no length.");

        // At 0.5 points per unit, a length of 20 gives 10 samples, while a length of 2 gives 1,
        // raised to 3. The first sample repeats the current point, and WithoutRepeats drops one of
        // the two.
        var samples = new Vector3[Math.Max((int)MathF.Round(curve.Length * pointsPerUnit), FewestCurvePoints)];
        curve.EvaluatePositions(samples);
        return Array.ConvertAll(samples, sample => sample.XY());
    }

    /// <summary>The point before the first is the last, so an outline that returns to its start loses that start.</summary>
    private static List<Vector2> WithoutRepeats(List<Vector2> points) =>
    [
        .. points
            .Where((point, index) => Vector2.DistanceSquared(point, points[index == 0 ? ^1 : index - 1]) >= SamePoint)
            .DefaultIfEmpty(points[0]),
    ];
}
