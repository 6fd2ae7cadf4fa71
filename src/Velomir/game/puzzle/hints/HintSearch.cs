namespace Velomir;

/// <summary>Finds a good move, looking one slide ahead at most. Cars are tried in the board's order, forward first.</summary>
public static class HintSearch
{
    /// <returns>Null if no car is free and no single slide frees one.</returns>
    public static BoardMove? Find(Board board) => TryDirectMoveOut(board) ?? TryIndirectCase(board);

    public static BoardMove? TryDirectMoveOut(Board board)
    {
        foreach (var car in board.Cars)
        {
            if (board.GetForwardTravel(car).IsFree)
                return new BoardMove(car, car.Forward);
            if (board.GetBackTravel(car).IsFree)
                return new BoardMove(car, -car.Forward);
        }

        return null;
    }

    private static BoardMove? TryIndirectCase(Board board)
    {
        foreach (var car in board.Cars)
        {
            var (forward, back) = (new BoardMove(car, car.Forward), new BoardMove(car, -car.Forward));
            var (afterForward, afterBack) = (Slide(board, forward), Slide(board, back));
            foreach (var other in board.Cars.Where(other => other != car))
            {
                if (TryUnlock(afterForward, other))
                    return forward;
                if (TryUnlock(afterBack, other))
                    return back;
            }
        }

        return null;
    }

    private static Board? Slide(Board board, BoardMove move) =>
        board.GetTravel(move.Car, move.Direction).Distance > 0 ? board.After(move) : null;

    private static bool TryUnlock(Board? board, BoardCar car) =>
        board is not null && (board.GetForwardTravel(car).IsFree || board.GetBackTravel(car).IsFree);
}
