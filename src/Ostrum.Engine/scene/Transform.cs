namespace Ostrum.Engine;

/// <summary>Where an object is. World values are worked out from the parents whenever they are read.</summary>
public class Transform : IDestroyable
{
    private (Quaternion Rotation, Vector3 Angles) _lastEuler = (Quaternion.Identity, Vector3.Zero);

    public SceneObject SceneObject { get; internal set; } = null!;

    public bool IsDestroyed => SceneObject.IsDestroyed;

    public Transform? Parent => SceneObject.Parent?.Transform;

    public virtual Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Reads back as it was set, so that adding to it does not flip at a quarter turn.</summary>
    public Vector3 LocalEulerAngles
    {
        get => _lastEuler.Rotation == LocalRotation ? _lastEuler.Angles : LocalRotation.EulerAngles;
        set
        {
            LocalRotation = Quaternion.Euler(value);
            _lastEuler = (LocalRotation, value);
        }
    }

    public Vector3 Position
    {
        get => Parent?.TransformPoint(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    /// <summary>Exact unless a turned object lies under an unevenly scaled one.</summary>
    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public Matrix4x4 LocalMatrix => Compose(LocalPosition, LocalRotation, LocalScale);

    public Matrix4x4 WorldMatrix => Parent is { } parent ? LocalMatrix * parent.WorldMatrix : LocalMatrix;

    internal (Vector3 Position, Quaternion Rotation, Vector3 Scale) Pose
    {
        get => (Position, Rotation, WorldScale);
        set
        {
            Position = value.Position;
            Rotation = value.Rotation;
            var inherited = Parent?.WorldScale ?? Vector3.One;
            if (inherited.X * inherited.Y * inherited.Z != 0)
                LocalScale = value.Scale / inherited;
        }
    }

    public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        return Matrix4x4.Create(matrix.X * scale.X, matrix.Y * scale.Y, matrix.Z * scale.Z, new Vector4(position, 1));
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>An object scaled to nothing maps every point to its origin.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(degrees));

    public void LookAt(Vector3 target, Vector3 up) => Rotation = Quaternion.LookRotation(target - Position, up);
}
