namespace Velomir;

/// <summary>Proves that walkers only ever make a player wait.</summary>
public static class WalkerRules
{
    /// <returns>What is wrong with the paths as they are drawn, or null.</returns>
    public static string? FindProblem(LevelPlan lot) =>
        lot.Paths.Select(path => FindProblem(lot, path)).FirstOrDefault(problem => problem is not null);

    /// <summary>Whether the walker spends two steps running outside the car's lane.</summary>
    public static bool LeavesLane(Vector2Int[] path, ParkedCar car) =>
        path.Zip(path.Skip(1)).Any(step => !car.HasInLane(step.First) && !car.HasInLane(step.Second));

    /// <param name="byHint">The player also waits until the game's hint shows the move.</param>
    /// <returns>Why a patient player could not play these moves among the walkers, or null.</returns>
    public static string? FindProblem(LevelPlan lot, Solution solution, bool byHint)
    {
        var walks = Walks(lot.Paths);
        var state = new LotState(lot);
        foreach (var move in solution.Moves)
        {
            if (!walks.All(walk => GivesChance(state, move, walk, byHint)))
                return $"the walkers never give {LotRules.Name(state[move.Car])} its turn";

            state.Play(move);
        }

        return FindBlockedPath(lot, solution);
    }

    /// <summary>A walker never turns back, so a car that stops on its path makes it stand still.</summary>
    public static string? FindBlockedPath(LevelPlan lot, Solution solution)
    {
        if (lot.Paths.Length == 0 || solution.Slides == 0)
            return null;

        var state = new LotState(lot);
        foreach (var move in solution.Moves)
        {
            state.Play(move);
            if (!move.IsExit && lot.BlocksPath(state[move.Car]))
                return $"{LotRules.Name(lot.Cars[move.Car])} slides onto a walker's path";
        }

        return null;
    }

    private static string? FindProblem(LevelPlan lot, Vector2Int[] path)
    {
        if (path.Length < 2 || !path.All(lot.IsInside) || !IsLine(path))
            return "a walker's path must be one open line of two cells or more inside the ring";
        if (!lot.Cars.Any(car => path.Any(car.HasInLane)))
            return "a walker crosses no lane";
        return lot.Cars.Where(car => !LeavesLane(path, car))
            .Select(car => $"a walker never leaves the lane of {LotRules.Name(car)} for two steps")
            .FirstOrDefault();
    }

    private static bool IsLine(Vector2Int[] path) => path.Index().All(one => path.Index().All(other =>
        (Vector2.Distance(one.Item, other.Item) == 1) == (Math.Abs(one.Index - other.Index) == 1)));

    /// <summary>
    /// Where the walkers stand at each step until they repeat. A car that waits for the road can hold one of them up, so
    /// there is a walk for every way in which they can be out of step.
    /// </summary>
    private static List<Vector2Int[][]> Walks(Vector2Int[][] paths)
    {
        List<Vector2Int[][]> walks = [[[]]];
        foreach (var path in paths)
        {
            Vector2Int[] round = [.. path, .. Enumerable.Reverse(path[1..^1])];
            var shifts = (int)BigInteger.GreatestCommonDivisor(walks[0].Length, round.Length);
            walks = [.. walks.SelectMany(walk => Enumerable.Range(0, shifts).Select(shift => Enumerable
                .Range(0, walk.Length / shifts * round.Length)
                .Select(step => walk[step % walk.Length].Append(round[(step + shift) % round.Length]).ToArray())
                .ToArray()))];
        }

        return walks;
    }

    private static bool GivesChance(LotState state, CarMove move, Vector2Int[][] walk, bool byHint)
    {
        var isClear = Array.ConvertAll(walk, cells => !cells.Any(state.WayOf(move).Covers));
        var isShown = byHint && !move.IsExit ? WhenHinted(state, move, walk) : isClear;
        return Enumerable.Range(0, walk.Length).Any(step => isShown[step] && isClear[step] && isClear[(step + 1) % walk.Length]);
    }

    // The game looks for a hint only when some car's travel changes, and keeps the old one if it finds none.
    private static bool[] WhenHinted(LotState state, CarMove slide, Vector2Int[][] walk)
    {
        var states = Array.ConvertAll(walk, cells =>
        {
            var blocked = state.Copy();
            Array.ForEach(cells, blocked.Block);
            return blocked;
        });
        var hints = Array.ConvertAll(states, HintMirror.Find);
        var isShown = new bool[walk.Length];
        var shows = hints.All(hint => hint == slide);
        for (var time = 1; time <= 2 * walk.Length; time++)
        {
            var step = time % walk.Length;
            if (hints[step] is { } hint && !Travels(states[step]).SequenceEqual(Travels(states[(time - 1) % walk.Length])))
                shows = hint == slide;
            isShown[step] = shows;
        }

        return isShown;
    }

    private static IEnumerable<(Travel, Travel)> Travels(LotState state) => Enumerable.Range(0, state.Lot.Cars.Length)
        .Where(state.Holds)
        .Select(car => (state.GetTravel(car, true), state.GetTravel(car, false)));
}
