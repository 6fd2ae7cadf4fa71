/*
 * Restarts the level in play on a click, by way of an interstitial ad whose callback does the
 * actual restart.
 */
namespace Velomir;

public sealed class RestartButton : Behaviour
{
    public required UiButtonBase Button { get; init; }

    public static void Restart(UiButtonBase button)
    {
        var game = Contexts.sharedInstance.game;
        if (game.HasLevelEnded || game.hasStartLevel || Contexts.sharedInstance.app.isShowingAd)
            return;

        // Remembered before the ad, so that the callback can tell whether this same level is still
        // being played and otherwise leave things alone.
        var level = game.levelEntity;
        LevelAttempt.RecordRetry();
        AdService.Instance.ShowInterstitial("level_retry", () =>
        {
            if (game.IsStillPlaying(level))
                LevelService.StartCurrentLevel();
        });
    }

    protected override void OnEnable() => Button.AddClickListener(Restart);

    protected override void OnDisable() => Button.RemoveClickListener(Restart);
}
