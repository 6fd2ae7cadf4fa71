namespace Velomir;

/// <summary>A block of cells on a grid. Its maxima lie one past its last cell.</summary>
public interface IShape
{
    int MinX { get; }

    int MaxX { get; }

    int MinY { get; }

    int MaxY { get; }

    /// <summary>1 along y, 0 along x.</summary>
    int Orientation { get; }

    int AllowedTravelForward { get; }

    int AllowedTravelBack { get; }

    void Move(Vector2Int offSet);

    /// <summary>Row by row, from the bottom left.</summary>
    Vector2Int[] GetCells();
}

public sealed class Shape(int id, Vector2Int size) : IShape
{
    public int Id { get; } = id;

    public Vector2Int Size { get; private set; } = size;

    public Vector2Int Anchor { get; private set; }

    public int AllowedTravelForward { get; private set; }

    public int AllowedTravelBack { get; private set; }

    public int MinX => Anchor.X;

    public int MaxX => Anchor.X + Size.X;

    public int MinY => Anchor.Y;

    public int MaxY => Anchor.Y + Size.Y;

    public int Orientation => Outline.Orientation;

    private LevelShape Outline => new(Size.X, Size.Y);

    public void SetAllowedTravel(int forward, int back) => (AllowedTravelForward, AllowedTravelBack) = (forward, back);

    public void Rotate() => Size = new Vector2Int(Size.Y, Size.X);

    public void Move(Vector2Int offSet) => Anchor += offSet;

    public Vector2Int[] GetCells() => Array.ConvertAll(Outline.GetCells(), offset => Anchor + offset);
}
