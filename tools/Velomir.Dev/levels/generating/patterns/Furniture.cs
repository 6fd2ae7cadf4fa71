/*
 * Puts props and walkers' paths into a sketch at three points in the drawing of a pattern.
 * Pattern.TrySketch plants an ornament on the still empty lot of a loose pattern, adds the walkers
 * once a strict pattern has parked its cars, and fills holes only after the lot has been packed.
 * The order matters: walkers need empty cells that packing would take, and a hole is known only
 * when the cars around it are in place. The random choices come from the caller's Random, so an
 * added or dropped draw changes what a seed yields.
 */
namespace Velomir.Dev;

/// <summary>Puts props and walkers into a sketch.</summary>
public static class Furniture
{
    private const int MostProps = 10;
    private const int ShortestPath = 5;
    private const int LongestPath = 11;
    private const int PathTries = 60;

    /// <summary>An island, a divider, pillars or corner beds, for the cars to be packed round.</summary>
    public static void PlantOrnament(Sketch sketch, Random random)
    {
        var (width, height) = (sketch.Width, sketch.Height);
        // Drawn even when another ornament is chosen. Next throws if its upper bound is below the
        // lower, so the width must be at least 8; for the height, the 4 keeps the range valid.
        var pillar = new Vector2Int(random.Next(3, width / 2 - 1), random.Next(3, Math.Max(height / 2 - 1, 4)));
        var cells = random.Next(5) switch
        {
            0 => Centred(2, 2),
            1 => Centred(4, 1),
            2 => Centred(1, 3),
            3 => InEachQuarter(pillar),
            _ => InEachQuarter(new(1, 1), new(2, 1), new(1, 2)),
        };
        sketch.TryPlant(cells);

        // Where the lot and the block differ in parity, the block grows by one cell so that it can
        // sit exactly in the middle: 2 across in a width of 9 becomes 3, from x = 3 to 5.
        IEnumerable<Vector2Int> Centred(int across, int up) =>
            new Zone((width - across) / 2, (height - up) / 2, across + (width - across) % 2, up + (height - up) % 2).Cells();

        IEnumerable<Vector2Int> InEachQuarter(params Vector2Int[] some) =>
            Symmetry.Fourfold.Flips.SelectMany(flip => some.Select(cell => flip.Of(cell, width, height)));
    }

    /// <summary>Fills the small holes that a pattern has left, such as the hubs of pinwheels.</summary>
    public static void PlantHoles(Sketch sketch)
    {
        foreach (var corner in sketch.Inside.Cells())
        {
            // The four shapes are 1x1, 2x1, 1x2 and 2x2.
            for (var shape = 0; shape < 4; shape++)
            {
                var hole = new Zone(corner.X, corner.Y, 1 + shape % 2, 1 + shape / 2).Cells().ToArray();
                // No cell beside the hole may be empty, so a shape must fill its gap completely
                // and a larger gap is never nibbled at.
                var rim = hole.SelectMany(cell => PathBuilder.Directions.Select(direction => cell + direction)).Except(hole);
                // Twice the hole's cells must fit under the limit: with 7 props a single cell
                // passes (9) and a pair does not (11).
                if (sketch.Props.Count + 2 * hole.Length <= MostProps && hole.All(sketch.IsEmpty) && !rim.Any(sketch.IsEmpty))
                    sketch.TryPlant(hole);
            }
        }
    }

    /// <summary>The second walker mirrors the first wherever it can.</summary>
    public static bool TryAddWalkers(Sketch sketch, int count, Random random)
    {
        while (sketch.Paths.Count < count)
        {
            // Twins come before strolls, and both are lazy, so no stroll is drawn if a twin can be
            // walked.
            var twins = sketch.Paths.Select(path =>
                Array.ConvertAll(path, cell => sketch.Symmetry.Flips[^1].Of(cell, sketch.Width, sketch.Height)));
            // Only a lone walker is ranked by centrality. Otherwise the keys are equal, and the
            // stable sort keeps the order of drawing.
            var strolls = Enumerable.Range(0, PathTries).Select(_ => Stroll(sketch, random))
                .Where(path => path.Length >= ShortestPath)
                .OrderByDescending(path => count == 1 ? Centrality(sketch, path) : 0);
            if (twins.Concat(strolls).FirstOrDefault(sketch.CanWalk) is not { } found)
                return false;

            sketch.AddWalker(found);
        }

        return true;
    }

    /// <summary>
    /// Four more cells of length make up for one cell of distance from the middle.
    /// </summary>
    private static float Centrality(Sketch sketch, Vector2Int[] path) =>
        path.Length / 4f - Vector2.Distance(path.GetBounds().Center, new Vector2(sketch.Width - 1, sketch.Height - 1) / 2);

    /// <summary>A straight line, or one with a bend, that keeps away from the walls.</summary>
    private static Vector2Int[] Stroll(Sketch sketch, Random random)
    {
        var empty = sketch.Inside.Inset(1).Cells().Where(sketch.IsEmpty).ToHashSet();
        if (empty.Count == 0)
            return [];

        var (start, direction) = (empty.ElementAt(random.Next(empty.Count)), random.Pick(PathBuilder.Directions));
        // The start is itself empty, so this line has at least one cell and first[^1] exists.
        var first = Line(start, direction, random.Next(ShortestPath, LongestPath));
        var turn = new Vector2Int(direction.Y, direction.X) * (random.Toss() ? 1 : -1);
        // One stroll in three tries to bend, and gets what is left of the longest path: after 7
        // cells, at most 4.
        var second = Line(first[^1] + turn, turn, random.Next(3) == 0 ? LongestPath - first.Length : 0);
        return first.Length >= 4 && second.Length >= 3 ? [.. first, .. second] : first;

        Vector2Int[] Line(Vector2Int from, Vector2Int step, int most) =>
            [.. Enumerable.Range(0, most).Select(index => from + step * index).TakeWhile(empty.Contains)];
    }
}
