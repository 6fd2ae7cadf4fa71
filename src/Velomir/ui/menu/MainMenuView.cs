/*
 * Runs the main menu: its buttons, the consent reminder and its own closing. Link subscribes to
 * app and game state events, and OnDestroyed undoes this and stops the tweens. Play only changes
 * the game state; the events that follow mark the menu's entity as destroyed, so it also closes
 * when something else starts or resumes play.
 */
namespace Velomir;

/// <summary>The menu behind the pause button. It closes itself as soon as play goes on.</summary>
public sealed class MainMenuView : ModalUiScreen, IModalDelegate,
    IAnyStartRoundListener, IAnyPauseRemovedListener, IAnyGdprConsentUpdatedListener, IAnyAdsDisabledListener
{
    /// <summary>
    /// Static, so it holds for all menus of one run of the app: only the first to be shown skips
    /// its animation.
    /// </summary>
    private static bool _isFirstShow = true;

    private AppEntity _appStateListener = null!;
    private GameStateEntity _gameStateListener = null!;
    private Tween? _playButtonTween;
    /// <summary>
    /// Where the reminder comes to rest. Read at wake, before any tween has moved the button.
    /// </summary>
    private Vector2 _initialGdprReminderButtonPosition;
    private Tween? _gdprReminderButtonTween;

    public required UiButton PlayButton { get; init; }

    public required UiImageButton SettingsButton { get; init; }

    public required UiImageButton RateButton { get; init; }

    public required UiImageButton InstagramButton { get; init; }

    /// <summary>Shown only after an opt-out.</summary>
    public required UiButton GdprReminderButton { get; init; }

    public required XpromoView Xpromo { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        _appStateListener = contexts.app.CreateListenerEntity(this);
        _appStateListener.AddAnyGdprConsentUpdatedListener(this);
        _appStateListener.AddAnyAdsDisabledListener(this);
        _gameStateListener = contexts.gameState.CreateListenerEntity(this);
        _gameStateListener.AddAnyStartRoundListener(this);
        _gameStateListener.AddAnyPauseRemovedListener(this);

        // The button starts at 0.95 and swings to 1 and back without end, so OnDestroyed has to
        // kill the tween.
        PlayButton.Transform.LocalScale = new Vector3(0.95f);
        _playButtonTween = PlayButton.Transform.TweenScale(1, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        _appStateListener.DestroyListenerEntity(this);
        _gameStateListener.DestroyListenerEntity(this);
        _playButtonTween?.Kill();
        _gdprReminderButtonTween?.Kill();
    }

    public override void Show(Action<ModalEngineView>? onComplete = null)
    {
        base.Show(onComplete);
        UpdateGdprReminderButton();
        Xpromo.SceneObject.SetActive(true);
        // The first menu stands in place at once. This comes after base.Show because it needs the
        // screen's show tween.
        if (_isFirstShow)
        {
            _isFirstShow = false;
            UiScreen.ShowTween!.Complete();
        }

        Contexts.app.isGameReady = true;
    }

    /// <summary>
    /// Consent may have changed in a popup over the menu, so the reminder is worked out afresh.
    /// </summary>
    public override void Resume(Action<ModalEngineView>? onComplete = null)
    {
        base.Resume(onComplete);
        UpdateGdprReminderButton();
    }

    public void AddListeners()
    {
        PlayButton.AddClickListener(_ => Play());
        SettingsButton.AddClickListener(_ => Contexts.game.CreateGameScreen("SettingsScreen", pooled: false));
        RateButton.AddClickListener(_ => AppRating.Rate());
        GdprReminderButton.AddClickListener(_ => Contexts.game.CreateGamePopup("GdprOptOutPopup", pooled: false));
        InstagramButton.AddClickListener(_ => OpenInstagram());
    }

    /// <summary>
    /// Names the same five buttons as AddListeners. A button added there belongs here too, or its
    /// clicks would pile up.
    /// </summary>
    public void RemoveListeners()
    {
        foreach (var button in (UiButtonBase[])[PlayButton, SettingsButton, RateButton, GdprReminderButton, InstagramButton])
            button.RemoveAllClickListeners();
    }

    public void OnAnyStartRound(GameStateEntity entity) => LinkedEntity.isDestroyed = true;

    public void OnAnyPauseRemoved(GameStateEntity entity) => LinkedEntity.isDestroyed = true;

    public void OnAnyGdprConsentUpdated(AppEntity entity) => UpdateGdprReminderButton();

    /// <summary>
    /// No need to look at the consent here: with ads disabled the reminder stays hidden whatever
    /// the user chose.
    /// </summary>
    public void OnAnyAdsDisabled(AppEntity entity) => GdprReminderButton.SceneObject.SetActive(false);

    protected override void OnWake() => _initialGdprReminderButtonPosition = GdprReminderButton.RectTransform.AnchoredPosition;

    /// <summary>
    /// The menu serves both a paused round and the time before one. Clearing the pause goes on with
    /// the round; otherwise a new one is asked for.
    /// </summary>
    private void Play()
    {
        if (Contexts.gameState.isPause)
            Contexts.gameState.isPause = false;
        else
            Contexts.gameState.isStartRound = true;
    }

    private void OpenInstagram()
    {
        TrackingService.Instance.TrackButtonClicked("instagram");
        WebAddress.Open(Contexts.app.localization.value.LinksInstagram);
    }

    /// <summary>
    /// Shows the reminder if either consent is an opt-out and ads are not disabled, then plays its
    /// entrance again.
    /// </summary>
    private void UpdateGdprReminderButton()
    {
        var app = Contexts.app;
        var hasOptedOut = app.gdprAdvertising.Value == GdprStatus.OptOut || app.gdprAnalytics.Value == GdprStatus.OptOut;
        GdprReminderButton.SceneObject.SetActive(hasOptedOut && !app.areAdsDisabled);

        var rect = GdprReminderButton.RectTransform;
        var home = _initialGdprReminderButtonPosition;
        // An entrance still running would pull the button against the new one.
        _gdprReminderButtonTween?.Kill();
        // Only y differs from the resting place. The button waits here for 3 s and then glides
        // home in 2.
        rect.AnchoredPosition = home with { Y = SafeAreaUtil.CalculatePhysicalHeight(app.safeArea.Top) };
        _gdprReminderButtonTween = rect.TweenAnchoredPosition(home, 2).SetEase(Ease.OutQuad).SetDelay(3);
    }
}
