/*
 * Spins and bobs the model each frame, while the first position to arrive starts the exit: the
 * model shrinks, the root rises, and then the object is disabled.
 */
namespace Velomir;

/// <summary>A spinning coin that rises from the road and shrinks away.</summary>
public sealed class CoinView : EngineView, IPosition3Listener
{
    /// <summary>
    /// With the default RotationSpeed of 90 this gives 720 degrees a second, or two turns.
    /// </summary>
    private const int SpeedFactor = 8;
    private const float CollectSeconds = 0.5f;

    /// <summary>
    /// The model's resting place. The bob is added to it afresh each frame, so the offsets don't
    /// pile up.
    /// </summary>
    private Vector3 _p0;
    private bool _isCollected;
    private Tween? _collectTween;

    public float RotationSpeed { get; init; } = 90;

    public float Amplitude { get; init; } = 0.4f;

    /// <summary>Radians in a second.</summary>
    public float UpDownSpeed { get; init; } = 0.2f;

    public required Transform CoinTransform { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddPosition3Listener(this);
    }

    public void OnPosition3(GameEntity entity, Vector3 value)
    {
        // The position must be set before Collect, which works out the end of the rise from it.
        // Later positions still move the root, but don't start the exit again.
        Transform.Position = value;
        Collect();
    }

    public void Collect()
    {
        if (_isCollected)
            return;

        // It stays until the level ends, and should cost nothing meanwhile.
        _isCollected = true;
        _collectTween = Tween.Sequence()
            .Append(CoinTransform.TweenScale(0, CollectSeconds).SetEase(Ease.InBack))
            .Join(Transform.TweenPosition(Transform.Position - 4 * Vector3.UnitZ, CollectSeconds))
            .OnComplete(() => SceneObject.SetActive(false));
    }

    protected override void OnWake() => _p0 = CoinTransform.LocalPosition;

    protected override void OnUpdate()
    {
        CoinTransform.Rotate(new Vector3(0, Runtime.Clock.DeltaTime * RotationSpeed * SpeedFactor, 0));
        CoinTransform.LocalPosition = _p0 + Vector3.UnitY * Amplitude * (float)Math.Sin(Runtime.Clock.Time * UpDownSpeed);
    }

    /// <summary>
    /// The level may end within the half second of the exit, and the tween must not outlive the
    /// transforms it moves.
    /// </summary>
    protected override void OnDestroy() => _collectTween?.Kill();
}
