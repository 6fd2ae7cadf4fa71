/*
 * Plays the reward of a won challenge as a chain in which each step starts the next. AddSteps
 * hides the pile and books ShowReward, whose hop ends in Pay, and Pay hands over the coins and
 * then reveals the continue button. ChallengeRewardUiView does the hop and reports back through
 * the callback given to Show.
 */
namespace Velomir;

/// <summary>Shows a won challenge's reward, and pays it once that has appeared.</summary>
public sealed class ChallengeCompletePopup : LevelEndPopupView
{
    private GameEntity _challenge = null!;

    public required ChallengeRewardUiView ChallengeReward { get; init; }

    public required Image Flare { get; init; }

    protected override string TitlesKey => Localization.KeyLevelCompleteTitle;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        // Kept for later steps, because CurrentChallenge goes by the level in play. It is null
        // outside a challenge, so the popup must be linked during one.
        _challenge = contexts.game.CurrentChallenge!;
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        ChallengeReward.Stop();
        Flare.KillTweens();
    }

    protected override void AddSteps(Sequence sequence)
    {
        Flare.SceneObject.SetActive(false);
        ChallengeReward.Conceal();
        sequence.InsertCallback(0.4f, ShowReward);
    }

    protected override void Continue(UiButtonBase button) => LeaveAfterInterstitial("challenge_complete", () =>
    {
        ChallengeScreenView.CloseAllScreens();
        LevelService.StartCurrentLevel();
    });

    private void ShowReward()
    {
        ChallengeReward.Show(_challenge.ChallengePayout, Pay);
        Flare.SceneObject.SetActive(true);
        // Made clear before the fade, which waits 0.2 seconds and is full after 0.5.
        Flare.Color = Flare.Color.WithA(0);
        Flare.Fade(1, 0.3f).SetDelay(0.2f);
    }

    private void Pay()
    {
        var (game, amount) = (Contexts.game, _challenge.ChallengePayout);
        game.CollectCurrencyAt(ChallengeReward.RectTransform.WorldRect.Center, amount);
        // The balance sent is the present one plus the prize, 300 and 50 giving 350, so it counts
        // on CollectCurrencyAt not having added the amount yet.
        TrackingService.Instance.TrackCurrencyReceived(
            "challenge_complete", amount, game.currency.Value + amount, nameof(CurrencyType.Coin));
        _challenge.isChallengeRewardClaimed = true;
        RevealButton(BeginSequence(), ContinueButton, at: 0.6f, pressableAt: 0.6f);
    }
}

/// <summary>A pile of coins with its amount, which hops in.</summary>
public sealed class ChallengeRewardUiView : Behaviour
{
    private Sequence? _sequence;

    public required RectTransform Inside { get; init; }

    public required UiLabel RewardLabel { get; init; }

    public required UiImage RewardIcon { get; init; }

    public required UiLabel RewardNameLabel { get; init; }

    public void Conceal()
    {
        Inside.LocalScale = Vector3.Zero;
        Inside.AnchoredPosition = Vector2.Zero;
    }

    public void Show(int amount, Action onComplete)
    {
        // An earlier hop is stopped first, or two sequences would move Inside at once.
        Stop();
        RewardLabel.Text = "x" + amount.ToText();
        _sequence = RewardPictures.JumpOut(Inside).SetTarget(this).OnComplete(onComplete);
    }

    public void Stop() => _sequence?.Kill();
}
