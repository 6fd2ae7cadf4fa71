/*
 * Runs a hint as one timed sequence: the whole view fades in with a punch, then the bubble, then
 * both fade out and the caller is told. A second sequence, started from the first, loops the
 * tapping finger.
 */
namespace Velomir;

/// <summary>A speech bubble with a tapping finger, which pops up over another view and fades away by itself.</summary>
public sealed class InfoPopupView : Behaviour
{
    private const float AppearSeconds = 0.3f;
    private const float VanishSeconds = 0.5f;
    private const float TapSeconds = 0.35f;

    private Sequence? _showTween;
    private Sequence? _fingerSequence;

    public required CanvasGroup CanvasGroup { get; init; }

    public required CanvasGroup BubbleCanvasGroup { get; init; }

    public required Image FingerImage { get; init; }

    public required Sprite SpriteDown { get; init; }

    public required Sprite SpriteUp { get; init; }

    /// <summary>A show that is still running is dropped, and its caller never told.</summary>
    public void ShowAndAutoHideAfter(float duration, Action<InfoPopupView>? onComplete)
    {
        CanvasGroup.Alpha = BubbleCanvasGroup.Alpha = 0;
        // Both are stopped before new ones start, or old and new tweens would drive the same
        // alphas and the same finger.
        _showTween?.Kill();
        _fingerSequence?.Kill();
        // With a duration of 2, the view is in at 0.3 s and the bubble at 0.6, the finger starts
        // at 0.5, and the fade out runs from 2.3 to 2.8. That outlasts the interval, which ends at
        // 2.6, so onComplete comes after the fade.
        _showTween = Tween.Sequence()
            .Append(CanvasGroup.Fade(1, AppearSeconds))
            .Join(Transform.PunchScale(new Vector3(0.2f), AppearSeconds))
            .Append(BubbleCanvasGroup.Fade(1, AppearSeconds))
            .InsertCallback(0.5f, AnimateFinger)
            .AppendInterval(duration)
            .Insert(duration + AppearSeconds, CanvasGroup.Fade(0, VanishSeconds))
            .Insert(duration + AppearSeconds, BubbleCanvasGroup.Fade(0, VanishSeconds))
            .OnComplete(() => onComplete?.Invoke(this));
    }

    /// <summary>
    /// A round takes three times TapSeconds, 1.05 s: finger up, finger down, fade out. The alpha is
    /// reset first because the round before left it at 0.
    /// </summary>
    public void AnimateFinger() => _fingerSequence = Tween.Sequence()
        .AppendCallback(() => SetAlpha(1))
        .AppendCallback(SetFingerUp)
        .Append(FingerImage.Fade(1, TapSeconds))
        .AppendCallback(SetFingerDown)
        .AppendInterval(TapSeconds)
        .Append(FingerImage.Fade(0, TapSeconds))
        .SetLoops(-1);

    public void SetAlpha(float a) => FingerImage.Color = Color.White.WithA(a);

    public void SetFingerUp() => FingerImage.Sprite = SpriteUp;

    public void SetFingerDown() => FingerImage.Sprite = SpriteDown;

    protected override void OnWake() => CanvasGroup.Alpha = BubbleCanvasGroup.Alpha = 0;
}
