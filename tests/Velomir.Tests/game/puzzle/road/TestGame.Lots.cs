namespace Velomir.Tests;

public sealed partial class TestGame
{
    /// <summary>Starts on a lot that holds one car, and a wall cell in two opposite corners.</summary>
    public static TestGame StartOnEmptyLot(int columns, int rows) => Start(string.Join('\n', Enumerable.Range(0, rows)
        .Select(row => row switch
        {
            0 => "#".PadRight(columns, '.'),
            1 or 2 => ".aaa".PadRight(columns, '.'),
            _ => (row == rows - 1 ? "#" : "").PadLeft(columns, '.'),
        })));
}
