namespace Velomir;

/// <summary>Shows the three times to beat and their chests, and starts the series.</summary>
public sealed class EventLevelScreen : ModalUiScreen, IModalDelegate
{
    public const string AssetName = "EventLevels Screen";

    public required UiLabel Subtitle { get; init; }

    public required UiButtonBase Button { get; init; }

    /// <summary>By rank.</summary>
    public required EventChestView[] Chests { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        Subtitle.Text = contexts.app.localization.value.EventLevelsGameUiSubtitle;
        foreach (var (rank, chest) in Chests.Index())
        {
            if (contexts.game.GetEntityWithEventLevelsReward(rank)!.isEventLevelsRewardClaimed)
                chest.ShowOpened();
            else
                chest.ShowClosed();
        }
    }

    public void AddListeners() => Button.AddClickListener(StartSeries);

    public void RemoveListeners() => Button.RemoveClickListener(StartSeries);

    private void StartSeries(UiButtonBase button)
    {
        Contexts.game.CreateEntity().AddStartEventLevels(0);
        ModalService.Instance.CloseAllScreens();
        TrackingService.Instance.TrackEventLevelStart();
        LinkedEntity.isDestroyed = true;
    }
}
