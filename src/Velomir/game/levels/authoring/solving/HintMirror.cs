/*
 * Plays the hint on a LotState: a free car leaves first, and a slide is sought only when none can.
 * Follow repeats Find and Play on a state that it builds from the plan. FindSlide tries its
 * candidates on copies, so a search leaves the given state as it was.
 */
namespace Velomir;

/// <summary>Gives the very moves of the game's <see cref="HintSearch"/>, fast enough for the generator.</summary>
public static class HintMirror
{
    public static CarMove? Find(LotState state) => FindExit(state) ?? FindSlide(state);

    /// <returns>Null if the hint runs out before the lot is empty.</returns>
    public static Solution? Follow(LevelPlan lot)
    {
        var state = new LotState(lot);
        List<CarMove> moves = [];
        // A slide is returned only if it frees a car, so an exit follows it and the loop comes to
        // an end.
        while (Find(state) is { } move)
        {
            moves.Add(move);
            state.Play(move);
        }

        return state.CarsLeft == 0 ? new Solution(lot, moves) : null;
    }

    public static CarMove? FindExit(LotState state)
    {
        for (var car = 0; car < state.Lot.Cars.Length; car++)
        {
            // A car that is free both ways leaves forward.
            if (state.IsFree(car))
                return new CarMove(car, state.GetTravel(car, forward: true).IsFree, IsExit: true);
        }

        return null;
    }

    private static CarMove? FindSlide(LotState state)
    {
        for (var car = 0; car < state.Lot.Cars.Length; car++)
        {
            var (forward, back) = (new CarMove(car, true, IsExit: false), new CarMove(car, false, IsExit: false));
            var (afterForward, afterBack) = (state.AfterSlide(forward), state.AfterSlide(back));
            if (afterForward is null && afterBack is null)
                continue;

            for (var other = 0; other < state.Lot.Cars.Length; other++)
            {
                // The lowest freed car decides: if back frees car 0 and forward only car 2, back
                // wins.
                if (afterForward?.IsFree(other) == true)
                    return forward;
                if (afterBack?.IsFree(other) == true)
                    return back;
            }
        }

        return null;
    }
}
