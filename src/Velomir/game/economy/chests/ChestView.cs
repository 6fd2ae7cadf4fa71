namespace Velomir;

/// <summary>A chest's model: it wiggles until it is opened, and then makes way for what was in it.</summary>
public sealed class ChestView : Behaviour
{
    private const float Rest = 0.5f;

    private Sequence? _wiggleTween;
    private Sequence? _openTween;

    /// <summary>Its origin is the hinge.</summary>
    public required Transform ChestLid { get; init; }

    public void Setup()
    {
        Stop();
        ChestLid.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;

        // Each has a phase of its own, so that they do not move as one.
        var phase = Runtime.Random.NextSingle() * Rest;
        _wiggleTween = Tween.Sequence()
            .AppendInterval(Rest - phase)
            .Append(Tilt(0, 0.1f))
            .Append(Tilt(5, 0.2f))
            .Append(Tilt(-5, 0.2f))
            .Append(Tilt(5, 0.2f))
            .Append(Tilt(0, 0.1f))
            .AppendInterval(phase)
            .SetLoops(-1);
    }

    public void Open()
    {
        Stop();
        _openTween = Tween.Sequence()
            .Append(Tilt(0, 0.2f))
            .Append(Transform.PunchScale(new Vector3(0.1f), 0.3f))
            .Join(ChestLid.TweenLocalRotation(new Vector3(40, 0, 0), 0.3f))
            .Append(Transform.TweenScale(0, 0.3f));
    }

    protected override void OnDestroy() => Stop();

    private Tween Tilt(float degrees, float seconds) => Transform.TweenLocalRotation(new Vector3(0, 0, degrees), seconds);

    private void Stop()
    {
        _wiggleTween?.Kill();
        _openTween?.Kill();
    }
}
