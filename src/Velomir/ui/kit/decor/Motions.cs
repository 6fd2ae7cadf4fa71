namespace Velomir;

/// <summary>Moves to the right through a centred stretch of this width, and comes back in on the left.</summary>
public sealed class Drift(float speed, float width) : Behaviour
{
    protected override void OnUpdate()
    {
        var edge = (width + RectTransform.SizeDelta.X) / 2;
        var x = RectTransform.AnchoredPosition.X + speed * Runtime.Clock.DeltaTime;
        RectTransform.AnchoredPosition = RectTransform.AnchoredPosition with { X = x > edge ? x - 2 * edge : x };
    }
}

/// <summary>Bobs up and down and rocks from side to side, about the pose that its template gave it.</summary>
/// <param name="seconds">For one rocking; it bobs twice in that time.</param>
public sealed class Sway(float height, float degrees, float seconds) : Behaviour
{
    private Vector2 _position;
    private float _angle;
    private float _phase;

    protected override void OnWake() => (_position, _angle) = (RectTransform.AnchoredPosition, Transform.LocalEulerAngles.Z);

    protected override void OnUpdate()
    {
        _phase = (_phase + MathF.Tau * Runtime.Clock.DeltaTime / seconds) % MathF.Tau;
        RectTransform.AnchoredPosition = _position + new Vector2(0, height * MathF.Sin(2 * _phase));
        Transform.LocalEulerAngles = new Vector3(0, 0, _angle + degrees * MathF.Sin(_phase));
    }
}
