/*
 * Repeats a wait of 0.9 seconds and a sweep of 0.5, in which both anchors and the offset move
 * together.
 */
namespace Velomir;

/// <summary>Sweeps a stripe of light across its parent, from the top left to the bottom right.</summary>
public sealed class UiGlint(RectTransform glintStripe) : UiAnimation
{
    private const float SweepSeconds = 0.5f;

    private Sequence? _sequence;

    protected override void StartAnimation()
    {
        var width = glintStripe.SizeDelta.X;
        // The offset runs from minus to plus one stripe width: a stripe 80 wide starts at -80 from
        // the first corner and ends at 80 from the last.
        glintStripe.SceneObject.At(Anchor.TopLeft, -width).SetActive(true);
        _sequence?.Kill();
        _sequence = Tween.Sequence()
            .AppendInterval(0.9f)
            .Append(glintStripe.TweenAnchorMin(Anchor.BottomRight, SweepSeconds).SetEase(Ease.Linear))
            .Join(glintStripe.TweenAnchorMax(Anchor.BottomRight, SweepSeconds).SetEase(Ease.Linear))
            .Join(glintStripe.TweenAnchoredX(width, SweepSeconds).SetEase(Ease.Linear))
            .SetLoops(-1);
    }

    protected override void StopAnimation()
    {
        _sequence?.Kill();
        glintStripe.SceneObject.SetActive(false);
    }
}
