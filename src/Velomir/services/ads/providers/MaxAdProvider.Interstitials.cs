/*
 * Runs interstitials through the mediation, one load and one show after the other.
 * ShowInterstitial stores the placement and callback, and the mediation's notices then track the
 * show and answer it. A hidden ad leads straight to the next load, while a failure goes through
 * Retry. InitializeInterstitialAds attaches the notices and has to run before the first load, or
 * its outcome would go unheard.
 */
namespace Velomir;

public sealed partial class MaxAdProvider
{
    private string _interstitialTrigger = "";
    private Action<bool>? _onInterstitialComplete;
    /// <summary>
    /// Failed attempts in a row; Retry takes it by reference, and a successful load sets it back to
    /// zero.
    /// </summary>
    private int _interstitialRetries;
    /// <summary>
    /// Drawn anew for each load, so the show, click or failure of one ad is tracked under the same
    /// value.
    /// </summary>
    private string? _lastFunnel;

    public bool IsInterstitialReady => _mediation.IsInterstitialReady(_interstitialAdUnitId);

    public void ShowInterstitial(string placement, Action<bool> onComplete)
    {
        // Without a loaded ad the caller is answered within the call, and the stored placement and
        // callback stay untouched.
        if (!IsInterstitialReady)
        {
            _logger.Debug("ShowInterstitial - not loaded yet");
            onComplete(false);
            return;
        }

        _logger.Debug(nameof(ShowInterstitial));
        _interstitialTrigger = placement;
        _onInterstitialComplete = onComplete;
        _mediation.ShowInterstitial(_interstitialAdUnitId);
    }

    private void InitializeInterstitialAds()
    {
        _logger.Debug(nameof(InitializeInterstitialAds));
        _mediation.InterstitialNotices = new AdNotices
        {
            Loaded = OnInterstitialLoadedEvent,
            LoadFailed = code => OnInterstitialFailed("OnInterstitialLoadFailedEvent: ", code),
            Displayed = OnInterstitialDisplayedEvent,
            FailedToDisplay = code => OnInterstitialFailed("OnInterstitialAdFailedToDisplayEvent: ", code),
            Clicked = OnInterstitialClickedEvent,
            Hidden = OnInterstitialHiddenEvent,
        };
    }

    private void LoadInterstitial()
    {
        _lastFunnel = RandomService.App.String(FunnelLength);
        _logger.Debug(nameof(LoadInterstitial));
        _mediation.LoadInterstitial(_interstitialAdUnitId);
    }

    private void OnInterstitialLoadedEvent()
    {
        _logger.Debug(nameof(OnInterstitialLoadedEvent));
        _interstitialRetries = 0;
    }

    private void OnInterstitialDisplayedEvent()
    {
        _logger.Debug(nameof(OnInterstitialDisplayedEvent));
        Tracking.TrackInterstitialShow(_interstitialTrigger, _lastFunnel);
    }

    private void OnInterstitialClickedEvent()
    {
        _logger.Debug(nameof(OnInterstitialClickedEvent));
        Tracking.TrackInterstitialClick(_interstitialTrigger, _lastFunnel);
    }

    private void OnInterstitialHiddenEvent()
    {
        _logger.Debug(nameof(OnInterstitialHiddenEvent));
        // The caller is answered before the next load starts, which draws a new funnel value.
        CompleteInterstitial(shown: true);
        LoadInterstitial();
    }

    /// <summary>
    /// Serves failed loads and failed displays alike. After a failed display the waiting caller is
    /// told false; after a failed load there is normally no caller waiting, and only the tracking
    /// and the retry matter.
    /// </summary>
    private void OnInterstitialFailed(string notice, int code)
    {
        _logger.Debug(notice + code.ToText());
        Tracking.TrackInterstitialFail(_interstitialTrigger, code.ToText(), _lastFunnel);
        CompleteInterstitial(shown: false);
        Retry(ref _interstitialRetries, LoadInterstitial);
    }

    // Guarded, since the next ad must be loaded whatever the caller does.
    private void CompleteInterstitial(bool shown)
    {
        Runtime.Log.Guard(() => _onInterstitialComplete?.Invoke(shown));
        // Cleared so that a later load failure cannot answer the same show a second time.
        _onInterstitialComplete = null;
    }
}
