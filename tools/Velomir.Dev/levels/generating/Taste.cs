namespace Velomir.Dev;

/// <summary>How well a draft meets its recipe. Higher is better.</summary>
public static partial class Taste
{
    public static double Score(Recipe recipe, Draft draft, Solution solution) =>
        Play(recipe, draft.Lot.Cars.Length, solution) + Danger(draft.Lot, solution) + Looks(recipe, draft)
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
}
