namespace Velomir;

/// <summary>Shapes in x and z, for patches and sweeps, and the few solids that several families of models need.</summary>
public static class Outlines
{
    public static Vector2[] Of(Rect area) =>
        [area.Min, area.At(Anchor.TopLeft), area.Max, area.At(Anchor.BottomRight)];

    /// <summary>Clockwise from above, so that a sweep's left is its outside. The first point comes again at the end.</summary>
    /// <param name="wobble">How far it strays from an ellipse, as a share of the radii.</param>
    public static Vector2[] Oval(Vector2 center, Vector2 radii, float wobble = 0, int steps = 28) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => -MathF.Tau * step / steps)
            .Select(angle => center + Direction(angle) * radii * (1 + wobble * MathF.Sin(3 * angle + 1))),
    ];

    /// <inheritdoc cref="Oval" path="/summary"/>
    public static Vector2[] Rounded(Vector2 size, float radius, int steps = 6)
    {
        var points = new List<Vector2>();
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var center = (size / 2 - new Vector2(radius)) * new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? -1 : 1);
            for (var step = 0; step <= steps; step++)
                points.Add(center + Direction(-(quarter + (float)step / steps) * MathF.PI / 2) * radius);
        }

        return [.. points, points[0]];
    }

    /// <summary>The profile of a sweep with a rounded top.</summary>
    public static Vector2[] Ridge(float offset, float width, float height) =>
    [
        new(offset + width / 2, -0.06f), new(offset + width * 0.4f, height * 0.85f), new(offset, height),
        new(offset - width * 0.4f, height * 0.85f), new(offset - width / 2, -0.06f),
    ];

    /// <summary>Places spread evenly round a level circle.</summary>
    public static IEnumerable<Vector3> Around(Vector3 center, float radius, int count, float turn = 0) => Enumerable
        .Range(0, count)
        .Select(step => Direction(turn + MathF.Tau * step / count) * radius)
        .Select(offset => center + new Vector3(offset.X, 0, offset.Y));

    public static MeshBuilder Torus(
        this MeshBuilder model, Vector3 center, float radius, float tube, Finish finish, int sides = 14) =>
        model.Lathe(
            center,
            [.. Enumerable.Range(0, 9).Select(step => new Vector2(radius, 0) + Direction((step - 2) * MathF.PI / 4) * tube)],
            finish,
            sides);

    /// <summary>A sharp box of 12 triangles that casts no shadow: stripes, panes and other trim.</summary>
    public static MeshBuilder Trim(this MeshBuilder model, Vector3 center, Vector3 size, Finish finish) =>
        model.Shadowless(() => model.Box(center, size, 0, finish));

    private static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));
}
