/*
 * Moves a hand sprite along a swipe by playing the steps of HandGesture.Loop as one endless
 * sequence. Swipe and hint events both lead to OnAnyTutorialSwipe, which stores the swipe and
 * builds the sequence from it, and the removal of either hides the hand. The sequence and the fade
 * in UpdateVisible drive the same alpha, so each is killed before the other takes over.
 */
namespace Velomir;

/// <summary>The hand that presses, drags and lifts, over and over, for the tutorial and for hints.</summary>
public sealed class TutorialView : Behaviour,
    IAnyTutorialSwipeListener, IAnyTutorialSwipeRemovedListener, IAnyHintListener, IAnyHintRemovedListener
{
    private const float Height = -2.6f;
    private const float ShowHideDuration = 0.15f;

    private GameEntity _gameListener = null!;
    private bool _visible;
    private (Vector2 Start, Vector2 End) _swipe;
    private Tween? _showHideTween;
    private Sequence? _sequence;

    public required SpriteRenderer Hand { get; init; }

    public required Sprite FingerUpSprite { get; init; }

    public required Sprite FingerDownSprite { get; init; }

    public required Ease Ease { get; init; }

    public void OnAnyTutorialSwipe(GameEntity entity, Vector2 start, Vector2 end)
    {
        // Has to come before the kills: it wakes the object, but may also start a fade to full
        // alpha, which would disturb the loop's own fade from zero.
        UpdateVisible(true);
        _sequence?.Kill();
        _showHideTween?.Kill();
        // Set before the sequence is built, because Drag reads it while the steps are being
        // appended.
        _swipe = (start, end);

        Hand.Transform.Position = start.WithZ(Height);
        // The loop may have been cut off in mid-press at a scale of 0.9, so its starting state is
        // restored.
        Hand.Transform.LocalScale = Vector3.One;
        Hand.Color = Hand.Color with { A = 0 };
        _sequence = HandGesture.Loop.Aggregate(Tween.Sequence(), Append).SetLoops(-1);
    }

    public void OnAnyHint(GameEntity entity, Vector2 direction, Vector2 position)
    {
        // Every step of an obstacle may renew the hint. Starting over each time, the hand would never get to its drag.
        var end = position + (HandGesture.HintDragLength * direction);
        // A hint at (2, 3) with direction (1, 0) ends at (4, 3). The same hint again equals the
        // stored swipe and leaves the running loop alone.
        if (!_visible || _swipe != (position, end))
            OnAnyTutorialSwipe(entity, position, end);
    }

    public void OnAnyTutorialSwipeRemoved(GameEntity entity) => UpdateVisible(false);

    public void OnAnyHintRemoved(GameEntity entity) => UpdateVisible(false);

    protected override void OnWake()
    {
        // The four events are heard through an entity of this view's own, which OnDestroy has to
        // give back.
        _gameListener = Contexts.sharedInstance.game.CreateListenerEntity(this);
        _gameListener.AddAnyTutorialSwipeListener(this);
        _gameListener.AddAnyTutorialSwipeRemovedListener(this);
        _gameListener.AddAnyHintListener(this);
        _gameListener.AddAnyHintRemovedListener(this);
        SceneObject.SetActive(false);
        Hand.Color = Hand.Color with { A = 0 };
    }

    protected override void OnDestroy() => _gameListener.DestroyListenerEntity(this);

    private void UpdateVisible(bool visible)
    {
        if (visible == _visible)
            return;

        _visible = visible;
        _sequence?.Kill();
        // Completing a hide that is still running may switch the object off here, so the call that
        // switches it on has to come later.
        _showHideTween?.Kill(complete: true);
        _showHideTween = Hand.Fade(visible ? 1 : 0, ShowHideDuration);
        if (visible)
            SceneObject.SetActive(true);
        else
            _showHideTween.OnComplete(() => SceneObject.SetActive(false));
    }

    private Sequence Append(Sequence sequence, HandStep step) => step.Act switch
    {
        HandAct.Lift => sequence.AppendCallback(FingerUp),
        HandAct.Press => sequence.AppendCallback(FingerDown),
        HandAct.Fade => sequence.Append(Hand.Fade(step.To, step.Seconds)),
        HandAct.Scale => sequence.Append(Hand.Transform.TweenScale(step.To, step.Seconds)),
        HandAct.Drag => sequence.Append(Drag()),
        HandAct.Wait => sequence.AppendInterval(step.Seconds),
        _ => throw new ArgumentOutOfRangeException(nameof(step), step.Act, "The hand cannot do that."),
    };

    private Tween Drag()
    {
        // The speed is the same for each swipe: a length of 1.5 takes 0.625 seconds.
        var seconds = HandGesture.DragSeconds(Vector2.Distance(_swipe.Start, _swipe.End));
        return Hand.Transform.TweenPosition(_swipe.End.WithZ(Height), seconds).SetEase(Ease);
    }

    private void FingerUp() => Hand.Sprite = FingerUpSprite;

    private void FingerDown() => Hand.Sprite = FingerDownSprite;
}
