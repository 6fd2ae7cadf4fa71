namespace Ostrum.Engine;

/// <summary>A grid of points with smooth normals, closed around each ring, before it has a colour or a place.</summary>
/// <param name="Caps">Whether the first and the last ring are flat faces to be filled in.</param>
internal sealed record Shell((Vector3 Position, Vector3 Normal)[][] Rings, bool Caps)
{
    /// <summary>The rings' ends are not joined.</summary>
    public bool IsOpen { get; init; }
}

/// <summary>The few shapes that make everything, y up.</summary>
internal static class Primitives
{
    /// <summary>A box around the origin: a sphere cut into eighths and pulled apart.</summary>
    /// <param name="corner">The radius of its corners, seen from above.</param>
    /// <param name="bevel">The radius of its top and bottom edges.</param>
    /// <param name="taper">The size of its top, as shares of its bottom's x and z.</param>
    /// <param name="detail">Steps in each quarter circle.</param>
    public static Shell RoundedBox(Vector3 size, float corner, float bevel, Vector2 taper, int detail)
    {
        var half = size / 2;
        corner = Math.Min(corner, Math.Min(half.X, half.Z));
        bevel = Math.Min(Math.Min(bevel, corner), half.Y);
        var rings = new (Vector3, Vector3)[2 * (detail + 1)][];
        for (var ring = 0; ring < rings.Length; ring++)
        {
            var isTop = ring > detail;
            var (rise, reach) = MathF.SinCos((ring - detail - (isTop ? 1 : 0)) * MathF.PI / 2 / detail);
            var y = (isTop ? 1 : -1) * (half.Y - bevel) + bevel * rise;
            rings[ring] = new (Vector3, Vector3)[4 * (detail + 1)];
            for (var step = 0; step < rings[ring].Length; step++)
            {
                var quarter = step / (detail + 1);
                var (sin, cos) = MathF.SinCos((quarter + (float)(step % (detail + 1)) / detail) * MathF.PI / 2);
                var signs = new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1);
                var center = signs * new Vector2(half.X - corner, half.Z - corner);
                var plan = center + new Vector2(cos, sin) * (corner - bevel + bevel * reach);
                rings[ring][step] = Tapered(plan, y, new Vector3(cos * reach, rise, sin * reach), size.Y, taper);
            }
        }

        return new Shell(rings, Caps: true);
    }

    /// <summary>A profile of (radius, height), from the bottom up, turned about y. A repeated point makes a sharp edge.</summary>
    public static Shell Lathe(IReadOnlyList<Vector2> profile, int sides)
    {
        var rings = new (Vector3, Vector3)[profile.Count][];
        for (var ring = 0; ring < profile.Count; ring++)
        {
            var point = profile[ring];
            var tangent = Tangent(profile, ring);
            var outward = point.X == 0 ? new Vector2(0, ring == 0 ? -1 : 1) : new Vector2(tangent.Y, -tangent.X);
            rings[ring] = new (Vector3, Vector3)[sides];
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos((side + 0.5f) * MathF.Tau / sides);
                rings[ring][side] = (
                    new Vector3(cos * point.X, point.Y, sin * point.X),
                    new Vector3(cos * outward.X, outward.Y, sin * outward.X));
            }
        }

        return new Shell(rings, Caps: false);
    }

    /// <summary>A profile of (leftwards, height), from left to right over the top, drawn along a path in x and z.</summary>
    public static Shell Sweep(IReadOnlyList<Vector2> path, IReadOnlyList<Vector2> profile)
    {
        var rings = new (Vector3, Vector3)[profile.Count][];
        for (var ring = 0; ring < profile.Count; ring++)
        {
            var across = Tangent(profile, ring);
            rings[ring] = new (Vector3, Vector3)[path.Count];
            for (var step = 0; step < path.Count; step++)
            {
                var heading = Tangent(path, step);
                var left = new Vector3(-heading.Y, 0, heading.X);
                rings[ring][step] = (
                    new Vector3(path[step].X, profile[ring].Y, path[step].Y) + left * profile[ring].X,
                    left * across.Y - Vector3.UnitY * across.X);
            }
        }

        return new Shell(rings, Caps: false) { IsOpen = true };
    }

    /// <summary>A level area whose whole outline can be seen from its middle.</summary>
    public static Shell Patch(IReadOnlyList<Vector2> outline, float height)
    {
        var middle = outline.Aggregate(Vector2.Add) / outline.Count;
        return new Shell([[.. outline.Select(_ => Level(middle))], [.. outline.Select(Level)]], Caps: false);

        (Vector3, Vector3) Level(Vector2 point) => (new Vector3(point.X, height, point.Y), Vector3.UnitY);
    }

    // A line that ends where it began is a loop, and has no seam.
    private static Vector2 Tangent(IReadOnlyList<Vector2> line, int index)
    {
        var (before, after) = (line[Math.Max(0, index - 1)], line[Math.Min(line.Count - 1, index + 1)]);
        if ((index == 0 || index == line.Count - 1) && Vector2.Distance(line[0], line[^1]) < 1e-4f)
            (before, after) = (line[^2], line[1]);
        return ((line[index] - before).Normalized() + (after - line[index]).Normalized()).Normalized();
    }

    private static (Vector3, Vector3) Tapered(Vector2 plan, float y, Vector3 normal, float height, Vector2 taper)
    {
        var scale = Vector2.Max(Vector2.Lerp(Vector2.One, taper, y / height + 0.5f), new Vector2(1e-3f));
        var flat = new Vector2(normal.X, normal.Z) / scale;
        var lean = Vector2.Dot(flat, plan * (taper - Vector2.One) / height);
        return (new Vector3(plan.X * scale.X, y, plan.Y * scale.Y), new Vector3(flat.X, normal.Y - lean, flat.Y).Normalized());
    }
}
