namespace Velomir;

/// <summary>
/// Finds the fewest slides that empty a lot when every free car is let out first. No slide ends on a walker's path: the
/// walker would stop at the car for good, perhaps in another's way.
/// </summary>
public static class Solver
{
    public const int DefaultLimit = 100_000;

    /// <param name="limit">How many positions to look at before giving up.</param>
    /// <returns>Null if there is no way, or none within the limit.</returns>
    public static Solution? Solve(LevelPlan lot, int limit = DefaultLimit)
    {
        var start = new LotState(lot);
        LetOut(start);
        if (start.CarsLeft == 0)
            return Replay(lot, []);

        HashSet<string> seen = [start.Key];
        var open = new Queue<(LotState State, CarMove[] Slides)>([(start, [])]);
        while (seen.Count < limit && open.TryDequeue(out var node))
        {
            for (var choice = 0; choice < 2 * lot.Cars.Length; choice++)
            {
                var slide = new CarMove(choice / 2, IsForward: choice % 2 == 0, IsExit: false);
                if (node.State.AfterSlide(slide) is not { } next || (lot.Paths.Length > 0 && lot.BlocksPath(next[slide.Car])))
                    continue;

                LetOut(next);
                if (next.CarsLeft == 0)
                    return Replay(lot, [.. node.Slides, slide]);
                if (seen.Add(next.Key))
                    open.Enqueue((next, [.. node.Slides, slide]));
            }
        }

        return null;
    }

    private static void LetOut(LotState state, List<CarMove>? moves = null)
    {
        while (HintMirror.FindExit(state) is { } exit)
        {
            moves?.Add(exit);
            state.Play(exit);
        }
    }

    private static Solution Replay(LevelPlan lot, CarMove[] slides)
    {
        var state = new LotState(lot);
        List<CarMove> moves = [];
        LetOut(state, moves);
        foreach (var slide in slides)
        {
            moves.Add(slide);
            state.Play(slide);
            LetOut(state, moves);
        }

        return new Solution(lot, moves);
    }
}
