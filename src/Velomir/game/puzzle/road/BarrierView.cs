namespace Velomir;

/// <summary>The arm across the exit. It is part of the scenery, so it makes an entity of its own to listen on.</summary>
public sealed class BarrierView : EngineView, IAnyOpenBarrierListener
{
    private Tween? _barrierTween;

    public void OnAnyOpenBarrier(GameEntity entity)
    {
        Contexts.game.isOpenBarrier = false;
        _barrierTween?.Kill();
        _barrierTween = Tween.Sequence()
            .Append(Transform.TweenLocalRotation(new Vector3(70, 0, 0), 0.3f).SetEase(Ease.OutBack))
            .AppendInterval(1)
            .Append(Transform.TweenLocalRotation(Vector3.Zero, 0.5f))
            .SetTarget(Transform);
    }

    protected override void OnWake()
    {
        var contexts = Contexts.sharedInstance;
        Link(contexts, contexts.game.CreateEntity());
        LinkedEntity.AddAnyOpenBarrierListener(this);
    }

    protected override void OnDestroy()
    {
        if (LinkedEntity is not { IsAlive: true } entity)
            return;

        Unlink();
        entity.Destroy();
    }
}
