namespace Velomir;

/// <summary>Offers another attempt for a video, and a little later the way back to the list.</summary>
public class ChallengeFailPopup : LevelEndPopupView
{
    public UiButton RetryButton { get; set; } = null!;

    /// <summary>By the cause of the loss: a type of challenge, or "Accident".</summary>
    public Dictionary<string, SceneObject> Pictures { get; } = [];

    protected override string? TitlesKey => null;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        ShowCause(contexts.game.CurrentChallenge!.challengeType.Value);
    }

    public override void AddListeners()
    {
        base.AddListeners();
        RetryButton.AddClickListener(Retry);
    }

    public override void RemoveListeners()
    {
        base.RemoveListeners();
        RetryButton.RemoveClickListener(Retry);
    }

    protected void ShowCause(string cause)
    {
        Title.Text = Contexts.app.localization.value["Challenge.FailPopup.Title." + cause];
        foreach (var (shown, picture) in Pictures)
            picture.SetActive(shown == cause);
    }

    protected override void AddSteps(Sequence sequence)
    {
        Conceal(RetryButton);
        RevealButton(sequence, RetryButton, at: 1.5f, pressableAt: 2);
        RevealButton(sequence, ContinueButton, at: 3.4f, pressableAt: 3.9f);
    }

    protected override void Continue(UiButtonBase button) => LeaveAfterInterstitial("challenge_fail", () =>
    {
        LevelService.StartCurrentLevel();
        ChallengeScreenView.Open();
    });

    private void Retry(UiButtonBase button) => LeaveAfterVideo("challenge_fail_retry", () =>
    {
        Contexts.game.CreateEntity().AddStartChallenge(LevelService.CurrentLevel);
        TrackingService.Instance.TrackChallengeLevelRetry(LevelService.CurrentLevel, Contexts.game.currentLevelMetaData.Data);
    });
}

/// <summary>Tells a crash from a limit that has run out.</summary>
public sealed class VelomirChallengeFailPopup : ChallengeFailPopup
{
    public const string Accident = "Accident";

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        if (contexts.game.GetGroup(GameMatcher.ObstacleHit).Count > 0)
            ShowCause(Accident);
    }
}
