namespace Velomir;

public static class Vector2IntExtensions
{
    /// <summary>The nearest of the four directions; a tie goes to the y axis.</summary>
    public static Vector2Int AxisAlignedNormalized(this Vector2Int v) =>
        Math.Abs(v.Y) < Math.Abs(v.X) ? new Vector2Int(Math.Sign(v.X), 0) : new Vector2Int(0, Math.Sign(v.Y));
}
