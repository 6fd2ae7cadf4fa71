/*
 * Holds an on or off value and shows it by the place of the knob and the colours of the theme. A
 * click and a slide off the switch both end in Flip, which goes on to SetIsToggled only while the
 * switch is enabled. _isAnimated carries the wish for a tween into UpdateState, which uses it once
 * and clears it, so a restyle for any other reason jumps straight to the final look.
 */
namespace Velomir;

/// <summary>An on and off switch. A click flips it, and so does sliding off it.</summary>
public sealed class UiSwitch : UiWidget, IPointerClickHandler, IPointerDownHandler, IPointerExitHandler
{
    private UiSwitchClickDelegate? _onToggle;
    /// <summary>
    /// Tells a slide that began with a press from a pointer that merely passes over, which must not
    /// flip the switch.
    /// </summary>
    private bool _isPointerDown;
    private bool _isAnimated;
    private Tween? _tween;
    private Tween? _innerTween;

    public delegate void UiSwitchClickDelegate(UiSwitch uiSwitch);

    public required UiImage Outer { get; init; }

    public required UiImage Inner { get; init; }

    public required UiImage Knob { get; init; }

    public required float ToggleDuration { get; init; }

    public required Vector2 ToggleOnPosition { get; init; }

    public required Vector2 ToggleOffPosition { get; init; }

    public bool IsToggled { get; private set; } = true;

    public void AddToggleListener(UiSwitchClickDelegate onToggle) => _onToggle += onToggle;

    public void RemoveToggleListener(UiSwitchClickDelegate onToggle) => _onToggle -= onToggle;

    public void RemoveAllToggleListeners() => _onToggle = null;

    /// <summary>The listeners are told whether or not the value changes.</summary>
    public void SetIsToggled(bool isToggled, bool animated)
    {
        // Both fields have to be set before UpdateState, which reads them for the position, the
        // colours and the choice between tween and jump.
        IsToggled = isToggled;
        _isAnimated = animated;
        UpdateState();
        if (animated)
        {
            Contexts.sharedInstance.audio.CreateAppAudio(Theme.Button.Sound);
            Contexts.sharedInstance.app.CreateEntity().isTapticSelectionFeedback = true;
        }

        // Comes last, so a listener finds IsToggled and the look already up to date.
        _onToggle?.Invoke(this);
    }

    /// <summary>
    /// This can only set the flag; a press on a disabled switch leaves it as it was.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer) => _isPointerDown |= UiElement.IsEnabledInHierarchy;

    public void OnPointerClick(PointerEvent pointer) => Flip();

    public void OnPointerExit(PointerEvent pointer)
    {
        if (_isPointerDown)
            Flip();
    }

    public override void UpdateState()
    {
        // A slide still under way would go on pulling the knob to its old target.
        _tween?.Kill();
        var position = IsToggled ? ToggleOnPosition : ToggleOffPosition;
        if (_isAnimated)
            _tween = Knob.RectTransform.TweenAnchoredPosition(position, ToggleDuration);
        else
            Knob.RectTransform.AnchoredPosition = position;

        if (UiElement.IsThemeable)
            ApplyTheme(UiElement.IsEnabledInHierarchy);
        // ApplyTheme reads the flag for the inner colour, so it can be cleared only after that
        // call.
        _isAnimated = false;
    }

    private void Flip()
    {
        if (!UiElement.IsEnabledInHierarchy)
            return;

        // Without this, the pointer leaving after a click would flip the switch straight back.
        _isPointerDown = false;
        SetIsToggled(!IsToggled, animated: true);
    }

    private void ApplyTheme(bool isEnabled)
    {
        Outer.Sprite = Theme.SwitchOuterSprite;
        Inner.Sprite = Theme.SwitchInnerSprite;
        Knob.Sprite = Theme.SwitchKnobSprite;
        Outer.Color = isEnabled ? Theme.SwitchOuterColor : Theme.SwitchOuterDisabledColor;
        Knob.Color = isEnabled ? Theme.SwitchKnobColor : Theme.SwitchKnobDisabledColor;

        var inner = isEnabled
            ? IsToggled ? Theme.SwitchInnerOnColor : Theme.SwitchInnerOffColor
            : IsToggled ? Theme.SwitchInnerDisabledOnColor : Theme.SwitchInnerDisabledOffColor;
        // An older colour tween would overwrite the colour chosen here.
        _innerTween?.Kill();
        if (_isAnimated)
            _innerTween = Inner.Image.TweenColor(inner, ToggleDuration);
        else
            Inner.Color = inner;
    }
}
