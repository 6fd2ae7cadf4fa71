namespace Velomir;

/// <summary>What all buttons share: when they respond, their three looks, their sound, and the give under a press.</summary>
public abstract class UiPressable : UiWidget, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private const float PressedSquash = 0.93f;

    private Tween? _squash;
    private long _clickFrame = -1;

    /// <summary>When cleared, the button ignores the pointer but keeps its look.</summary>
    public bool IsInteractable { get; set; } = true;

    public bool RespondsToInteraction => IsInteractable && HasClickListener && UiElement.IsEnabledInHierarchy;

    protected abstract bool HasClickListener { get; }

    /// <summary>Played on the press and, unless the pitch is 0, once more at that pitch on the click.</summary>
    protected abstract (AudioClip? Clip, float Pitch) Sound { get; }

    public abstract void UpdateButtonUp();

    public abstract void UpdateButtonDown();

    public abstract void UpdateButtonDisabled();

    public override void UpdateState()
    {
        if (UiElement is { IsThemeable: true, IsEnabledInHierarchy: true })
            UpdateButtonUp();
        else if (UiElement.IsThemeable)
            UpdateButtonDisabled();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!RespondsToInteraction)
            return;

        if (UiElement.IsThemeable)
            UpdateButtonDown();
        Contexts.sharedInstance.audio.CreateAppAudio(Sound.Clip);
        Squash(PressedSquash, 0.06f, Ease.OutQuad);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (RespondsToInteraction && UiElement.IsThemeable)
            UpdateButtonUp();
        Squash(1, 0.22f, Ease.OutBack);
    }

    /// <summary>
    /// Runs once a frame. No system runs between two clicks of one frame, so a second would repeat the first on the same
    /// state: open its screen again, flip its flag back or ask for a second video.
    /// </summary>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (!RespondsToInteraction || _clickFrame == Runtime.Clock.Frame)
            return;

        _clickFrame = Runtime.Clock.Frame;
        if (Sound.Pitch != 0)
            Contexts.sharedInstance.audio.CreateAppAudio(Sound.Clip).AddPitch(Sound.Pitch);
        RaiseClick();
    }

    protected abstract void RaiseClick();

    protected override void OnDisable()
    {
        _squash?.Kill();
        RectTransform.Squash = 1;
    }

    private void Squash(float end, float seconds, Ease ease)
    {
        _squash?.Kill();
        _squash = Tween.Value(RectTransform.Squash, end, seconds, squash => RectTransform.Squash = squash)
            .SetEase(ease)
            .InRealTime()
            .SetTarget(this);
    }
}

/// <summary>A button with its click listeners, which stay until they are removed, also while it is hidden.</summary>
public abstract class UiPressable<TListener> : UiPressable
    where TListener : Delegate
{
    protected TListener? OnClick { get; private set; }

    protected override bool HasClickListener => OnClick is not null;

    public void AddClickListener(TListener onClick) => OnClick = (TListener)Delegate.Combine(OnClick, onClick);

    public void RemoveClickListener(TListener onClick) => OnClick = (TListener?)Delegate.Remove(OnClick, onClick);

    public void RemoveAllClickListeners() => OnClick = null;
}
