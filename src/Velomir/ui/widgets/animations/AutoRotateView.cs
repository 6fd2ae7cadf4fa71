namespace Velomir;

/// <param name="rotation">Degrees in a second about each axis.</param>
public sealed class AutoRotateView(Vector3 rotation) : Behaviour
{
    protected override void OnUpdate() => Transform.LocalEulerAngles += rotation * Runtime.Clock.DeltaTime;
}
