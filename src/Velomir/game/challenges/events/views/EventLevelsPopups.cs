/*
 * Ends the series, or offers to go on with it. The complete popup gives out the chests that the
 * rank has earned and then starts the current level through LevelService. The fail popup either
 * leads back to the event screen or, after a video, asks for the failed level again.
 */
namespace Velomir;

/// <summary>Opens the chest of the rank that was reached, and of every rank below it.</summary>
public sealed class EventLevelsCompletePopup : LevelEndPopupView
{
    public required UiLabel TimeLabel { get; init; }

    public required EventPodiumView ThroneIcon { get; init; }

    protected override string TitlesKey => Localization.KeyLevelCompleteTitle;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        var game = contexts.game;
        TrackingService.Instance.TrackEventLevelHighest(LevelService.CurrentLevel);
        TimeLabel.Text =
            contexts.app.localization.value.EventLevelsGameUiWinTime(LevelClock.Format(game.eventLevelsTimer.Value));
        ThroneIcon.Reset();
        // Rank 1 leaves gold bobbing and opens silver and bronze, and rank 3 opens none. The
        // prizes are given here, while the popup is being linked, and not when the animation shows
        // them, so Link must run only once for a finished series.
        for (var rank = 0; rank < TemplateEventLevelsConfig.Medals; rank++)
        {
            if (rank < game.eventLevelsRank.Value)
                ThroneIcon.Bob(rank);
            else
                ThroneIcon.Open(rank, EventPrize.Give(contexts, rank));
        }
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        ThroneIcon.KillTweens();
    }

    protected override void AddSteps(Sequence sequence) => RevealButton(sequence, ContinueButton, at: 0, pressableAt: 0);

    protected override void Continue(UiButtonBase button) => LeaveAfterInterstitial("timetrial_complete", () =>
    {
        ModalService.Instance.CloseAllScreens();
        LevelService.StartCurrentLevel();
    });
}

/// <summary>For a video, the series goes on from the level that was failed, with its clock where it stood.</summary>
public sealed class EventLevelsFailPopup : RetryPopupView
{
    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        // Levels are counted from 0, so level 2 of 5 is shown as 3.
        Subtitle!.Text = contexts.app.localization.value.EventLevelsGameUiFailSubTitle(
            (LevelService.CurrentLevel + 1).ToText(), contexts.game.eventLevelsCount.Value.ToText());
    }

    protected override void Continue(UiButtonBase button) => Leave(() =>
    {
        Contexts.game.CreateAppScreen(EventLevelScreen.AssetName, pooled: false);
        LevelService.StartCurrentLevel();
        TrackingService.Instance.TrackEventLevelHighest(LevelService.CurrentLevel);
    });

    /// <summary>
    /// The request carries the failed level, and EventLevelsTimeStartSystem keeps an existing timer
    /// for any level but 0. A retry of level 0 therefore starts the clock from zero.
    /// </summary>
    protected override void Retry(UiButtonBase button) => LeaveAfterVideo("event_timetrial_retry", () =>
    {
        TrackingService.Instance.TrackEventLevelContinue();
        Contexts.game.CreateEntity().AddStartEventLevels(LevelService.CurrentLevel);
    });
}
