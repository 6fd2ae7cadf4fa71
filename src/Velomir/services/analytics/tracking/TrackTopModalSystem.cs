/*
 * Derives a short screen name from what is on top and sends it to the trackers. Two collectors,
 * one for each context, feed it, and Execute empties both before reporting, so changes to both in
 * one run give one event.
 */
namespace Velomir;

/// <summary>Reports the screen on top whenever the modal history changes or an ad comes or goes.</summary>
public sealed class TrackTopModalSystem(Contexts contexts) : IReactiveSystem
{
    private static readonly string[] ScreenNameFilters = ["popup", "menu", "screen"];

    private readonly Collector<GameEntity> _history = contexts.game.CreateCollector(GameMatcher.ModalHistory.Added());
    private readonly Collector<AppEntity> _ads = contexts.app.CreateCollector(AppMatcher.ShowingAd.AddedOrRemoved());

    public void Activate()
    {
        _history.Activate();
        _ads.Activate();
    }

    public void Deactivate()
    {
        _history.Deactivate();
        _ads.Deactivate();
    }

    public void Execute()
    {
        if (_history.Count + _ads.Count == 0)
            return;

        _history.Clear();
        _ads.Clear();
        var game = contexts.app.ActiveGameName;
        // Replace throws on an empty search word, so a missing game name becomes a space.
        // "Settings Popup" arrives in lower case and ends as "settings".
        string[] dropped = [" ", game?.ToLowerInvariant() ?? " ", .. ScreenNameFilters];
        TrackingService.Instance.TrackScreen(
            game, dropped.Aggregate(TopName(), (name, word) => name.Replace(word, "", StringComparison.Ordinal)));
    }

    /// <summary>
    /// An ad wins over an open modal; a missing or empty history gives "game".
    /// </summary>
    private string TopName() =>
        contexts.app.isShowingAd ? "ad"
        : contexts.game.hasModalHistory && contexts.game.modalHistory.Value is [.., var top] ? top.asset.Value.ToLowerInvariant()
        : "game";
}
