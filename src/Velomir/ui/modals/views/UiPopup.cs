namespace Velomir;

/// <summary>Fades and scales a popup in and out.</summary>
public sealed class UiPopup : UiModalWidget
{
    private static readonly Vector3 HiddenScale = new(0.8f, 0.8f, 1);

    /// <summary>The panel, which takes the theme's sprite and colour.</summary>
    public required UiImage Popup { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>When cleared, showing and hiding take no time; suspending and resuming still do.</summary>
    public bool Animate { get; set; } = true;

    protected override Action BackKeyAction => CanGoBack ? GoBack : BlockGoBack;

    /// <summary>Swallows the back key, so that it closes nothing below the popup.</summary>
    public void BlockGoBack()
    {
    }

    public override void UpdateState()
    {
        if (!UiElement.IsThemeable)
            return;

        Popup.Sprite = Theme.PopupSprite;
        Popup.Color = Theme.PopupColor;
    }

    protected override void OnWake()
    {
        CanvasGroup.Alpha = 0;
        Transform.LocalScale = HiddenScale;
    }

    protected override void OnDestroy() => KillTweens();

    protected override Sequence AnimateTo(ModalState state)
    {
        var arrives = state is ModalState.Show or ModalState.Resume;
        var duration = Animate || state is ModalState.Suspend or ModalState.Resume ? Theme.PopupAnimationDuration : 0;
        var scale = arrives
            ? Transform.TweenScale(Vector3.One, duration).SetEase(Theme.PopupAnimationEase)
            : Transform.TweenScale(HiddenScale, duration);
        return Tween.Sequence().Append(CanvasGroup.Fade(arrives ? 1 : 0, duration)).Join(scale);
    }
}
