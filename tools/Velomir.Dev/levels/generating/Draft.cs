namespace Velomir.Dev;

/// <summary>A sketch, and the ends at which each of its lanes has a gap in the wall. It never changes.</summary>
public sealed class Draft
{
    private readonly Sketch _sketch;

    // Of the lying lanes and then of the upright ones.
    private readonly Ends[] _gaps;

    /// <summary>With every lane open at both ends, which makes nearly any lot an easy one.</summary>
    public Draft(Sketch sketch)
        : this(sketch, [.. Enumerable.Repeat(Ends.Both, sketch.Height + sketch.Width)])
    {
    }

    private Draft(Sketch sketch, Ends[] gaps)
    {
        (_sketch, _gaps) = (sketch, gaps);
        List<Vector2Int> walls = [.. sketch.Props];
        for (var side = 0; side < 4; side++)
            BuildSide(walls, vertical: side < 2, side % 2 == 0 ? Ends.Low : Ends.High);
        Lot = new LevelPlan(sketch.Width, sketch.Height, [.. sketch.Cars], [.. walls], [.. sketch.Paths]);
    }

    [Flags]
    private enum Ends { Low = 1, High = 2, Both = Low | High }

    public LevelPlan Lot { get; }

    public int Gaps { get; private set; }

    /// <summary>Single cells of wall between two gaps.</summary>
    public int Stumps { get; private set; }

    /// <summary>Moves the gaps of a few neighbouring lanes, and of those that mirror them.</summary>
    public Draft WithOtherGaps(Random random)
    {
        Ends[] gaps = [.. _gaps];
        var car = random.Pick(Lot.Cars);
        var ends = random.Pick([Ends.Low, Ends.Low, Ends.High, Ends.High, Ends.Both]);
        var reach = random.Pick([0, 0, 1, 2, 3]);

        // The car's own lane comes last, and so wins where it meets its mirror image.
        var flips = _sketch.Symmetry.Flips.Where(flip => car.IsVertical ? flip.X : flip.Y).Append(default);
        foreach (var flip in flips)
        {
            var lane = flip.Of(car, Lot.Width, Lot.Height).Lane;
            var isTurned = (car.IsVertical ? flip.Y : flip.X) && ends != Ends.Both;
            var lastLane = (car.IsVertical ? Lot.Width : Lot.Height) - 1;
            for (var near = Math.Max(lane - reach, 0); near <= Math.Min(lane + reach, lastLane); near++)
                gaps[Place(near, car.IsVertical)] = isTurned ? ends ^ Ends.Both : ends;
        }

        return new Draft(_sketch, gaps);
    }

    /// <summary>Lifts a car and some neighbours, and mostly packs their place anew.</summary>
    public Draft WithOtherCars(Random random)
    {
        var sketch = _sketch.Copy();
        var chosen = random.Pick(Lot.Cars);
        var around = new Zone(chosen.X, chosen.Y, chosen.Width, chosen.Height).Inset(-1);
        sketch.Remove(chosen);
        foreach (var neighbour in Lot.Cars.Where(car => around.Cells().Any(car.Covers) && random.Next(3) == 0))
            sketch.Remove(neighbour);

        var pen = new Draughtsman(sketch, random);
        sketch.TryPark(new ParkedCar(around.X + random.Next(3), around.Y + random.Next(3), pen.RollLength(), random.Toss()));
        if (random.Next(4) > 0)
            pen.Pack(around.Inset(-3));
        return sketch.Cars.Count > 0 ? new Draft(sketch, _gaps) : this;
    }

    private int Place(int lane, bool vertical) => vertical ? _sketch.Height + lane : lane;

    private void BuildSide(List<Vector2Int> walls, bool vertical, Ends end)
    {
        var open = 0u;
        foreach (var car in _sketch.Cars)
        {
            if (car.IsVertical == vertical && (_gaps[Place(car.Lane, vertical)] & end) != 0)
                open |= 3u << car.Lane;
        }

        Gaps += BitOperations.PopCount(open & ~(open << 1));
        Stumps += BitOperations.PopCount(~open & (open << 1) & (open >> 1));

        // The corners belong to the top and the bottom.
        var (first, last) = vertical ? (0, _sketch.Width - 1) : (1, _sketch.Height - 2);
        var level = end == Ends.Low ? 0 : (vertical ? _sketch.Height : _sketch.Width) - 1;
        for (var place = first; place <= last; place++)
        {
            if ((open >> place & 1) == 0)
                walls.Add(vertical ? new Vector2Int(place, level) : new Vector2Int(level, place));
        }
    }
}
