namespace Velomir;

/// <summary>Trails a target over a y-up ground, at the distance that it had at the start.</summary>
public sealed class CameraFollow(Transform target) : Behaviour
{
    private const float Stiffness = 20;

    public float XOffset { get; private set; }

    public float ZOffset { get; private set; }

    protected override void OnStart()
    {
        XOffset = Transform.Position.X - target.Position.X;
        ZOffset = Transform.Position.Z - target.Position.Z;
    }

    protected override void OnUpdate()
    {
        var goal = new Vector3(target.Position.X + XOffset, Transform.Position.Y, target.Position.Z + ZOffset);
        Transform.Position = Vector3.Lerp(Transform.Position, goal, Math.Min(1, Stiffness * Runtime.Clock.DeltaTime));
    }
}
