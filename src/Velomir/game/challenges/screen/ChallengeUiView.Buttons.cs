namespace Velomir;

public abstract partial class ChallengeUiView
{
    private GameEntity? _fade;

    // Read at the tap: by the time that an ad has answered, the card may show another challenge.
    private int Level => _challenge!.challengeLevel.Value;

    protected override void OnWake()
    {
        ChallengeUi.UnlockButton.AddClickListener(UnlockButtonClicked);
        ChallengeUi.PlayButton.AddClickListener(PlayButtonClicked);
        ChallengeUi.PlayAgainButton.AddClickListener(PlayAgainButtonClicked);
        ChallengeUi.RetryButton.AddClickListener(RetryButtonClicked);
    }

    protected virtual void UnlockButtonClicked(UiButtonBase button) => _challenge!.isChallengeUnlock = true;

    protected virtual void PlayButtonClicked(UiButtonBase button) => Play(Level);

    protected virtual void PlayAgainButtonClicked(UiButtonBase button)
    {
        var level = Level;
        button.ShowRewardedVideo("challenge_play_again", () => Play(level));
    }

    protected virtual void RetryButtonClicked(UiButtonBase button)
    {
        var level = Level;
        button.ShowRewardedVideo("challenge_retry", () =>
        {
            var record = CurrentChallengeLevelMetaDataUserDataSystem.ReadMetaData(level)?.Data ?? new LevelMetaData();
            TrackingService.Instance.TrackChallengeLevelRestart(level, record);
            Play(level);
        });
    }

    private void Play(int level)
    {
        if (_fade is { IsAlive: true })
            return;

        _fade = _contexts.game.CreateGameCanvasView("ChallengeFadeScreen", pooled: false);
        Tween.DelayedCall(ChallengeFadeView.Seconds, () => Start(level)).SetTarget(this);
    }

    private void Start(int level)
    {
        // The level behind the screen may have ended: a win must reach its popup, and no popup belongs over a challenge.
        if (_contexts.game.HasLevelEnded)
            return;

        _contexts.game.CreateEntity().AddStartChallenge(level);
        ChallengeScreenView.CloseAllScreens();
    }
}
