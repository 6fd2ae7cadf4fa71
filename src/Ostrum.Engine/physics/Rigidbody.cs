namespace Ostrum.Engine;

/// <summary>A free body under gravity and impulses. It collides with nothing.</summary>
public sealed class Rigidbody : Behaviour
{
    /// <summary>While set, physics leaves the object alone.</summary>
    public bool IsKinematic { get; set; } = true;

    public float Mass { get; init; } = 1;

    /// <summary>Resistance to turning, the same about every axis.</summary>
    public float Inertia { get; init; } = 1;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians in a second, about world axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void AddAngularImpulse(Vector3 impulse) => AngularVelocity += impulse / Inertia;

    protected override void OnUpdate()
    {
        if (IsKinematic)
            return;

        var seconds = Runtime.Clock.DeltaTime;
        var gained = Runtime.Physics.Gravity * seconds;
        Transform.Position += (Velocity + gained / 2) * seconds;
        Velocity += gained;
        var turn = Quaternion.CreateFromAxisAngle(AngularVelocity.Normalized(), AngularVelocity.Length() * seconds);
        Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
    }
}
