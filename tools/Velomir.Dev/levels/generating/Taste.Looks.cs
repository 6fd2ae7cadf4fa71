namespace Velomir.Dev;

public static partial class Taste
{
    // Beyond this a level only takes longer.
    private const int MostCars = 42;

    private static double Looks(Recipe recipe, Draft draft)
    {
        var lot = draft.Lot;
        Span<int> lengths = stackalloc int[ParkedCar.Longest + 1];
        var upright = 0;
        foreach (var car in lot.Cars)
        {
            lengths[car.Length]++;
            upright += car.IsVertical ? 1 : 0;
        }

        double cars = lot.Cars.Length;
        var rarestLength = Math.Min(lengths[3], Math.Min(lengths[4], lengths[5])) / cars;
        var walled = (double)(lot.Walls.Length - lot.Props) / lot.RingLength;
        return -(lot.Cover < recipe.Cover ? 40 : 25) * Math.Abs(lot.Cover - recipe.Cover)
            - Math.Max(cars - MostCars, 0)
            - 10 * Hidden(lot)
            - 0.8 * Clearings(lot)
            + 16 * Math.Min(walled, 0.7) - 0.2 * draft.Gaps - 0.5 * draft.Stumps
            + 12 * Math.Min(rarestLength, 0.25)
            + 14 * Math.Min(Weave(lot.Cars), 0.9)
            - 20 * Math.Max(Math.Abs(upright / cars - 0.5) - 0.1, 0);
    }

    /// <summary>The share of the paths that runs close behind a car, as the camera sees it from the left edge.</summary>
    private static double Hidden(LevelPlan lot) => lot.Paths
        .SelectMany(path => path)
        .Select(cell => Array.Exists(lot.Cars, car => car.Covers(cell + Vector2Int.Left)) ? 1 : 0)
        .DefaultIfEmpty()
        .Average();

    /// <summary>The share of cars that have one of the other axis close before or behind them. Queues have few.</summary>
    private static double Weave(ParkedCar[] cars)
    {
        var woven = 0;
        foreach (var car in cars)
        {
            var near = car.At(car.Start - 2) with { Length = car.Length + 4 };
            foreach (var other in cars)
            {
                if (other.IsVertical == car.IsVertical || !near.Overlaps(other))
                    continue;

                woven++;
                break;
            }
        }

        return (double)woven / cars.Length;
    }

    /// <summary>In how many places a square of 3 × 3 cells is bare. A lot with such holes looks half cleared.</summary>
    private static int Clearings(LevelPlan lot)
    {
        Span<uint> bare = stackalloc uint[lot.Height];
        bare[1..^1].Fill((1u << (lot.Width - 1)) - 2);
        foreach (var (x, y) in lot.Walls.Concat(lot.Paths.SelectMany(path => path)))
            bare[y] &= ~(1u << x);
        foreach (var car in lot.Cars)
        {
            foreach (ref var row in bare.Slice(car.Y, car.Height))
                row &= ~(((1u << car.Width) - 1) << car.X);
        }

        var count = 0;
        for (var y = 2; y < lot.Height; y++)
        {
            var tall = bare[y] & bare[y - 1] & bare[y - 2];
            count += BitOperations.PopCount(tall & (tall >> 1) & (tall >> 2));
        }

        return count;
    }
}
