/*
 * Keeps the time left and the progress bar of an area label up to date, and pops the time up on
 * request. `UpdateRemainingTime` restarts a routine that writes once a second, and this goes on
 * while the read-out is hidden, so it is current whenever it appears.
 */
using System.Globalization;

namespace Velomir;

public sealed partial class IdleAreaWorldUiView
{
    private Routine? _countdown;
    private Tween? _showRemainingTimeTween;

    public required Image Progress { get; init; }

    public required CanvasGroup RemainingTimeCanvasGroup { get; init; }

    public required UiLabel RemainingTime { get; init; }

    public void UpdateRemainingTime()
    {
        // Stopped first, so that two routines never write in turn.
        _countdown?.Stop();
        if (LinkedEntity is { hasIdleLastCollected: true, hasIdleCollectTime: true } area)
            _countdown = StartRoutine(CountDown(area.idleLastCollected.Value, area.idleCollectTime.Value));
    }

    private IEnumerable<Wait> CountDown(DateTime start, DateTime end)
    {
        while (end - TimeService.Instance.UtcNow is { Ticks: > 0 } remaining)
        {
            // With 4 of 10 minutes left the bar stands at 1 - 0.4 = 0.6. The clamp holds it at 0
            // if the clock is before `start`.
            Write(remaining, 1 - Math.Clamp((float)(remaining / (end - start)), 0, 1));
            yield return Wait.Seconds(1);
        }

        Write(TimeSpan.Zero, 1);
    }

    private void Write(TimeSpan remaining, float progress)
    {
        Progress.FillAmount = progress;
        RemainingTime.Text = remaining.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }

    private void ShowRemainingTime()
    {
        var part = RemainingTimeCanvasGroup;
        // A second tap starts the 1.4 seconds over.
        _showRemainingTimeTween?.Kill();
        _showRemainingTimeTween = Tween.Sequence()
            .Append(part.Transform.TweenScale(1, FadeSeconds))
            .Join(part.Fade(1, FadeSeconds))
            .AppendInterval(1)
            .Append(part.Transform.TweenScale(0, FadeSeconds))
            .Join(part.Fade(0, FadeSeconds));
    }

    private void HideRemainingTime()
    {
        // A tween left running would overwrite the zeros.
        _showRemainingTimeTween?.Kill();
        RemainingTimeCanvasGroup.Alpha = 0;
        RemainingTimeCanvasGroup.Transform.LocalScale = Vector3.Zero;
    }
}
