/*
 * Holds the looks of a reward's cell: its colour, which parts show, its pulse and its answers to a
 * tap. SetLocked, SetUnlocked and SetCollected all go through Dress, which sets every part anew,
 * so they can follow each other in any order. Each kind of animation has its own tween field, and
 * the old one is killed before a new one starts.
 */
namespace Velomir;

public sealed partial class PermitRewardButtonView
{
    private const float TooltipRise = 55;
    private const float TooltipFade = 0.2f;

    /// <summary>
    /// The colour to return to. Reading it from the background instead could pick up a shade
    /// halfway through the feedback.
    /// </summary>
    private Color _currentColor;
    private Vector2 _initialPosition;
    private Tween? _pulse;
    private Tween? _tooltip;
    private Tween? _feedback;

    /// <summary>The tooltip.</summary>
    public required CanvasGroup Notification { get; init; }

    public required UiLabel NotificationLabel { get; init; }

    public required SceneObject Padlock { get; init; }

    /// <summary>What shows only while a tap would claim the reward.</summary>
    public required SceneObject[] Highlights { get; init; }

    public required UiParticles Burst { get; init; }

    /// <summary>
    /// First throws when no mapping has this track, so the config needs one for each.
    /// </summary>
    private ParkingPermitTypeMapping Colors =>
        Contexts.config.velomir.ParkingPermitTypeMappings.First(mapping => mapping.Type == Track);

    public void SetLocked() => Dress(Colors.LockedColor, isClaimable: false, isClaimed: false);

    /// <summary>
    /// Unlocked does not mean claimable: a premium reward without the premium pass gets the
    /// unlocked colour but keeps its padlock.
    /// </summary>
    public void SetUnlocked() => Dress(Colors.UnlockedColor, PermitService.IsClaimable(LinkedEntity), isClaimed: false);

    public void SetCollected() => Dress(Colors.ClaimableColor, isClaimable: false, isClaimed: true);

    public void ClickFeedback()
    {
        _feedback?.Kill();
        _feedback = Tween.Sequence()
            .Append(Background.Image.TweenColor(Color.Lerp(_currentColor, Color.Black, 0.3f), 0.1f))
            .Append(Background.Image.TweenColor(_currentColor, 0.1f))
            .SetTarget(this);
    }

    private void Dress(Color color, bool isClaimable, bool isClaimed)
    {
        // A running feedback would otherwise go on to paint the former colour over the new one.
        _feedback?.Kill();
        Background.Color = _currentColor = color;
        Locked.SetActive(!isClaimed);
        Unlocked.SetActive(isClaimed);
        Padlock.SetActive(!isClaimable && !isClaimed);
        foreach (var highlight in Highlights)
            highlight.SetActive(isClaimable);

        // The pulse loops without end, and killing it leaves the scale wherever it was. Without
        // the reset, the cell could stay enlarged or the next pulse start from the wrong size.
        _pulse?.Kill();
        Transform.LocalScale = Vector3.One;
        if (isClaimable)
            _pulse = Transform.TweenScale(new Vector3(1.1f, 1.1f, 1), 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>
    /// Shows why a tap did nothing. The bubble rises and fades in for 0.2 seconds, stays for 2 and
    /// sinks back in 0.2. Both moves are measured from _initialPosition, so repeated taps do not
    /// push it higher.
    /// </summary>
    private void Refuse(string reason)
    {
        var bubble = Notification.RectTransform;
        bubble.AnchoredPosition = _initialPosition;
        NotificationLabel.Text = reason;
        _tooltip?.Kill();
        _tooltip = Tween.Sequence()
            .Append(Notification.Fade(1, TooltipFade))
            .Join(bubble.TweenAnchoredY(_initialPosition.Y + TooltipRise, TooltipFade))
            .AppendInterval(2)
            .Append(Notification.Fade(0, TooltipFade))
            .Join(bubble.TweenAnchoredY(_initialPosition.Y, TooltipFade))
            .SetTarget(this);
        ClickFeedback();
    }
}
