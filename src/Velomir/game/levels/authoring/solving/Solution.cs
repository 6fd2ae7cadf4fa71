namespace Velomir;

/// <summary>Moves that empty a lot, with a slide only where no car is free, and what they say about its difficulty.</summary>
public sealed class Solution
{
    public Solution(LevelPlan lot, IReadOnlyList<CarMove> moves)
    {
        Moves = moves;
        var state = new LotState(lot);
        FreeAtStart = PlayRound(state);
        Depth = Math.Min(FreeAtStart, 1) + PlayRounds(state);
        Jammed = state.CarsLeft;
        foreach (var slide in moves.Where(move => !move.IsExit))
        {
            state.Play(slide);
            Slides++;
            Depth += 1 + PlayRounds(state);
        }
    }

    public IReadOnlyList<CarMove> Moves { get; }

    public int Slides { get; }

    /// <summary>Of the blocking order: how many rounds it takes if a round is one slide, or all cars that are free.</summary>
    public int Depth { get; }

    public int FreeAtStart { get; }

    /// <summary>How many cars cannot leave before the first slide.</summary>
    public int Jammed { get; }

    private static int PlayRounds(LotState state)
    {
        var rounds = 0;
        while (PlayRound(state) > 0)
            rounds++;
        return rounds;
    }

    private static int PlayRound(LotState state)
    {
        Span<int> free = stackalloc int[state.Lot.Cars.Length];
        var count = 0;
        for (var car = 0; car < free.Length; car++)
        {
            if (state.IsFree(car))
                free[count++] = car;
        }

        foreach (var car in free[..count])
            state.Play(new CarMove(car, state.GetTravel(car, forward: true).IsFree, IsExit: true));
        return count;
    }
}
