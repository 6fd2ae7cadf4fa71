namespace Velomir;

/// <summary>Finds a good move, looking one slide ahead at most. Cars are tried in the board's order, forward first.</summary>
public static class HintSearch
{
    /// <returns>Null if no car is free and no single slide frees one.</returns>
    public static BoardMove? Find(Board board) => TryDirectMoveOut(board) ?? TryIndirectCase(board);

    public static BoardMove? TryDirectMoveOut(Board board) => First(MovesOut(board));

    /// <summary>Every good move, in the order in which the search takes them: the ways out, or the freeing slides if there are none.</summary>
    public static IEnumerable<BoardMove> GoodMoves(Board board)
    {
        var movesOut = MovesOut(board).ToList();
        return movesOut.Count > 0 ? movesOut : FreeingSlides(board);
    }

    private static BoardMove? TryIndirectCase(Board board) => First(FreeingSlides(board));

    private static BoardMove? First(IEnumerable<BoardMove> moves) => moves.Select(move => (BoardMove?)move).FirstOrDefault();

    private static IEnumerable<BoardMove> MovesOut(Board board)
    {
        foreach (var car in board.Cars)
        {
            if (board.GetForwardTravel(car).IsFree)
                yield return new BoardMove(car, car.Forward);
            if (board.GetBackTravel(car).IsFree)
                yield return new BoardMove(car, -car.Forward);
        }
    }

    // For one car, each other is tried with the forward slide and then with the backward one, before the next other.
    private static IEnumerable<BoardMove> FreeingSlides(Board board)
    {
        foreach (var car in board.Cars)
        {
            var (forward, back) = (new BoardMove(car, car.Forward), new BoardMove(car, -car.Forward));
            var (afterForward, afterBack) = (Slide(board, forward), Slide(board, back));
            foreach (var other in board.Cars.Where(other => other != car))
            {
                if (TryUnlock(afterForward, other))
                {
                    yield return forward;
                    afterForward = null;
                }

                if (TryUnlock(afterBack, other))
                {
                    yield return back;
                    afterBack = null;
                }
            }
        }
    }

    private static Board? Slide(Board board, BoardMove move) =>
        board.GetTravel(move.Car, move.Direction).Distance > 0 ? board.After(move) : null;

    private static bool TryUnlock(Board? board, BoardCar car) =>
        board is not null && (board.GetForwardTravel(car).IsFree || board.GetBackTravel(car).IsFree);
}
