namespace Velomir;

/// <summary>Slides a screen by its anchors: in from the right, and out to the left under the next one.</summary>
public class UiScreen : UiModalWidget
{
    public Sequence? DragTween { get; private set; }

    public virtual float AnimationDuration => Theme.ScreenAnimationDuration;

    public virtual Ease AnimationEase => Theme.ScreenAnimationEase;

    public virtual Vector2 ShowAnchorMin => new(0, 0);

    public virtual Vector2 ShowAnchorMax => new(1, 1);

    public virtual Vector2 HideAnchorMin => new(1, 0);

    public virtual Vector2 HideAnchorMax => new(2, 1);

    public virtual Vector2 SuspendAnchorMin => new(-1, 0);

    public virtual Vector2 SuspendAnchorMax => new(0, 1);

    protected override Action? BackKeyAction => CanGoBack ? GoBack : null;

    /// <summary>Follows the back drag: a shown screen slides out, and a suspended one comes back.</summary>
    public void Drag(float progress, ModalState state)
    {
        if (DragTween is null)
        {
            StopListening();
            if (state is ModalState.Show or ModalState.Suspend)
                DragTween = Slide(state == ModalState.Show ? ModalState.Hide : ModalState.Show, 1, Ease.Linear);
        }

        DragTween?.Seek(progress);
    }

    public override void KillTweens()
    {
        base.KillTweens();
        DragTween?.Kill();
        DragTween = null;
    }

    /// <summary>A screen takes nothing from the theme.</summary>
    public override void UpdateState()
    {
    }

    protected override void OnWake() => SceneObject.Anchors(HideAnchorMin, HideAnchorMax);

    protected override Sequence AnimateTo(ModalState state) => Slide(state, AnimationDuration, AnimationEase);

    private Sequence Slide(ModalState state, float duration, Ease ease)
    {
        var (min, max) = state switch
        {
            ModalState.Hide => (HideAnchorMin, HideAnchorMax),
            ModalState.Suspend => (SuspendAnchorMin, SuspendAnchorMax),
            _ => (ShowAnchorMin, ShowAnchorMax),
        };
        return Tween.Sequence()
            .Append(RectTransform.TweenAnchorMin(min, duration).SetEase(ease))
            .Join(RectTransform.TweenAnchorMax(max, duration).SetEase(ease));
    }
}
