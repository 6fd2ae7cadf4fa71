namespace Velomir.Dev;

/// <summary>How well a draft meets its recipe. Higher is better.</summary>
public static class Taste
{
    public static double Score(Recipe recipe, Draft draft, Solution solution) =>
        Play(recipe, draft.Lot.Cars.Length, solution) + Danger(draft.Lot, solution) + Looks(draft)
        - Math.Abs(draft.Lot.Width - recipe.Width) - 1.5 * Math.Abs(draft.Lot.Height - recipe.Height);

    private static double Play(Recipe recipe, int cars, Solution solution)
    {
        var depth = 2 + cars * (0.14 + 0.42 * recipe.Tangle);
        var waysIn = 2 + cars * 0.25 * (1 - recipe.Tangle);
        return -6 * Math.Abs(solution.Slides - recipe.Slides)
            - 0.8 * Math.Abs(solution.Depth - depth)
            - 0.6 * Math.Max(solution.FreeAtStart - waysIn, 0)
            - (solution.FreeAtStart == 0 ? 4 : 0)

            // A knot in the thick of the lot is a puzzle; one among the last four cars is a chore.
            + 4 * Math.Min((double)solution.Jammed / cars, 0.7);
    }

    /// <summary>A walker whom no car has to mind is only scenery.</summary>
    private static double Danger(LevelPlan lot, Solution solution)
    {
        if (lot.Paths.Length == 0)
            return 0;

        var state = new LotState(lot);
        var crossings = new int[lot.Paths.Length];
        foreach (var move in solution.Moves)
        {
            var way = state.WayOf(move);
            for (var walker = 0; walker < crossings.Length; walker++)
                crossings[walker] += Array.Exists(lot.Paths[walker], way.Covers) ? 1 : 0;
            state.Play(move);
        }

        return crossings.Average(count => count == 0 ? -10 : 20 * Math.Min((double)count / lot.Cars.Length, 0.3));
    }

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

    private static double Looks(Draft draft)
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
        return 30 * Math.Min(lot.Cover, 0.82)
            + 16 * Math.Min(walled, 0.7) - 0.2 * draft.Gaps - 0.5 * draft.Stumps
            + 12 * Math.Min(rarestLength, 0.25)
            + 14 * Math.Min(Weave(lot.Cars), 0.9)
            - 20 * Math.Max(Math.Abs(upright / cars - 0.5) - 0.1, 0);
    }
}
