/*
 * Reads, blends and writes back a transform's position and rotation as one value, leaving its
 * scale alone. A further helper moves the lower edge of a UI rectangle.
 */
namespace Velomir;

/// <summary>A place and a direction in the world.</summary>
public readonly record struct TransformData(Vector3 Position, Quaternion Rotation)
{
    public static TransformData Lerp(TransformData from, TransformData to, float t)
    {
        // Vector3.Lerp does not clamp by itself, so a t of 1.2 would overshoot the target.
        t = Math.Clamp(t, 0, 1);
        return new TransformData(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));
    }
}

public static class TransformExtensions
{
    public static void Apply(this Transform t, TransformData transformData)
    {
        t.Position = transformData.Position;
        t.Rotation = transformData.Rotation;
    }

    public static TransformData GetTransformData(this Transform t) => new(t.Position, t.Rotation);
}

public static class UiRectExtensions
{
    /// <summary>
    /// Only Y is replaced, so the left edge stays where it is.
    /// </summary>
    public static void SetBottom(this RectTransform rt, float bottom) => rt.OffsetMin = rt.OffsetMin with { Y = bottom };
}
