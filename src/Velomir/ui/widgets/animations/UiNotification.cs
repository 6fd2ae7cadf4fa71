/*
 * Loops a badge through a hop of 30 units, a wiggle and a drop back, 1.2 seconds in all. The
 * resting position is noted once, before the first start, and stopping hides the badge.
 */
namespace Velomir;

/// <summary>Shows a badge that hops and wiggles for attention.</summary>
public sealed class UiNotification(RectTransform notificationBubble) : UiAnimation
{
    private Sequence? _sequence;
    private Vector2 _startPos;

    protected override void Initialize() => _startPos = notificationBubble.AnchoredPosition;

    protected override void StartAnimation()
    {
        notificationBubble.SceneObject.SetActive(true);
        // A stop can cut the loop off in mid-hop or mid-tilt, so place and rotation are reset
        // before each start.
        notificationBubble.AnchoredPosition = _startPos;
        notificationBubble.LocalRotation = Quaternion.Identity;
        _sequence?.Kill();
        _sequence = Tween.Sequence()
            .Append(notificationBubble.TweenAnchoredY(_startPos.Y + 30, 0.3f))
            .Append(Tilt(10, 0.1f))
            .Append(Tilt(-10, 0.2f))
            .Append(Tilt(10, 0.2f))
            .Append(Tilt(0, 0.1f))
            .Append(notificationBubble.TweenAnchoredY(_startPos.Y, 0.3f))
            .SetLoops(-1);
    }

    protected override void StopAnimation()
    {
        _sequence?.Kill();
        notificationBubble.SceneObject.SetActive(false);
    }

    /// <summary>
    /// The angle is a target and not a step: 10 to -10 turns by 20 degrees, hence 0.2 seconds
    /// against 0.1 for the first 10.
    /// </summary>
    private Tween Tilt(float degrees, float seconds) => notificationBubble.TweenLocalRotation(Vector3.UnitZ * degrees, seconds);
}
