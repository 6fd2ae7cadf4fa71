using System.Collections.Concurrent;

namespace Velomir.Dev;

/// <summary>
/// Designs a level: sketches its pattern many times, improves each sketch by small changes that keep it solvable, and
/// ranks those that pass <see cref="LotRules"/>. Only the seed and the recipe decide what comes out.
/// </summary>
public sealed class Generator(Recipe recipe, int seed)
{
    private const int MostCores = 5;
    private const int MostSketches = 20_000;
    private const double StartingHeat = 1.5;

    // A challenge is solved anew after every change, so that search has to be short.
    private const int ChallengeSearch = 400;

    private readonly Random _random = new(unchecked(seed * 7919 + (int)recipe.Kind * 1_000_003 + recipe.Number * 104_729));

    /// <summary>A lot for each recipe, no two alike.</summary>
    public static LevelPlan[] DesignAll(Recipe[] recipes, int seed, Action oneDone)
    {
        var ranked = new LevelPlan[recipes.Length][];
        var order = Partitioner.Create(0, recipes.Length, rangeSize: 1);
        Parallel.ForEach(order, new ParallelOptions { MaxDegreeOfParallelism = MostCores }, range =>
        {
            ranked[range.Item1] = new Generator(recipes[range.Item1], seed).Design();
            oneDone();
        });

        List<LevelPlan> chosen = [];
        foreach (var (recipe, lots) in recipes.Zip(ranked))
        {
            chosen.Add(lots.FirstOrDefault(lot => !chosen.Exists(earlier => Resemble(lot, earlier)))
                ?? throw new FatalError($"No lot meets the recipe of {recipe.File} and is unlike all before it."));
        }

        return [.. chosen];
    }

    /// <returns>The best first.</returns>
    public LevelPlan[] Design()
    {
        var (wanted, changes) = recipe.Pattern.IsLoose ? (6, 2500) : (80, 250);
        List<(LevelPlan Lot, double Score)> found = [];
        for (var attempt = 0; attempt < MostSketches && found.Count < wanted; attempt++)
        {
            if (recipe.Pattern.TrySketch(recipe, _random) is not { Cars.Count: > 0 } sketch
                || sketch.Cars.Count > LevelText.Letters.Length
                || Improve(new Draft(sketch), changes) is not { } draft)
                continue;

            if (LotRules.Judge(draft.Lot, recipe.Kind).Solution is { } solution && solution.Slides >= recipe.FewestSlides)
                found.Add((draft.Lot, Taste.Score(recipe, draft, solution)));
        }

        return [.. found.OrderByDescending(one => one.Score).Select(one => one.Lot)];
    }

    /// <summary>A player would take them for one level: three cars in four stand alike, to within a cell.</summary>
    private static bool Resemble(LevelPlan lot, LevelPlan other) =>
        Math.Abs(lot.Width - other.Width) + Math.Abs(lot.Height - other.Height) <= 2
        && Symmetry.Fourfold.Flips.Any(flip =>
            4 * lot.Cars.Count(car => HasLike(other, flip.Of(car, lot.Width, lot.Height)))
            >= 3 * Math.Max(lot.Cars.Length, other.Cars.Length));

    private static bool HasLike(LevelPlan lot, ParkedCar car) => lot.Cars.Any(other =>
        (other.Length, other.IsVertical) == (car.Length, car.IsVertical)
        && Math.Abs(other.X - car.X) + Math.Abs(other.Y - car.Y) <= 1);

    // Takes a change for the worse now and then, and ever less often, to get out of dead ends.
    private Draft? Improve(Draft draft, int changes)
    {
        if (Rate(draft) is not { } score)
            return null;

        var best = (Draft: draft, Score: score);
        for (var change = 0; change < changes; change++)
        {
            var next = recipe.Pattern.IsLoose && _random.Toss() ? draft.WithOtherCars(_random) : draft.WithOtherGaps(_random);
            var heat = StartingHeat * (changes - change) / changes;
            if (Rate(next) is not { } rating || rating < score + heat * Math.Log(_random.NextDouble()))
                continue;

            (draft, score) = (next, rating);
            if (score > best.Score)
                best = (draft, score);
        }

        return best.Draft;
    }

    private double? Rate(Draft draft)
    {
        var lot = draft.Lot;
        var solution = recipe.Kind == LevelKind.Challenge ? Solver.Solve(lot, ChallengeSearch) : HintMirror.Follow(lot);
        return solution is not null && WalkerRules.FindBlockedPath(lot, solution) is null
            ? Taste.Score(recipe, draft, solution)
            : null;
    }
}
