namespace Velomir;

public sealed class RestartButton : Behaviour
{
    public required UiButtonBase Button { get; init; }

    public static void Restart(UiButtonBase button)
    {
        if (Contexts.sharedInstance.game.HasLevelEnded)
            return;

        LevelAttempt.RecordRetry();
        AdService.Instance.ShowInterstitial("level_retry", LevelService.StartCurrentLevel);
    }

    protected override void OnEnable() => Button.AddClickListener(Restart);

    protected override void OnDisable() => Button.RemoveClickListener(Restart);
}
