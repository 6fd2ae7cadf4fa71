namespace Velomir;

/// <summary>The size of a car that is yet to be placed.</summary>
public record struct LevelShape
{
    public LevelShape(int w, int h) => (Width, Height) = (w, h);

    public int Height { get; private set; }

    public int Width { get; private set; }

    /// <summary>1 when the car moves along y, and 0 when along x.</summary>
    public readonly int Orientation => Height >= Width ? 1 : 0;

    public void Rotate() => (Width, Height) = (Height, Width);

    /// <summary>Offsets from the shape's lowest corner, row by row. The caller adds its anchor.</summary>
    public readonly Vector2Int[] GetCells()
    {
        var cells = new Vector2Int[Width * Height];
        for (var index = 0; index < cells.Length; index++)
            cells[index] = new Vector2Int(index % Width, index / Width);
        return cells;
    }
}
