namespace Velomir;

/// <summary>Turns its object for ever, in the plane of the screen.</summary>
public abstract class TurningFlare(float degreesPerSecond) : Behaviour
{
    private float _rot;

    protected override void OnUpdate()
    {
        _rot += Runtime.Clock.DeltaTime * degreesPerSecond;
        Transform.Rotation = Quaternion.Euler(0, 0, _rot);
    }
}

public sealed class FlareView() : TurningFlare(degreesPerSecond: 90);

public sealed class CustomFlareView() : TurningFlare(degreesPerSecond: 30);
