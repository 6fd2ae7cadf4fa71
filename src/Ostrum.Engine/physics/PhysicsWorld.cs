namespace Ostrum.Engine;

public readonly record struct RaycastHit(BoxCollider Collider, Vector3 Point, float Distance);

public sealed class PhysicsWorld
{
    public const int AllLayers = ~0;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public Vector2 Gravity2D { get; set; } = new(0, -9.81f);

    internal List<BoxCollider> Colliders { get; } = [];

    /// <summary>The nearest hit. A box that holds the origin is ignored, and a ray without length misses.</summary>
    /// <param name="scene">Only colliders that this scene shows count; without one, all do.</param>
    public RaycastHit? Raycast(Ray ray, float length = float.PositiveInfinity, int layerMask = AllLayers, Scene? scene = null)
    {
        ray = ray with { Direction = ray.Direction.Normalized() };
        if (length <= 0 || ray.Direction == Vector3.Zero)
            return null;

        RaycastHit? nearest = null;
        foreach (var collider in Colliders)
        {
            if ((layerMask & (1 << collider.SceneObject.Layer)) == 0 || scene?.Shows(collider.SceneObject) == false)
                continue;
            if (collider.Entry(ray) is { } distance && distance <= length && !(distance >= nearest?.Distance))
                nearest = new RaycastHit(collider, ray.At(distance), distance);
        }

        return nearest;
    }
}
