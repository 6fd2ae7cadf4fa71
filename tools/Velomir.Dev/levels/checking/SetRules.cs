/*
 * Measures the shipped levels as a set and words each result as a `SetFigure`, which carries its
 * own verdict. `Measure` splits the levels by kind and counts them first. Once there are enough,
 * `Opening` looks at how ideas are introduced, `Run` at the long middle and the end, and `Extras`
 * at challenges and events. Nothing here throws for a figure that fails; `LevelCheck` turns those
 * into problems. Levels must come in playing order, since places in the arrays stand for level
 * numbers.
 */
namespace Velomir.Dev;

/// <summary>A figure of the whole set, and what it has to be.</summary>
public sealed record SetFigure(string What, string Value, string Wanted, bool Holds);

/// <summary>What the shipped levels must be together.</summary>
public static class SetRules
{
    private const int TeachingLevels = 3;
    private const int OpeningLevels = 20;
    private const int LateLevels = 50;
    /// <summary>
    /// As long as the wave in `Curriculum`. `OpeningLevels` has to be a multiple of it, so that the
    /// first chunk in `Peaks` starts with a wave, at level 21.
    /// </summary>
    private const int WaveLength = 10;

    /// <summary>The solver's count, with two moves to spare in the first third, one in the second and none in the last.</summary>
    public static int MoveLimit(Solution solution, int index, int count) => solution.Moves.Count + 2 - 3 * index / count;

    /// <summary>
    /// Gives one line for each group, however many levels are in it. Only an exact match of
    /// `Likeness` counts, with no cell of tolerance.
    /// </summary>
    public static IEnumerable<string> FindTwins(IEnumerable<CheckedLevel> levels) => levels
        .GroupBy(level => level.Lot.Likeness())
        .Where(twins => twins.Count() > 1)
        .Select(twins => string.Join(" and ", twins.Select(level => level.Title)) + " are alike.");

    public static SetFigure[] Measure(IReadOnlyList<CheckedLevel> levels)
    {
        var (normal, challenges, events) = (Of(LevelKind.Normal), Of(LevelKind.Challenge), Of(LevelKind.Event));
        SetFigure[] counts =
        [
            AtLeast("Normal levels", normal.Length, 300),
            AtLeast("Challenges", challenges.Length, 30),
            AtLeast("Event levels", events.Length, 6),
        ];
        // The other figures slice off the last fifty and take minima and averages, which would
        // throw on too few levels. So a short set gets its counts alone.
        return counts.All(count => count.Holds)
            ? [.. counts, .. Opening(normal), .. Run(normal), .. Extras(challenges, events)]
            : counts;

        CheckedLevel[] Of(LevelKind kind) => [.. levels.Where(level => level.Kind == kind)];
    }

    private static IEnumerable<SetFigure> Opening(CheckedLevel[] normal)
    {
        // Pairs a car's axis with the sense of its move, which makes four possible directions.
        var senses = normal[..TeachingLevels]
            .SelectMany(level => level.Solution.Moves.Select(move => (level.Lot.Cars[move.Car].IsVertical, move.IsForward)));
        yield return AtLeast("Directions that levels 1 to 3 teach", senses.Distinct().Count(), 4);
        yield return AtMost("Level 1: cells", normal[0].Lot.Width * normal[0].Lot.Height, 100);

        // Numbers of the first levels to show each idea, in the order in which they must appear.
        // With 3 put in front, 4, 6, 8, 9, 11 gives the pairs 3 < 4, 4 < 6 and so on, and an equal
        // pair fails.
        int[] firsts =
        [
            First(level => level.Solution.Depth > 2),
            First(level => level.Solution.Slides > 0),
            First(level => level.Lot.Props > 0),
            First(level => level.Lot.Paths.Length > 0),
            First(level => level.Lot.Paths.Length > 1),
        ];
        yield return new SetFigure(
            "First blocking order, slide, prop, walker, two walkers",
            string.Join(", ", firsts),
            "rising, after 3",
            firsts.Prepend(TeachingLevels).Zip(firsts).All(pair => pair.First < pair.Second));

        // `FindIndex` gives -1 when no level fits, which becomes 0. That is below any number
        // before it, so a missing idea fails the rising order.
        int First(Predicate<CheckedLevel> holds) => Array.FindIndex(normal, holds) + 1;
    }

