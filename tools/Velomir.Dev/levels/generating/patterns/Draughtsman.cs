namespace Velomir.Dev;

/// <summary>The strokes that patterns are made of. A car that does not fit is left out.</summary>
/// <param name="aisleChance">Of an empty line between two parts of a pattern.</param>
public sealed class Draughtsman(Sketch sketch, Random random, double aisleChance = 0)
{
    private const int Tries = 200;

    public Sketch Sketch => sketch;

    public Random Random => random;

    public int RollAisle() => random.NextDouble() < aisleChance ? 1 : 0;

    public int RollLength() => random.Next(ParkedCar.Shortest, ParkedCar.Longest + 1);

    /// <summary>Cuts a stretch into parts that read the same from both ends, with aisles between some.</summary>
    /// <returns>No part at all if nothing fits.</returns>
    public (int Start, int Size)[] Cut(int start, int total, int smallest, int largest)
    {
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            List<(int Start, int Size)> half = [];
            for (var used = 0; 2 * used <= total; used += RollAisle())
            {
                var middle = total - 2 * used;
                var closes = middle >= smallest && middle <= largest && (middle < 2 * smallest || random.Next(2) == 0);
                if (closes || (middle <= 1 && half.Count > 0 && half[^1].Start + half[^1].Size == start + used))
                {
                    var mirrored = half.Select(part => (2 * start + total - part.Start - part.Size, part.Size)).Reverse();
                    return closes ? [.. half, (start + used, middle), .. mirrored] : [.. half, .. mirrored];
                }

                half.Add((start + used, random.Next(smallest, largest + 1)));
                used += half[^1].Size;
            }
        }

        return [];
    }

    /// <summary>Lanes side by side, each with the same cars nose to tail. An odd cell is left between two of them.</summary>
    public void Bays(Zone zone, bool vertical)
    {
        var (across, along, breadth, depth) = vertical ? zone : zone.Transposed();
        var lanes = breadth / ParkedCar.Breadth;
        var firstShifted = (lanes + random.Next(2)) / 2;
        foreach (var (start, length) in Cut(along, depth, ParkedCar.Shortest, ParkedCar.Longest))
        {
            for (var lane = 0; lane < lanes; lane++)
            {
                var shift = lane < firstShifted ? 0 : breadth % 2;
                sketch.TryPark(ParkedCar.InLane(across + ParkedCar.Breadth * lane + shift, start, length, vertical));
            }
        }
    }

    /// <summary>Four queues that chase each other round the edge of the zone.</summary>
    public void Wheel(Zone zone, bool clockwise, int thickness = ParkedCar.Breadth)
    {
        var (x, y, width, height) = zone;
        var (lead, lag) = clockwise ? (thickness, 0) : (0, thickness);
        var isQueue = thickness == ParkedCar.Breadth;
        Bays(new Zone(x + lead, y, width - thickness, thickness), vertical: !isQueue);
        Bays(new Zone(x + lag, y + height - thickness, width - thickness, thickness), vertical: !isQueue);
        Bays(new Zone(x, y + lag, thickness, height - thickness), vertical: isQueue);
        Bays(new Zone(x + width - thickness, y + lead, thickness, height - thickness), vertical: isQueue);
    }

    /// <summary>Parks a car wherever one still fits.</summary>
    public void Pack(Zone zone)
    {
        foreach (var (x, y) in zone.Cells().Where(sketch.IsEmpty))
        {
            var first = random.Next(6);
            for (var shape = first; shape < first + 6; shape++)
            {
                if (sketch.TryPark(new ParkedCar(x, y, ParkedCar.Longest - shape / 2 % 3, IsVertical: shape % 2 == 0)))
                    break;
            }
        }
    }
}

internal static class RandomPicks
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static bool Toss(this Random random) => random.Next(2) == 0;
}
