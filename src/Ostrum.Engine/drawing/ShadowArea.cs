namespace Ostrum.Engine;

/// <summary>
/// The patch of ground that one shadow texture covers. A point's place in it, from 0 to 1, is its dot product with
/// <paramref name="U"/> and <paramref name="V"/>, with w = 1.
/// </summary>
public readonly record struct ShadowArea(Vector4 U, Vector4 V, Vector2 Size)
{
    // Things just out of view still throw their shadows into it, and tall things look up ground beyond its edge.
    private const float Margin = 2;

    /// <summary>The ground in view, squared up with the screen so that few of the texture's pixels are wasted.</summary>
    internal static ShadowArea Seen(Viewpoint viewpoint, float aspect, Lighting lighting, float reach)
    {
        var across = Vector3.Cross(lighting.Up, Vector3.Cross(viewpoint.Right, lighting.Up)).Normalized();
        var along = Vector3.Cross(across, lighting.Up);
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var corner in (ReadOnlySpan<Vector2>)[Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopLeft, Anchor.TopRight])
        {
            var ray = viewpoint.RayThrough(corner, aspect);
            var meetsGround = ray.Hits(new Plane(lighting.Up, -lighting.GroundHeight), out var distance);
            var point = ray.At(meetsGround ? Math.Min(distance, reach) : reach);
            var onGround = new Vector2(Vector3.Dot(point, across), Vector3.Dot(point, along));
            (min, max) = (Vector2.Min(min, onGround), Vector2.Max(max, onGround));
        }

        var area = Rect.FromCorners(min, max).Grown(new Vector2(Margin));
        return new ShadowArea(
            new Vector4(across, -area.Min.X) / area.Width,
            new Vector4(along, -area.Min.Y) / area.Height,
            area.Size);
    }
}
