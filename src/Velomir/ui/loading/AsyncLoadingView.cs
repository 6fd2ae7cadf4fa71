/*
 * Shows two rings over a background for as long as one loading request lives. AsyncLoadingSystem
 * creates the view from a pool, so Link has to set up the state afresh and OnDestroyed has to undo
 * what Link registered. Link remembers the current request and reads its options once. The end
 * comes through the removal notice, also after a click on the close button, and marks the linked
 * entity as destroyed.
 */
namespace Velomir;

/// <summary>The loading overlay. It takes all presses and the back key.</summary>
public sealed class AsyncLoadingView : EngineView, IUiElementDelegate, IAnyAsyncLoadingRemovedListener
{
    private const float RingFadeSeconds = 0.5f;
    private const float CancelDelay = 7;

    private Sequence? _closeButtonTween;
    private Sequence? _fadeInTween;
    private AppEntity _listener = null!;
    /// <summary>
    /// The request that this overlay stands for; null if it was already gone when the view was
    /// linked.
    /// </summary>
    private AppEntity? _request;

    public required UiImage Inner { get; init; }

    public required UiImage Outer { get; init; }

    public required UiImageButton CloseButton { get; init; }

    public required UiBackground Background { get; init; }

    /// <summary>The outer ring's spin, in degrees a second.</summary>
    public required Vector3 RotationVector { get; init; }

    private UiElement UiElement => field ??= RequireComponent<UiElement>();

    private IThemeConfig Theme => UiElement.Theme;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        _listener = contexts.app.CreateListenerEntity(this);
        _listener.AddAnyAsyncLoadingRemovedListener(this);
        CloseButton.AddClickListener(OnCloseButton);
        // A pooled view may come back with the button still showing from its last use.
        CloseButton.SceneObject.SetActive(false);
        UpdateState();

        // The request may be over already; the notice of that follows in this frame.
        _request = contexts.app.asyncLoadingEntity;
        if (_request is { isAsyncLoadingFadeIn: true })
            FadeIn();
        else
            ShowInstantly();
        if (_request is { isCancelable: true })
            ShowCancelButton();
        contexts.app.goBackActions.Value.Add(BlockGoBack);
    }

    /// <summary>
    /// The tweens must be killed here, or their callbacks could still switch on rings or the button
    /// after the view has gone back to the pool.
    /// </summary>
    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        _listener.DestroyListenerEntity(this);
        CloseButton.RemoveAllClickListeners();
        _closeButtonTween?.Kill();
        _fadeInTween?.Kill();
        Contexts.app.goBackActions.Value.Remove(BlockGoBack);
    }

    /// <summary>
    /// If request A ends and B begins in the same frame, B's view may hear of A's end; B is alive,
    /// so the view stays. A null or dead request closes it.
    /// </summary>
    public void OnAnyAsyncLoadingRemoved(AppEntity entity)
    {
        // The notice may be of an earlier request, which ended in the frame in which this one began.
        if (_request is not { IsAlive: true })
            LinkedEntity.isDestroyed = true;
    }

    public void OnEnabledChanged(bool isEnabled) => UpdateState();

    public void OnParentEnabledChanged(bool isEnabled) => UpdateState();

    public void OnThemeChanged(IThemeConfig themeConfig) => UpdateState();

    /// <summary>
    /// Empty because the entry in the list of back actions is all that is needed. It is a named
    /// method so that OnDestroyed can remove the same entry.
    /// </summary>
    public void BlockGoBack()
    {
    }

    protected override void OnUpdate() => Outer.Transform.Rotate(RotationVector * TimeService.Instance.DeltaTime);

    /// <summary>
    /// Ends the request rather than the view, which then closes through OnAnyAsyncLoadingRemoved.
    /// </summary>
    private void OnCloseButton(UiButtonBase button) => Contexts.app.isAsyncLoading = false;

    private void UpdateState()
    {
        if (!UiElement.IsThemeable)
            return;

        Inner.Color = Theme.AsyncLoadingInnerColor;
        Outer.Color = Theme.AsyncLoadingOuterColor;
    }

    private void ShowRings(bool active)
    {
        Inner.SceneObject.SetActive(active);
        Outer.SceneObject.SetActive(active);
    }

    private void ShowInstantly()
    {
        ShowRings(true);
        Background.Color = Theme.AsyncLoadingBackground.Color;
    }

    /// <summary>
    /// The background fades in first, with the rings hidden. They are then switched on at zero
    /// alpha and fade in together: with a theme duration of 0.3 seconds, they are full at 0.8.
    /// </summary>
    private void FadeIn()
    {
        ShowRings(false);
        Background.Color = Theme.AsyncLoadingBackground.Color.WithA(0);
        _fadeInTween?.Kill();
        _fadeInTween = Tween.Sequence()
            .Append(Background.Image.Image.TweenColor(Theme.AsyncLoadingBackground.Color, Theme.AsyncLoadingFadeInDuration))
            .AppendCallback(() =>
            {
                ShowRings(true);
                Inner.Alpha = Outer.Alpha = 0;
            })
            .Append(Inner.Image.Fade(1, RingFadeSeconds))
            .Join(Outer.Image.Fade(1, RingFadeSeconds));
    }

    /// <summary>
    /// The button stays inactive, and so cannot be pressed, for 7 seconds; it then fades in over
    /// one more. Link calls this just for cancelable requests.
    /// </summary>
    private void ShowCancelButton() => _closeButtonTween = Tween.Sequence()
        .AppendInterval(CancelDelay)
        .AppendCallback(() =>
        {
            CloseButton.SceneObject.SetActive(true);
            CloseButton.Image.Color = Theme.UiImageButton.UpColor.WithA(0);
        })
        .Append(CloseButton.Image.Image.TweenColor(CloseButton.Image.Color.WithA(1), 1));
}
