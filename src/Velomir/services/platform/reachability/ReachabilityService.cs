/*
 * Tracks whether the configured host answers, and pauses the game when it does not.
 * StartCheckingReachability starts an endless routine that probes, waits for the answer, handles
 * it and sleeps. TestedOffline and TestedOnline hold the state changes: the first opens the popup
 * and pauses, the second undoes what the first did.
 */
namespace Velomir;

/// <summary>Probes an endpoint for as long as the app runs, and holds the game behind a popup while it is out of reach.</summary>
public sealed class ReachabilityService(Contexts contexts)
{
    private const int ToleratedFailures = 2;
    private const int TooManyRequests = 429;

    private readonly Logger _logger = new(nameof(ReachabilityService));
    /// <summary>
    /// A server that answers 429 has been reached, so this counts as online.
    /// </summary>
    private readonly HashSet<long> _ignoreErrorCodes = [TooManyRequests];
    private int _consecutiveOffline;
    private GameEntity? _popup;
    private bool _hasPausedGame;

    public static ReachabilityService Instance { get; internal set; } = null!;

    private IAppConfig Config => contexts.config.app;

    public void StartCheckingReachability()
    {
        _consecutiveOffline = 0;

        // Every probe would fail, and lock the player out for good.
        if (WebAddress.Parse(Config.ReachabilityHost) is null)
            _logger.Warn($"{nameof(Config.ReachabilityHost)} is not a web address, so the connection is not checked.");
        else
            Runtime.Routines.Start(ProbeForever());
    }

    /// <summary>One probe, which changes no state.</summary>
    public void IsOnline(Action<bool> callback) => WebRequestHelper.Get(
        Config.ReachabilityHost, response => callback(response.Success || _ignoreErrorCodes.Contains(response.Status)));

    private IEnumerable<Wait> ProbeForever()
    {
        while (true)
        {
            bool? isOnline = null;
            IsOnline(answer => isOnline = answer);
            yield return Wait.Until(() => isOnline.HasValue);

            if (isOnline == true)
                TestedOnline();
            else
                TestedOffline();
            // The interval starts after the answer, so the loop has one probe open at a time.
            yield return Wait.Seconds(isOnline == true ? Config.ReachabilityOnlineInterval : Config.ReachabilityOfflineInterval);
        }
    }

    private void TestedOffline()
    {
        // The count goes up before the comparison: failures one and two pass, and the third in a
        // row opens the popup. Once Offline, further failures do nothing, so there is a single
        // popup.
        if (++_consecutiveOffline <= ToleratedFailures || contexts.app.reachability.Value == Reachability.Offline)
            return;

        _logger.Info("Offline");
        contexts.app.ReplaceReachability(Reachability.Offline);
        // Taken before the pause is set, or it would always be false.
        _hasPausedGame = !contexts.gameState.isPause;
        contexts.gameState.isPause = true;
        _popup = contexts.game.CreateModalPopup("ReachabilityPopup", pooled: false);
    }

    private void TestedOnline()
    {
        // Reset before the early return, since otherwise failures scattered among successes would
        // add up.
        _consecutiveOffline = 0;
        if (contexts.app.reachability.Value == Reachability.Online)
            return;

        _logger.Info("Online");
        contexts.app.ReplaceReachability(Reachability.Online);
        if (_popup is { IsAlive: true })
            _popup.isDestroyed = true;

        // A pause that the player had begun is theirs to end.
        if (_hasPausedGame)
            contexts.gameState.isPause = false;
        (_popup, _hasPausedGame) = (null, false);
    }
}
