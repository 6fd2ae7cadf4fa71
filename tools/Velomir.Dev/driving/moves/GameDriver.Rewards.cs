namespace Velomir.Dev;

public partial class GameDriver
{
    /// <summary>Keeps the daily gift and the chests from ever coming up, for a run that is about something else.</summary>
    public bool SkipsRewards { get; set; }

    /// <summary>Minimises the window, and restores it that much later.</summary>
    public void ReturnAfterDays(int days)
    {
        SetPaused(true);
        Calendar.Now += TimeSpan.FromDays(days);
        SetPaused(false);
        Frames(2);
    }

    private void WatchForRewards()
    {
        // Before the modal stack and the view system hear of it, so that it neither shows nor pauses the game.
        Contexts.game.GetGroup(GameMatcher.ModalCategory).EntityAdded += modal =>
        {
            if (!SkipsRewards || modal.asset.Value != DailyRewardScreenView.AssetName)
                return;

            modal.RemoveAsset();
            modal.isModal = false;
            modal.isDestroyed = true;
        };
    }

    private void DropChests()
    {
        if (SkipsRewards)
            Contexts.game.isChestReady = false;
    }
}
