/*
 * Keeps a list of shapes within fixed bounds by testing each addition or move before it is made;
 * shapes may overlap, and a shape moved directly, not through Move, is not tested.
 */
namespace Velomir;

/// <summary>Shapes on a grid. A change that would leave one reaching over the edge is refused, and changes nothing.</summary>
public sealed class GridModel(Vector2Int size)
{
    private readonly List<IShape> _shapes = [];
    private readonly Vector2Int _size = size;

    public IReadOnlyList<IShape> Shapes => _shapes;

    public void Add(IShape shape)
    {
        RequireInside(shape, Vector2Int.Zero);
        _shapes.Add(shape);
    }

    public void Remove(IShape shape) => _shapes.Remove(shape);

    public void Move(IShape shape, Vector2Int offSet)
    {
        RequireInside(shape, offSet);
        shape.Move(offSet);
    }

    private void RequireInside(IShape shape, Vector2Int offset)
    {
        var min = new Vector2Int(shape.MinX, shape.MinY) + offset;
        var max = new Vector2Int(shape.MaxX, shape.MaxY) + offset;
        // A maximum may equal the size: on a grid 5 wide, a shape from 3 to 5 is accepted, and one
        // step right is refused.
        if (min.X < 0 || min.Y < 0 || max.X > _size.X || max.Y > _size.Y)
            throw new ArgumentOutOfRangeException(nameof(shape), "The shape would reach outside the grid.");
    }
}
