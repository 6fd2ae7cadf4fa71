/*
 * Binds a card to one challenge entity at a time. Setup registers the card as a listener and
 * copies the entity's current values to the labels; from then on the listener methods update the
 * state, the score and the unlock button. Clear takes the registration back and has to run before
 * the next Setup, as ChallengeUiViewCell sees to, or the old challenge would go on changing a card
 * that shows another. Subclasses supply the wording of the score.
 */
namespace Velomir;

/// <summary>A challenge's card. The list hands it from one challenge to the next as it scrolls.</summary>
public abstract partial class ChallengeUiView(ChallengeUi ui) : Behaviour,
    IChallengeStateListener,
    IChallengeRewardClaimedListener,
    IChallengeRewardClaimedRemovedListener,
    IChallengeAffordableListener,
    IChallengeAffordableRemovedListener,
    IChallengeScoreListener
{
    private Contexts _contexts = null!;
    /// <summary>
    /// Null before the first Setup and after Clear. The button handlers use it unchecked, so they
    /// depend on a Setup having run.
    /// </summary>
    private GameEntity? _challenge;

    public ChallengeUi ChallengeUi { get; } = ui;

    protected Localization Texts => _contexts.app.localization.value;

    public void Setup(Contexts contexts, GameEntity challenge)
    {
        (_contexts, _challenge) = (contexts, challenge);
        challenge.AddChallengeStateListener(this);
        challenge.AddChallengeRewardClaimedListener(this);
        challenge.AddChallengeRewardClaimedRemovedListener(this);
        challenge.AddChallengeAffordableListener(this);
        challenge.AddChallengeAffordableRemovedListener(this);
        challenge.AddChallengeScoreListener(this);

        // Levels count from 0 and are shown from 1: level 0 gives the name "Challenge1" and the
        // label "1", while the miniature is looked up with the plain 0.
        var level = challenge.challengeLevel.Value;
        SceneObject.Name = "Challenge" + (level + 1).ToText();
        ChallengeUi.ChallengeLevelLabel.Text = (level + 1).ToText();
        ChallengeUi.Lot.Show(contexts.config.velomir, level);
        ChallengeUi.UnlockCostsLabel.Text = challenge.challengeCosts.Value.ToText();
        ChallengeUi.UnavailableLabel.Text = Texts.ChallengeScreenButtonUnavailable(challenge.challengeUnlockLevel.Value.ToText());
        ChallengeUi.ReplayRewardAmountLabel.Text = challenge.ChallengePayout.ToText();
        foreach (var label in ChallengeUi.RewardAmount)
            label.Text = challenge.challengeReward.Value.ToText();
        ChallengeUi.SetState(challenge.challengeState.Value);
        // The button and the score go through the same code as later changes do, so the first
        // display and an update cannot differ in format.
        UpdateAffordable(challenge);
        OnChallengeScore(challenge, challenge.challengeScore.Value);
    }

    public void Clear()
    {
        // A game switch destroys the challenges first.
        if (_challenge is { IsAlive: true })
        {
            _challenge.RemoveChallengeStateListener(this);
            _challenge.RemoveChallengeRewardClaimedListener(this);
            _challenge.RemoveChallengeRewardClaimedRemovedListener(this);
            _challenge.RemoveChallengeAffordableListener(this);
            _challenge.RemoveChallengeAffordableRemovedListener(this);
            _challenge.RemoveChallengeScoreListener(this);
        }

        // Lets Clear run twice without harm, as when the cell has cleared the card and OnDestroy
        // follows.
        _challenge = null;
    }

    public void OnChallengeState(GameEntity entity, ChallengeState value)
    {
        ChallengeUi.SetState(value);
        // Finishes a punch that is still running, so that the new one starts from the card's
        // resting scale and not from a swollen one.
        Transform.KillTweens(complete: true);
        Transform.PunchScale(new Vector3(0.06f, 0.06f, 0), 0.45f, vibrato: 6);
    }

    /// <summary>The list is never open when a reward is paid, and fills its cards again when it opens.</summary>
    public void OnChallengeRewardClaimed(GameEntity entity)
    {
    }

    public void OnChallengeRewardClaimedRemoved(GameEntity entity)
    {
    }

    public void OnChallengeAffordable(GameEntity entity) => UpdateAffordable(entity);

    public void OnChallengeAffordableRemoved(GameEntity entity) => UpdateAffordable(entity);

    public void OnChallengeScore(GameEntity entity, int value) => ChallengeUi.ScoreLabel.Text = FormatScoreText(value);

    protected abstract string FormatScoreText(int score);

    protected override void OnDestroy() => Clear();

    /// <summary>
    /// Reads the flag from the entity instead of being told its value, so the added and the removed
    /// event can share it.
    /// </summary>
    private void UpdateAffordable(GameEntity challenge) =>
        ChallengeUi.UnlockButton.UiElement.IsEnabled = challenge.isChallengeAffordable;
}

public sealed class ChallengeUiViewMoves(ChallengeUi ui) : ChallengeUiView(ui)
{
    protected override string FormatScoreText(int score) => Texts.ChallengeScreenCompletedScoreMoves(score.ToText());
}

public sealed class ChallengeUiViewTime(ChallengeUi ui) : ChallengeUiView(ui)
{
    protected override string FormatScoreText(int score) =>
        Texts.ChallengeScreenCompletedScoreTime(LevelClock.Format(score));
}
