/*
 * Pairs of whole numbers compared by value, with y pointing up, whose sums, differences and
 * multiples stay whole.
 */
namespace Ostrum.Engine;

public readonly record struct Vector2Int(int X, int Y)
{
    public static readonly Vector2Int Zero = new(0, 0);
    public static readonly Vector2Int Up = new(0, 1);
    public static readonly Vector2Int Down = new(0, -1);
    public static readonly Vector2Int Left = new(-1, 0);
    public static readonly Vector2Int Right = new(1, 0);

    /// <summary>
    /// Lets a cell stand where a Vector2 is expected, as Position does in RectInt.Center. Beyond
    /// 2^24 a float can't hold each int, so large coordinates may be rounded.
    /// </summary>
    public static implicit operator Vector2(Vector2Int cell) => new(cell.X, cell.Y);

    public static Vector2Int operator +(Vector2Int left, Vector2Int right) => new(left.X + right.X, left.Y + right.Y);

    public static Vector2Int operator -(Vector2Int left, Vector2Int right) => new(left.X - right.X, left.Y - right.Y);

    public static Vector2Int operator -(Vector2Int cell) => new(-cell.X, -cell.Y);

    public static Vector2Int operator *(Vector2Int cell, int factor) => new(cell.X * factor, cell.Y * factor);
}
