/*
 * Runs a full-screen ad from waking to closing. OnWake stops the game clock and the sound and
 * connects the ways to close; OnUpdate counts real time until the ad's seconds are over, and End
 * then offers the finish button and gives a video's reward. The buttons and the back action all
 * lead to Close, which undoes what OnWake did. The notices therefore come as Displayed, then
 * RewardReceived for a video watched to its end, then Hidden.
 */
namespace Velomir.Desktop;

/// <summary>A full-window ad. While it is up it takes all input, and game time and sound stand still.</summary>
internal sealed class PlaceholderAd(bool isRewarded, float seconds, AdNotices notices) : Behaviour, IPointerClickHandler
{
    private float _timeScale;
    private float _elapsed;
    /// <summary>
    /// The number last written to the label, so that the text is built once a second and not on
    /// each frame.
    /// </summary>
    private int _secondsShown;
    private bool _isOver;
    private bool _isClosed;

    public required UiImageButton CloseButton { get; init; }

    public required UiButton FinishButton { get; init; }

    public required SceneObject Countdown { get; init; }

    public required UiLabel CountdownLabel { get; init; }

    public required Image Progress { get; init; }

    public required Transform Rays { get; init; }

    public required RectTransform Mascot { get; init; }

    /// <summary>
    /// Close is added on waking and must be removed on closing, or a later back action would still
    /// call this destroyed ad.
    /// </summary>
    private static List<Action> GoBackActions => Contexts.sharedInstance.app.goBackActions.Value;

    public void OnPointerClick(PointerEvent pointer) => notices.Clicked?.Invoke();

    protected override void OnWake()
    {
        // Kept so that Close gives back the scale it found, which need not be 1.
        _timeScale = Runtime.Clock.TimeScale;
        Runtime.Clock.TimeScale = 0;
        Runtime.Mixer.IsPaused = true;
        GoBackActions.Add(Close);
        CloseButton.AddClickListener(_ => Close());
        FinishButton.AddClickListener(_ => Close());
        // A video can be closed early, at the cost of its reward. An interstitial gets this button
        // only when it is over.
        CloseButton.SceneObject.SetActive(isRewarded);
        UpdateCountdown();
        notices.Displayed?.Invoke();
    }

    // Restoring the window has just let the sound go on.
    protected override void OnAppPause(bool paused) => Runtime.Mixer.IsPaused |= !_isClosed;

    protected override void OnUpdate()
    {
        // Game time is stopped, so only the real delta moves the ad on.
        _elapsed += Runtime.Clock.RealDeltaTime;
        Rays.Rotate(new Vector3(0, 0, -7 * Runtime.Clock.RealDeltaTime));
        Mascot.AnchoredPosition = new Vector2(0, 8 * MathF.Sin(4 * _elapsed));
        // Rays and mascot keep moving after the end, but the countdown stops here, so End runs
        // once and the reward is given once.
        if (_isOver || _isClosed)
            return;

        if (_elapsed < seconds)
            UpdateCountdown();
        else
            End();
    }

    private void UpdateCountdown()
    {
        Progress.FillAmount = _elapsed / seconds;
        // Rounded up, so 4.2 seconds left reads 5, and the label does not reach 0 while time
        // remains.
        var left = (int)MathF.Ceiling(seconds - _elapsed);
        if (left == _secondsShown)
            return;

        _secondsShown = left;
        var texts = Contexts.sharedInstance.app.localization.value;
        CountdownLabel.Text = isRewarded ? texts.DesktopAdRewardIn(left.ToText()) : texts.DesktopAdContinueIn(left.ToText());
    }

    private void End()
    {
        _isOver = true;
        Countdown.SetActive(false);
        CloseButton.SceneObject.SetActive(true);
        FinishButton.SceneObject.SetActive(true);
        FinishButton.Transform.PunchScale(new Vector3(0.12f), 0.35f).InRealTime();
        if (isRewarded)
            notices.RewardReceived?.Invoke(new AdReward("placeholder", 1));
    }

    private void Close()
    {
        // The back action can arrive at any moment: it is ignored while an interstitial still
        // runs, and a second close does nothing.
        if (_isClosed || !(isRewarded || _isOver))
            return;

        _isClosed = true;
        GoBackActions.Remove(Close);
        Runtime.Clock.TimeScale = _timeScale;
        Runtime.Mixer.IsPaused = false;
        SceneObject.Destroy();
        // Comes last, so the handler finds the clock, the sound and the back actions already
        // restored.
        notices.Hidden?.Invoke();
    }
}
