namespace Velomir;

/// <summary>Shows the three times to beat and their chests, and starts the series.</summary>
public sealed class EventLevelScreen : ModalUiScreen, IModalDelegate
{
    public const string AssetName = "EventLevels Screen";

    public required UiLabel Subtitle { get; init; }

    public required UiButtonBase Button { get; init; }

    public required EventPodiumView Chests { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        Subtitle.Text = contexts.app.localization.value.EventLevelsGameUiSubtitle;
        Chests.Reset();
        for (var rank = 0; rank < TemplateEventLevelsConfig.Medals; rank++)
        {
            if (contexts.game.GetEntityWithEventLevelsReward(rank)!.isEventLevelsRewardClaimed)
                Chests.ShowOpened(rank);
            else
                Chests.Bob(rank);
        }
    }

    public void AddListeners() => Button.AddClickListener(StartSeries);

    public void RemoveListeners() => Button.RemoveClickListener(StartSeries);

    private void StartSeries(UiButtonBase button)
    {
        // The level behind the screen has just ended, and a new one would never let its popup open.
        if (Contexts.game.HasLevelEnded)
            return;

        Contexts.game.CreateEntity().AddStartEventLevels(0);
        ModalService.Instance.CloseAllScreens();
        TrackingService.Instance.TrackEventLevelStart();
        LinkedEntity.isDestroyed = true;
    }
}
