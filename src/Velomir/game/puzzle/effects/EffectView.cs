namespace Velomir;

/// <summary>A pooled view that places itself as its entity says, and ends that entity after a while.</summary>
public class EffectView : EngineView
{
    private Vector3 _initialPosition;
    private Quaternion _initialRotation;
    private Vector3 _initialScale;
    private Tween? _destroyTween;

    /// <summary>Seconds of game time.</summary>
    public required float Duration { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        // Placed first, so that what bursts as the view is shown again starts from the new place.
        Transform.LocalPosition = entity.hasEffectPosition ? entity.effectPosition.Value : _initialPosition;
        Transform.LocalRotation = entity.hasEffectRotation ? entity.effectRotation.Value : _initialRotation;
        Transform.LocalScale = entity.hasEffectScale ? entity.effectScale.Value : _initialScale;
        base.Link(contexts, entity);
        _destroyTween = Tween.DelayedCall(Duration, () => entity.isDestroyed = true);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        _destroyTween?.Kill();
        SceneObject.SetParent(null);
        base.OnDestroyed(entity);
    }

    /// <summary>Runs once, when the object is created.</summary>
    protected virtual void Initialize()
    {
        SceneObject.KeepAcrossScenes();
        _initialPosition = Transform.LocalPosition;
        _initialRotation = Transform.LocalRotation;
        _initialScale = Transform.LocalScale;
    }

    protected sealed override void OnWake() => Initialize();

    protected override void OnDestroy()
    {
        _destroyTween?.Kill();
        GetComponent<EntityLink>()?.Detach();
        if (LinkedEntity is { IsAlive: true })
            LinkedEntity.Destroy();
    }
}
