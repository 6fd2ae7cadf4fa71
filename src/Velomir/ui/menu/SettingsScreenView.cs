/*
 * Runs the settings screen. A click on the sound or vibration row only flips a flag in the
 * contexts; the listeners added in Link then move the switch, so it also follows changes made
 * elsewhere. Show slides the rows in one after another, Resume puts them straight in place, and
 * OnDestroyed removes the listeners.
 */
namespace Velomir;

/// <summary>Sound, vibration, rating and consent. A row changes its flag, and the row's switch follows the flag.</summary>
public sealed class SettingsScreenView : ModalUiScreen, IModalDelegate,
    IAnyMutedListener, IAnyMutedRemovedListener, IAnyVibrationEnabledListener, IAnyVibrationEnabledRemovedListener
{
    private const float SlideSeconds = 0.5f;

    /// <summary>
    /// The delay of each row, in the order of _animatedButtons. Zip stops at the shorter list, so a
    /// further row needs a further start here or it will not slide. The last row arrives at 0.12 +
    /// 0.5 = 0.62 s.
    /// </summary>
    private static readonly float[] SlideStarts = [0, 0.03f, 0.09f, 0.12f];

    private AudioEntity _audioListener = null!;
    private AppEntity _appListener = null!;
    private UiButton[] _animatedButtons = [];

    public required UiButton SoundButton { get; init; }

    public required UiSwitch SoundSwitch { get; init; }

    public required UiButton VibrationButton { get; init; }

    public required UiSwitch VibrationSwitch { get; init; }

    public required UiButton RateButton { get; init; }

    public required UiButton GdprButton { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        _audioListener = contexts.audio.CreateListenerEntity(this);
        _audioListener.AddAnyMutedListener(this);
        _audioListener.AddAnyMutedRemovedListener(this);
        _appListener = contexts.app.CreateListenerEntity(this);
        _appListener.AddAnyVibrationEnabledListener(this);
        _appListener.AddAnyVibrationEnabledRemovedListener(this);

        // The listeners tell of changes, so the first state is read here, and without animation as
        // nothing has changed yet.
        SoundSwitch.SetIsToggled(!contexts.audio.isMuted, animated: false);
        VibrationSwitch.SetIsToggled(contexts.app.isVibrationEnabled, animated: false);
        // The consent row is only for users under one of the two privacy laws.
        GdprButton.SceneObject.SetActive(contexts.app.isUserAffectedByGdpr || contexts.app.isUserAffectedByCcpa);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        _audioListener.DestroyListenerEntity(this);
        _appListener.DestroyListenerEntity(this);
    }

    public override void Show(Action<ModalEngineView>? onComplete = null)
    {
        base.Show(onComplete);
        foreach (var (button, start) in _animatedButtons.Zip(SlideStarts))
        {
            var rect = button.RectTransform;
            // Moved out at once, not when its tween begins, or a row with a later start would be
            // seen in place and then jump.
            PlaceAt(rect, 1.5f);
            // The rows join the screen's own show tween, so completing or killing that takes them
            // along. An anchor of 0.5 is the middle of the parent, and 1.5 is one parent's width
            // further right.
            UiScreen.ShowTween!.Insert(start, Tween.Value(1.5f, 0.5f, SlideSeconds, x => PlaceAt(rect, x)).SetEase(Ease.OutBack));
        }
    }

    public override void Resume(Action<ModalEngineView>? onComplete = null)
    {
        base.Resume(onComplete);

        // A back drag may have cut the show short, with the rows still on their way in.
        foreach (var button in _animatedButtons)
            PlaceAt(button.RectTransform, 0.5f);
    }

    public void AddListeners()
    {
        SoundButton.AddClickListener(_ => ToggleSound());
        VibrationButton.AddClickListener(_ => ToggleVibration());
        RateButton.AddClickListener(_ => AppRating.Rate());
        GdprButton.AddClickListener(_ => Contexts.game.CreateGamePopup("GdprOptOutPopup", pooled: false));
    }

    /// <summary>
    /// Relies on _animatedButtons holding each button that AddListeners uses.
    /// </summary>
    public void RemoveListeners()
    {
        foreach (var button in _animatedButtons)
            button.RemoveAllClickListeners();
    }

    /// <summary>
    /// The switch shows that sound is on, so it is the reverse of the muted flag.
    /// </summary>
    public void OnAnyMuted(AudioEntity entity) => SoundSwitch.SetIsToggled(false, animated: true);

    public void OnAnyMutedRemoved(AudioEntity entity) => SoundSwitch.SetIsToggled(true, animated: true);

    public void OnAnyVibrationEnabled(AppEntity entity) => VibrationSwitch.SetIsToggled(true, animated: true);

    public void OnAnyVibrationEnabledRemoved(AppEntity entity) => VibrationSwitch.SetIsToggled(false, animated: true);

    /// <summary>
    /// Filled at wake, when the buttons have been set. Show, Resume and RemoveListeners all go
    /// through this list.
    /// </summary>
    protected override void OnWake() => _animatedButtons = [SoundButton, VibrationButton, RateButton, GdprButton];

    /// <summary>
    /// Changes x alone, in both anchors, so the row keeps its width and its height on the page.
    /// </summary>
    private static void PlaceAt(RectTransform rect, float anchorX) =>
        rect.SceneObject.Anchors(rect.AnchorMin with { X = anchorX }, rect.AnchorMax with { X = anchorX });

    private void ToggleSound()
    {
        // The switch is left to the listeners. The line below reads the flag after the flip, so it
        // reports the new state: muted is "off".
        Contexts.audio.isMuted = !Contexts.audio.isMuted;
        TrackingService.Instance.TrackButtonClicked("sound", Contexts.audio.isMuted ? "off" : "on");
    }

    private void ToggleVibration()
    {
        var isEnabled = !Contexts.app.isVibrationEnabled;
        Contexts.app.isVibrationEnabled = isEnabled;
        TrackingService.Instance.TrackButtonClicked("vibration", isEnabled ? "on" : "off");
        // Lets the user feel what was just turned on. Turning it off gives no feedback.
        if (isEnabled)
            Contexts.app.CreateEntity().AddTapticNotificationFeedback(NotificationFeedback.Success);
    }
}
