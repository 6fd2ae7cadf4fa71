namespace Velomir;

/// <summary>A loop around the object's own scale, which it settles back to when it stops.</summary>
public abstract class UiScaleAnimation : UiAnimation
{
    private Vector3 _initialScale;
    private Tween? _tween;

    protected override void Initialize() => _initialScale = Transform.LocalScale;

    protected override void StartAnimation()
    {
        Transform.LocalScale = _initialScale;
        _tween?.Kill();
        _tween = Loop();
    }

    protected override void StopAnimation()
    {
        _tween?.Kill();

        // One that is already at rest starts no tween, which would fight whatever scales it next.
        if (SceneObject.ActiveInHierarchy && Transform.LocalScale != _initialScale)
            _tween = ScaleTo(1, 0.6f);
        else
            Transform.LocalScale = _initialScale;
    }

    protected abstract Tween Loop();

    protected Tween ScaleTo(float factor, float seconds) =>
        Transform.TweenScale(_initialScale * factor, seconds).SetEase(Ease.InOutSine);
}

public sealed class UIPulse : UiScaleAnimation
{
    protected override Tween Loop() => Tween.Sequence()
        .AppendInterval(0.07f)
        .Append(ScaleTo(0.95f, 0.3f))
        .AppendInterval(0.1f)
        .Append(ScaleTo(1, 0.6f))
        .SetLoops(-1);
}

public sealed class UiScaleBounce : UiScaleAnimation
{
    protected override Tween Loop() => ScaleTo(1.1f, 0.6f).SetLoops(-1, LoopType.Yoyo);
}
