namespace Velomir;

/// <summary>
/// Every analytics event passes through here. Without consent it is dropped, not queued; with it, each tracker gets it in
/// turn, and one that fails does not stop the others.
/// </summary>
public sealed partial class TrackingService(Contexts contexts, ITracker[] tracker)
{
    private readonly Logger _logger = new(nameof(TrackingService));
    private bool _consent;

    public static TrackingService Instance { get; internal set; } = null!;

    public void SetGdprConsent(bool consent) => _consent = consent;

    public void Track(Action<ITracker> action)
    {
        if (!_consent)
            return;

        foreach (var each in tracker)
        {
            try
            {
                action(each);
            }
            catch (Exception error)
            {
                _logger.Warn(error.Message);
            }
        }
    }

    /// <summary>Fetches a tracking link, if there is consent and a link, and goes on whatever comes of that.</summary>
    public void TrackAndRun(string url, Action? onComplete)
    {
        if (_consent && url.Length > 0)
            Fetch(url, onComplete);
        else
            onComplete?.Invoke();
    }

    public void TrackXpromo(XpromoEntry entry, Action? onComplete)
    {
        Track(to => to.TrackXpromo(entry));
        TrackAndRun(BuildAttributedXpromoUrl(entry.Tracker()), onComplete);
    }

    /// <returns>Empty while no click endpoint is configured.</returns>
    public string BuildAttributedXpromoUrl(string tracker) => XpromoLink.Build(
        Assets.Require<ScriptableAttributionConfig>(cache: true, "Attribution Config").ClickEndpoint,
        tracker,
        contexts.game.hasCompletedLevels ? contexts.game.completedLevels.Value : 0,
        AdService.Instance.AdvertisingId);

    private static void Fetch(string url, Action? onComplete) => WebRequestHelper.Get(url, response =>
    {
        // The rest of the link holds a token and the advertising id.
        if (!response.Success)
            Runtime.Log.Warning("Track and Run failed: " + WebAddress.Parse(url)?.Host);
        onComplete?.Invoke();
    });
}
