namespace Velomir;

/// <summary>Rides the swell: rises, sinks and rolls about the pose that its template gave it.</summary>
public sealed class Bob(float height = 0.08f, float degrees = 3, float seconds = 3.6f) : Behaviour
{
    private Vector3 _position;
    private Vector3 _angles;
    private float _phase;

    protected override void OnWake() =>
        (_position, _angles, _phase) = (Transform.LocalPosition, Transform.LocalEulerAngles, Transform.Position.X);

    protected override void OnUpdate()
    {
        _phase = (_phase + MathF.Tau * Runtime.Clock.DeltaTime / seconds) % MathF.Tau;
        Transform.LocalPosition = _position + new Vector3(0, height * MathF.Sin(_phase), 0);
        Transform.LocalEulerAngles = _angles + new Vector3(0, 0, degrees * MathF.Cos(_phase));
    }
}
