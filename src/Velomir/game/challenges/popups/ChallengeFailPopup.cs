namespace Velomir;

/// <summary>Shows what lost the challenge, and leads on to the list of challenges.</summary>
public class ChallengeFailPopup : RetryPopupView
{
    /// <summary>By the cause of the loss: a type of challenge, or "Accident".</summary>
    public Dictionary<string, SceneObject> Pictures { get; } = [];

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        ShowCause(contexts.game.CurrentChallenge!.challengeType.Value);
    }

    protected void ShowCause(string cause)
    {
        Title.Text = Contexts.app.localization.value["Challenge.FailPopup.Title." + cause];
        foreach (var (shown, picture) in Pictures)
            picture.SetActive(shown == cause);
    }

    protected override void Continue(UiButtonBase button) => LeaveAfterInterstitial("challenge_fail", () =>
    {
        LevelService.StartCurrentLevel();
        ChallengeScreenView.Open();
    });

    protected override void Retry(UiButtonBase button) => LeaveAfterVideo("challenge_fail_retry", () =>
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
