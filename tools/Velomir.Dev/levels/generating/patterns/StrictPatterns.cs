/*
 * Draws the strict patterns by cutting the inside of a sketch into zones and handing them to the
 * Draughtsman, or, for the herringbone, by parking cars one at a time. Pattern passes these
 * methods as its Draw action, which runs before walkers are added and gaps are packed. They may
 * therefore leave cells empty, and a cut that finds no fit simply draws nothing there.
 */
namespace Velomir.Dev;

public static class StrictPatterns
{
    /// <summary>Ranks and queues as in a real car park, between two ends that are parked the other way.</summary>
    public static void Rows(Draughtsman pen)
    {
        // The layout is worked out for the upright case; Turned transposes it for the other, which
        // is why the directions below are compared with this flag.
        var upright = pen.Random.Next(3) > 0;
        var (x, y, width, height) = Turned(pen.Sketch.Inside);
        var end = width < 12 ? pen.Random.Pick([0, 2]) : pen.Random.Pick([2, 3, 3, 4]);
        if (end > 0)
        {
            // An end only one car broad is a queue along its length. A deeper one is a rank, with
            // cars side by side across it.
            var endsUpright = (end == ParkedCar.Breadth) == upright;
            pen.Bays(Turned(new Zone(x, y, end, height)), endsUpright);
            pen.Bays(Turned(new Zone(x + width - end, y, end, height)), endsUpright);
        }

        // The same choice for the middle, turned by a quarter: a row of a car's breadth is a
        // queue, a taller one a rank.
        foreach (var (start, size) in pen.Cut(y, height, ParkedCar.Breadth, ParkedCar.Longest))
            pen.Bays(Turned(new Zone(x + end, start, width - 2 * end, size)), (size > ParkedCar.Breadth) == upright);

        Zone Turned(Zone zone) => upright ? zone : zone.Transposed();
    }

    /// <summary>Pairs of cars, upright and lying by turns.</summary>
    public static void Parquet(Draughtsman pen) => Tile(pen, pen.Random.Next(3, 5), pen.Random.Next(5, 7), pen.Bays);

    /// <summary>The same with whole bays.</summary>
    public static void Blocks(Draughtsman pen) => Tile(pen, 4, 9, pen.Bays);

    public static void Pinwheels(Draughtsman pen)
    {
        // Without alternation each wheel gets false and they all turn the same way.
        var alternates = pen.Random.Toss();
        Tile(pen, 5, 7, (tile, isOdd) => pen.Wheel(tile, alternates && isOdd));
    }

    /// <summary>Wheels within wheels.</summary>
    public static void Rings(Draughtsman pen)
    {
        // Each ring leaves a smaller zone for the next, until less than 5 in height is left. Below
        // 9 only a thickness of 2 is used.
        for (var zone = pen.Sketch.Inside; zone.Height >= 5;)
        {
            var thickness = zone.Height < 9 ? 2 : pen.Random.Pick([2, 2, 3, 4]);
            pen.Wheel(zone, pen.Random.Toss(), thickness);
            zone = zone.Inset(thickness + pen.RollAisle());
        }
    }

    /// <summary>Slanting stairs of lying cars, with upright ones on their steps.</summary>
    public static void Herringbone(Draughtsman pen)
    {
        var sketch = pen.Sketch;
        var (lying, upright, aisle) = (pen.RollLength(), pen.RollLength(), pen.RollAisle());
        var origin = new Vector2Int(pen.Random.Next(1, 6), 1);
        // Each step moves by (2, 2) and each stair by (lying, -upright). The ranges reach well
        // beyond the lot, and the filter and TryPark drop what falls outside.
        var cars =
            from stair in Enumerable.Range(-4, 12)
            from step in Enumerable.Range(-6, 26)
            let at = origin + new Vector2Int(lying, -upright) * stair + new Vector2Int(2, 2) * step
            from car in new ParkedCar[] { new(at.X, at.Y, lying, false), new(at.X, at.Y + 2, upright, true) }
            select car;

        // The symmetry draws the other half.
        var (halfWidth, halfHeight) = ((sketch.Width - aisle) / 2, (sketch.Height - aisle) / 2);
        // Only the axis that the symmetry folds is limited to its half. With a width of 12 and an
        // aisle of 1, the half is 5 wide and two columns stay free in the middle.
        var splitsHeight = sketch.Symmetry == Symmetry.TopBottom;
        foreach (var car in cars.Where(car => splitsHeight ? car.Y + car.Height <= halfHeight : car.X + car.Width <= halfWidth))
            sketch.TryPark(car);
    }

    /// <summary>
    /// Cuts columns and rows once, so that the tiles line up, and passes draw a flag that
    /// alternates like a chessboard. The random parity decides which colour the first tile has.
    /// </summary>
    private static void Tile(Draughtsman pen, int smallest, int largest, Action<Zone, bool> draw)
    {
        var inside = pen.Sketch.Inside;
        var rows = pen.Cut(inside.Y, inside.Height, smallest, largest);
        var parity = pen.Random.Next(2);
        foreach (var (column, (x, width)) in pen.Cut(inside.X, inside.Width, smallest, largest).Index())
        {
            foreach (var (row, (y, height)) in rows.Index())
                draw(new Zone(x, y, width, height), (column + row) % 2 == parity);
        }
    }
}
