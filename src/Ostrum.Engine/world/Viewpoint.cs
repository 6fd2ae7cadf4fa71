namespace Ostrum.Engine;

/// <summary>An eye that looks along its own +z.</summary>
/// <param name="FieldOfView">Vertical, in degrees.</param>
/// <param name="OrthographicSize">Half the height seen, for an eye without perspective; otherwise 0.</param>
public readonly record struct Viewpoint(
    Vector3 Position, Quaternion Rotation, float FieldOfView, float Near, float Far, float OrthographicSize = 0)
{
    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    /// <summary>Looks at a point of a y-up world from a distance, turned by yaw and looking down by pitch.</summary>
    public static Viewpoint Orbit(Vector3 target, float yaw, float pitch, float distance)
    {
        var rotation = Quaternion.Euler(pitch, yaw, 0);
        var position = target - rotation.Turn(Vector3.UnitZ) * distance;
        return new Viewpoint(position, rotation, FieldOfView: 24, distance / 10, distance * 4);
    }

    public Matrix4x4 ViewProjection(float aspect)
    {
        var projection = OrthographicSize > 0
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * aspect, 2 * OrthographicSize, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far);
        return Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up) * projection;
    }

    /// <param name="share">A point of the picture, as shares from its bottom left.</param>
    public Ray RayThrough(Vector2 share, float aspect)
    {
        var offset = Right * (2 * share.X - 1) * aspect + Up * (2 * share.Y - 1);
        return OrthographicSize > 0
            ? new Ray(Position + offset * OrthographicSize, Forward)
            : new Ray(Position, Vector3.Normalize(Forward + offset * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2)));
    }
}
