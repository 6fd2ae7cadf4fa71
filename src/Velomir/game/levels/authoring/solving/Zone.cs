/*
 * Describes a block of grid cells by its lowest corner and size, and derives changed copies from
 * it.
 */
namespace Velomir;

public readonly record struct Zone(int X, int Y, int Width, int Height)
{
    public Zone Inset(int by) => new(X + by, Y + by, Width - 2 * by, Height - 2 * by);

    public Zone Transposed() => new(Y, X, Height, Width);

    /// <summary>Column by column.</summary>
    public IEnumerable<Vector2Int> Cells()
    {
        // With Height 3, index 4 is the offset (1, 1).
        for (var index = 0; index < Width * Height; index++)
            yield return new Vector2Int(X + index / Height, Y + index % Height);
    }
}
