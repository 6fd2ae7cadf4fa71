/*
 * Follows one category's modal stack, fading a dimming layer in when the stack gains its first
 * modal and out when it empties. Waking registers the listener and starts from a transparent,
 * inactive object. The showing flag keeps repeated stack announcements from restarting a fade, and
 * each new fade kills the one before it.
 */
namespace Velomir;

/// <summary>Dims whatever lies behind the popups of one category.</summary>
public sealed class UiPopupBackground : UiWidget, IAnyModalStackListener
{
    private AppEntity _listener = null!;
    private bool _isShowing;
    private Tween? _tween;

    public required UiBackground Background { get; init; }

    public ModalCategory Category { get; init; } = ModalCategory.Popup;

    private SortingGroup Sorting => SceneObject.GetOrAddComponent<SortingGroup>();

    public void OnAnyModalStack(AppEntity entity, ModalCategory category, List<GameEntity> value)
    {
        if (category != Category)
            return;

        if (value is [.., var top])
            Show(top);
        else
            Hide();
    }

    public void Show(GameEntity top)
    {
        // It stays where it is while more popups open, but must never cover the one that the player has to answer.
        if (!_isShowing || Sorting.Order > UiLayer.OrderOf(top))
            Sorting.RankBehind(top);
        if (_isShowing)
            return;

        _isShowing = true;
        SceneObject.SetActive(true);
        // An unfinished fade-out would otherwise deactivate the object at its end.
        _tween?.Kill();
        // The division makes this quicker than the popup's own animation: a duration of 0.3 gives
        // 0.2.
        _tween = Background.Image.Image.TweenColor(Theme.PopupBackground.Color, Theme.PopupAnimationDuration / 1.5f);
    }

    public void Hide()
    {
        if (!_isShowing)
            return;

        // Cleared before the fade ends, so that a popup opening meanwhile ranks and shows it anew.
        _isShowing = false;
        _tween?.Kill();
        _tween = Background.Image.Image.Fade(0, Theme.PopupAnimationDuration).OnComplete(() => SceneObject.SetActive(false));
    }

    /// <summary>
    /// The colour is left out, as its alpha belongs to the fades.
    /// </summary>
    public override void UpdateState() => Background.Sprite = Theme.PopupBackground.Sprite;

    protected override void OnWake()
    {
        _listener = Contexts.sharedInstance.app.CreateListenerEntity(this);
        _listener.AddAnyModalStackListener(this);
        Background.Color = Theme.PopupBackground.Color.WithA(0);
        SceneObject.SetActive(false);
    }

    protected override void OnDestroy() => _listener.DestroyListenerEntity(this);
}
