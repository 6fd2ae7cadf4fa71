/*
 * Shows what is left of a challenge's limit, in moves or in seconds. Both views register as
 * listeners when linked and rewrite their label as the remaining value changes. The moves view
 * plays an entrance first, and _isSetUp tells whether a change may already be shown.
 */
namespace Velomir;

/// <summary>Pops up, counts up to the moves allowed, and from then on follows them down.</summary>
public sealed class ChallengeMovesView : GameUiView, IAnyChallengeRemainingMovesListener
{
    private static readonly Vector3 Punch = new(-0.2f, -0.2f, 0);

    private bool _isSetUp;
    /// <summary>
    /// Holds first the delayed call and then the count-up, so killing it stops whichever of them is
    /// pending.
    /// </summary>
    private Tween? _showTween;
    private Tween? _scaleTween;

    public required UiLabel RemainingMovesLabel { get; init; }

    /// <summary>The label with its frame, which scale as one.</summary>
    public required Transform Plate { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyChallengeRemainingMovesListener(this);
        _isSetUp = false;
        Plate.LocalScale = Vector3.Zero;
        ShowMoves(0);
        _showTween = Tween.DelayedCall(0.5f, CountUp).SetTarget(this);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        _showTween?.Kill();
        base.OnDestroyed(entity);
    }

    /// <summary>
    /// Changes in the first half second are dropped without loss, because CountUp reads the value
    /// afresh: with 12 moves and one spent early, it counts to 11.
    /// </summary>
    public void OnAnyChallengeRemainingMoves(GameEntity entity, int value)
    {
        if (!_isSetUp)
            return;

        // A count-up that ran on would write over the new number.
        _showTween?.Kill();
        _scaleTween?.Kill();
        Plate.LocalScale = Vector3.One;
        _scaleTween = Plate.PunchScale(Punch, 0.15f, vibrato: 0, elasticity: 0);
        ShowMoves(value);
    }

    private void CountUp()
    {
        // Set before the sequence starts, so a move made during the count-up cuts it short and
        // shows the real number.
        _isSetUp = true;
        _showTween = Tween.Sequence()
            .Append(Plate.TweenScale(1, 0.5f).SetEase(Ease.OutBack))
            .Append(Tween.Value(0, Contexts.game.challengeRemainingMoves.Value, 0.4f, moves => ShowMoves((int)moves)))
            .Append(Plate.PunchScale(Punch, 0.2f, vibrato: 0, elasticity: 0))
            .SetTarget(this);
    }

    private void ShowMoves(int moves) =>
        RemainingMovesLabel.Text = Contexts.app.localization.value.ChallengeMovesMovesLeft(moves.ToText());
}

public sealed class ChallengeTimerView : GameUiView, IAnyChallengeRemainingTimeListener
{
    private int? _shownSeconds;

    public required UiLabel RemainingTimeLabel { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyChallengeRemainingTimeListener(this);
    }

    public void OnAnyChallengeRemainingTime(GameEntity entity, float value)
    {
        // Rounding takes out float error before the cast cuts off the fraction: 29.9999 shows as
        // 30, while 29.4 shows as 29.
        var seconds = (int)Math.Round((double)value, digits: 3);
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        RemainingTimeLabel.Text = LevelClock.Format(seconds);
    }
}
