namespace Velomir.Dev;

/// <summary>A mirroring of a lot from left to right, from top to bottom, both or neither.</summary>
public readonly record struct Flip(bool X, bool Y)
{
    public ParkedCar Of(ParkedCar car, int width, int height) =>
        car with { X = X ? width - car.X - car.Width : car.X, Y = Y ? height - car.Y - car.Height : car.Y };

    public Vector2Int Of(Vector2Int cell, int width, int height) =>
        new(X ? width - 1 - cell.X : cell.X, Y ? height - 1 - cell.Y : cell.Y);
}

/// <summary>The flips that leave a lot as it is.</summary>
public sealed record Symmetry(params Flip[] Flips)
{
    public static readonly Symmetry None = new(new Flip(false, false));
    public static readonly Symmetry HalfTurn = new(new(false, false), new(true, true));
    public static readonly Symmetry LeftRight = new(new(false, false), new(true, false));
    public static readonly Symmetry TopBottom = new(new(false, false), new(false, true));
    public static readonly Symmetry Fourfold = new(new(false, false), new(true, false), new(false, true), new(true, true));
}
