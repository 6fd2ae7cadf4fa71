/*
 * Ties one label to one area entity and keeps amount, visibility, animations and countdown in step
 * with it. `Link` subscribes and then sets the first state by hand; after that the listener
 * methods do the work, and selection and camera changes all end in `UpdateVisible`. A tap either
 * marks the area for collecting or shows the time left. `OnDestroy` mirrors `Link`, so a listener
 * added in one must be removed in the other.
 */
namespace Velomir;

/// <summary>The label above an area: what it pays and how long that takes. A tap collects, or tells the time left.</summary>
public sealed partial class IdleAreaWorldUiView : EngineView,
    IIdleLastCollectedListener,
    IIdleAreaReadyToCollectListener,
    IIdleAreaReadyToCollectRemovedListener,
    IAnyIdleAreaSelectedListener,
    IAnyIdleAreaSelectedRemovedListener,
    IAnyIdleCameraTargetPositionListener,
    IAnyIdleCameraTargetPositionRemovedListener,
    IIdleAreaCurrencyGainListener,
    IPointerClickHandler
{
    private const float FadeSeconds = 0.2f;

    private Tween? _bounceTween;

    public required CanvasGroup CanvasGroup { get; init; }

    public required UiLabel CurrencyAmount { get; init; }

    public required Transform Visuals { get; init; }

    public required UiAnimation[] Animations { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        // Comes first, because the updates below read `LinkedEntity`.
        base.Link(contexts, entity);
        entity.AddIdleLastCollectedListener(this);
        entity.AddIdleAreaReadyToCollectListener(this);
        entity.AddIdleAreaReadyToCollectRemovedListener(this);
        entity.AddAnyIdleAreaSelectedListener(this);
        entity.AddAnyIdleAreaSelectedRemovedListener(this);
        entity.AddAnyIdleCameraTargetPositionListener(this);
        entity.AddAnyIdleCameraTargetPositionRemovedListener(this);
        entity.AddIdleAreaCurrencyGainListener(this);
        RemainingTimeCanvasGroup.Alpha = 0;
        UpdateRemainingTime();
        UpdateVisible();
        // Gives the label its amount now, without waiting for the next change.
        if (entity.hasIdleAreaCurrencyGain)
            OnIdleAreaCurrencyGain(entity, entity.idleAreaCurrencyGain.Value);
        // The area may already be ready when the label is linked, so the animations are matched to
        // its state.
        Animations.Toggle(entity.isIdleAreaReadyToCollect);
    }

    /// <summary>
    /// Skips the checks of `UpdateVisible`, so the next event that calls that method may hide the
    /// label again.
    /// </summary>
    public void Show() => Fade(isShown: true, FadeSeconds);

    public void Hide(float duration) => Fade(isShown: false, duration);

    public void UpdateVisible()
    {
        // The label gives way while an area is selected or the camera has a target. Both belong to
        // the whole game, so every label reacts to them.
        var isCameraFree = Contexts.game is { hasIdleCameraTargetPosition: false, hasIdleAreaSelected: false };
        Fade(isCameraFree && IdleReadyToCollectSystem.HasIncome(LinkedEntity), FadeSeconds);
    }

    public void OnIdleAreaCurrencyGain(GameEntity entity, int value)
    {
        CurrencyAmount.Text = "+" + value.ToText();
        // Visibility also depends on `HasIncome`, so it is checked again with each new gain.
        UpdateVisible();
    }

    public void OnIdleLastCollected(GameEntity entity, DateTime value) => UpdateRemainingTime();

    public void OnIdleAreaReadyToCollect(GameEntity entity)
    {
        // From now on a tap collects, so a read-out that is still up has to go.
        HideRemainingTime();
        Animations.Play();

        // The player is looking at it, and the reminder would drop in over the counters.
        NotificationService.Instance.CancelNotification(NotificationIds.IdleIncome);
        NotificationService.Instance.DismissNotification(NotificationIds.IdleIncome);
    }

    public void OnIdleAreaReadyToCollectRemoved(GameEntity entity) => Animations.Stop();

    public void OnAnyIdleAreaSelected(GameEntity entity, int islandIndex, int areaIndex) => UpdateVisible();

    public void OnAnyIdleAreaSelectedRemoved(GameEntity entity) => UpdateVisible();

    public void OnAnyIdleCameraTargetPosition(GameEntity entity, Vector3 value, float zoom, bool overwriteFreeTransform) =>
        UpdateVisible();

    public void OnAnyIdleCameraTargetPositionRemoved(GameEntity entity) => UpdateVisible();

    public void OnPointerClick(PointerEvent pointer)
    {
        // While the area is not ready, a tap changes nothing on the entity.
        if (!LinkedEntity.isIdleAreaReadyToCollect)
        {
            ShowRemainingTime();
            return;
        }

        // No coins are added here. The flag asks for the collecting, and the position records
        // where on the label the coins come from.
        LinkedEntity.doIdleAreaCollect = true;
        LinkedEntity.ReplaceCurrencySourceWorld(Transform.Position);
        // Killing the old bounce runs its `OnKill`, which puts the scale back to 1. Quick taps
        // therefore start from full size and do not shrink the label step by step.
        _bounceTween?.Kill();
        _bounceTween = Tween.Sequence()
            .Append(Visuals.TweenScale(0.9f, 0.15f))
            .Append(Visuals.TweenScale(1.05f, 0.1f))
            .Append(Visuals.TweenScale(1, 0.05f))
            .OnKill(() => Visuals.LocalScale = Vector3.One);
    }

    protected override void OnDestroy()
    {
        // The entity may be gone before its view, and then there is nothing to unsubscribe from.
        // Otherwise the listeners come off before `Unlink`, while the entity is still linked.
        if (LinkedEntity is { IsAlive: true } area)
        {
            area.RemoveIdleLastCollectedListener(this);
            area.RemoveIdleAreaReadyToCollectListener(this);
            area.RemoveIdleAreaReadyToCollectRemovedListener(this);
            area.RemoveAnyIdleAreaSelectedListener(this);
            area.RemoveAnyIdleAreaSelectedRemovedListener(this);
            area.RemoveAnyIdleCameraTargetPositionListener(this);
            area.RemoveAnyIdleCameraTargetPositionRemovedListener(this);
            area.RemoveIdleAreaCurrencyGainListener(this);
        }

        Unlink();
        // Left running, the tweens would go on writing to destroyed objects.
        _showRemainingTimeTween?.Kill();
        _bounceTween?.Kill();
    }

    private void Fade(bool isShown, float duration)
    {
        // Unseen, it must not catch the taps that are meant for what lies behind it.
        CanvasGroup.TakesPointer = isShown;
        CanvasGroup.Fade(isShown ? 1 : 0, duration);
    }
}
