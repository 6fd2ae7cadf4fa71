namespace Ostrum.Engine;

/// <summary>A box that turns and scales with its object, for rays and the pointer to find.</summary>
public sealed class BoxCollider : Behaviour
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>How far along the ray it enters the box from outside, if it does.</summary>
    internal float? Entry(Ray ray)
    {
        if (!Matrix4x4.Invert(Transform.WorldMatrix, out var toLocal))
            return null;

        // The direction is left unnormalised, so that distances stay in world units.
        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = MathF.Abs(Size[axis]) / 2;
            if (MathF.Abs(direction[axis]) < 1e-7f)
            {
                if (MathF.Abs(origin[axis]) > half)
                    return null;
                continue;
            }

            var (first, second) = ((-half - origin[axis]) / direction[axis], (half - origin[axis]) / direction[axis]);
            enter = Math.Max(enter, Math.Min(first, second));
            leave = Math.Min(leave, Math.Max(first, second));
        }

        return enter >= 0 && enter <= leave ? enter : null;
    }

    protected override void OnEnable() => Runtime.Physics.Colliders.Add(this);

    protected override void OnDisable() => Runtime.Physics.Colliders.Remove(this);
}
