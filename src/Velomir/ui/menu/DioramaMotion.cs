namespace Velomir;

/// <summary>Turns its object slowly to and fro about y.</summary>
public sealed class Turntable(float yaw, float degrees, float seconds) : Behaviour
{
    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate() =>
        Transform.LocalEulerAngles = new Vector3(0, yaw + degrees * (float)double.SinPi(2 * Runtime.Clock.RealTime / seconds), 0);
}

/// <summary>Drives a car, whose nose is towards -z, round a closed track in x and z.</summary>
/// <param name="start">A share of a lap.</param>
public sealed class Laps(InterpolationTable track, float speed, float start) : Behaviour
{
    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var at = track.Evaluate((float)((start + Runtime.Clock.RealTime * speed / track.Length) % 1));
        var ahead = track.Evaluate((float)((start + (Runtime.Clock.RealTime * speed + 1.6) / track.Length) % 1));

        // Both axles stay on the track, which rounds the turns off.
        var (middle, heading) = ((at.Point + ahead.Point) / 2, ahead.Point - at.Point);
        Transform.LocalPosition = new Vector3(middle.X, 0, middle.Y);
        Transform.LocalRotation = Quaternion.LookRotation(new Vector3(-heading.X, 0, -heading.Y), Vector3.UnitY);
    }
}
