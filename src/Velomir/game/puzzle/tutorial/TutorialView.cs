namespace Velomir;

/// <summary>The hand that presses, drags and lifts, over and over, for the tutorial and for hints.</summary>
public sealed class TutorialView : Behaviour,
    IAnyTutorialSwipeListener, IAnyTutorialSwipeRemovedListener, IAnyHintListener, IAnyHintRemovedListener
{
    private const float Height = -2.6f;
    private const float ShowHideDuration = 0.15f;
    private const float FadeDuration = 0.2f;
    private const float Beat = 0.1f;
    private const float PressedScale = 0.9f;

    // A hint's direction is one cell long, which is short beside the hand: a drag that short leaves its way hard to tell.
    private const float HintSwipeLength = 2;

    // Faded in again at once where it began, the hand would seem to jump back as far as it had dragged.
    private const float HiddenRest = 0.5f;

    private GameEntity _gameListener = null!;
    private bool _visible;
    private (Vector2 Start, Vector2 End) _swipe;
    private Tween? _showHideTween;
    private Sequence? _sequence;

    public required SpriteRenderer Hand { get; init; }

    public required Sprite FingerUpSprite { get; init; }

    public required Sprite FingerDownSprite { get; init; }

    public required Ease Ease { get; init; }

    /// <summary>Cells in a second.</summary>
    public required float Speed { get; init; }

    public void OnAnyTutorialSwipe(GameEntity entity, Vector2 start, Vector2 end)
    {
        UpdateVisible(true);
        _sequence?.Kill();
        _showHideTween?.Kill();
        _swipe = (start, end);

        var hand = Hand.Transform;
        hand.Position = start.WithZ(Height);
        hand.LocalScale = Vector3.One;
        Hand.Color = Hand.Color with { A = 0 };
        var drag = hand.TweenPosition(end.WithZ(Height), Vector2.Distance(start, end) / Speed).SetEase(Ease);
        _sequence = Tween.Sequence()
            .AppendCallback(FingerUp).Append(Hand.Fade(1, FadeDuration)).AppendInterval(Beat)
            .AppendCallback(FingerDown).Append(hand.TweenScale(PressedScale, Beat)).AppendInterval(Beat)
            .Append(drag).AppendInterval(Beat)
            .AppendCallback(FingerUp).Append(hand.TweenScale(1, Beat)).AppendInterval(Beat)
            .Append(Hand.Fade(0, FadeDuration)).AppendInterval(HiddenRest)
            .SetLoops(-1);
    }

    public void OnAnyHint(GameEntity entity, Vector2 direction, Vector2 position)
    {
        // Every step of an obstacle may renew the hint. Starting over each time, the hand would never get to its drag.
        var end = position + (HintSwipeLength * direction);
        if (!_visible || _swipe != (position, end))
            OnAnyTutorialSwipe(entity, position, end);
    }

    public void OnAnyTutorialSwipeRemoved(GameEntity entity) => UpdateVisible(false);

    public void OnAnyHintRemoved(GameEntity entity) => UpdateVisible(false);

    protected override void OnWake()
    {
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
        _showHideTween?.Kill(complete: true);
        _showHideTween = Hand.Fade(visible ? 1 : 0, ShowHideDuration);
        if (visible)
            SceneObject.SetActive(true);
        else
            _showHideTween.OnComplete(() => SceneObject.SetActive(false));
    }

    private void FingerUp() => Hand.Sprite = FingerUpSprite;

    private void FingerDown() => Hand.Sprite = FingerDownSprite;
}