    private static IEnumerable<SetFigure> Run(CheckedLevel[] normal)
    {
        var (later, late) = (normal[OpeningLevels..], normal[^LateLevels..]);
        // The exact third is compared, not the 33.3 that is shown: of 280 levels 93 are too few
        // and 94 enough.
        yield return AtLeast("After level 20: % that need a slide", Share(later, level => level.Solution.Slides > 0), 100 / 3.0);
        yield return AtLeast("After level 20: % with a walker", Share(later, level => level.Lot.Paths.Length > 0), 20);
        yield return AtLeast("After level 20: % of peaks with a rest after them", Share(Peaks(later), IsRelieved), 100);
        yield return AtLeast("Last fifty: cars on average", late.Average(level => level.Lot.Cars.Length), 22);
        yield return AtLeast("Last fifty: most cars", late.Max(level => level.Lot.Cars.Length), 30);
        yield return AtLeast("Last fifty: least % of the inside covered", 100 * late.Min(level => level.Lot.Cover), 51);

        var cars = normal.SelectMany(level => level.Lot.Cars).ToArray();
        for (var length = ParkedCar.Shortest; length <= ParkedCar.Longest; length++)
            yield return AtLeast($"% of cars that are 2 × {length.ToText()}", Share(cars, car => car.Length == length), 20);

        // After a peak of effort 20 the next level must stay below 16. The very last level has
        // none after it, and passes.
        bool IsRelieved(int peak) => peak == later.Length - 1 || Effort(later[peak + 1]) < 0.8 * Effort(later[peak]);
    }

    private static IEnumerable<SetFigure> Extras(CheckedLevel[] challenges, CheckedLevel[] events) =>
    [
        AtLeast("Later half of the challenges: fewest slides", challenges[(challenges.Length / 2)..].Min(Slides), 3),
        AtLeast("Challenges with a walker", challenges.Count(level => level.Lot.Paths.Length > 0), 3),
        AtLeast("Event levels with a walker", events.Count(level => level.Lot.Paths.Length > 0), 1),
        AtMost("Event levels: most moves", events.Max(level => level.Solution.Moves.Count), 14),
    ];

    /// <summary>
    /// Writes the cars as sorted text for each of the four flips and takes the least, so mirror
    /// images end up with the same string. In a lot 14 wide, a car 2 wide at X 3 flips to 14 - 3 -
    /// 2 = 9. Walls, props and paths play no part.
    /// </summary>
    extension(LevelPlan lot)
    {
        /// <summary>The same for two lots whose cars stand alike, however they are mirrored and wherever their gaps are.</summary>
        public string Likeness() => Symmetry.Fourfold.Flips
            .Select(flip => string.Join(' ', lot.Cars
                .Select(car => flip.Of(car, lot.Width, lot.Height))
                .Select(car => FormattableString.Invariant($"{car.X},{car.Y},{car.Width},{car.Height}"))
                .Order(StringComparer.Ordinal)))
            .Min(StringComparer.Ordinal)!;
    }

    private static int Slides(CheckedLevel level) => level.Solution.Slides;

    /// <summary>
    /// Ten moves, a depth of 3 and one slide make 10 + 6 + 5 = 21.
    /// </summary>
    private static int Effort(CheckedLevel level) => level.Solution.Moves.Count + 2 * level.Solution.Depth + 5 * Slides(level);

    /// <summary>
    /// `Index` comes before `Chunk`, so the results are places in the whole array: the tenth level
    /// of the second wave is 19. The first of equals wins.
    /// </summary>
    private static int[] Peaks(CheckedLevel[] levels) =>
        [.. levels.Index().Chunk(WaveLength).Select(wave => wave.MaxBy(level => Effort(level.Item)).Index)];

    /// <summary>
    /// With nothing to count this is NaN, which fails both comparisons below.
    /// </summary>
    private static double Share<T>(T[] all, Func<T, bool> holds) => 100.0 * all.Count(holds) / all.Length;

    /// <summary>
    /// Compares the unrounded value, so 19.96 is shown as 20 and still misses 20.
    /// </summary>
    private static SetFigure AtLeast(string what, double value, double least) =>
        new(what, Text(value), Text(least) + " or more", value >= least);

    private static SetFigure AtMost(string what, double value, double most) =>
        new(what, Text(value), Text(most) + " or fewer", value <= most);

    private static string Text(double value) => value.ToString("0.#", CultureInfo.InvariantCulture);
}
