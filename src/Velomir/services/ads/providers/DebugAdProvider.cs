/*
 * Stands in for an ad network by logging each call and answering shows from timers. Shows are
 * tracked as with a real network, but under a fixed funnel name. The only state it changes is the
 * rewarded video flag in the app context, which starts as true and drops for a while after each
 * video.
 */
namespace Velomir;

/// <summary>Ads without a network: each is always ready, takes a second and pays.</summary>
public sealed class DebugAdProvider : IAdProvider
{
    private const string Funnel = "debug";
    private const float AdSeconds = 1;
    private const float ReloadSeconds = 3;

    private readonly Logger _logger = new(nameof(DebugAdProvider));
    private readonly Contexts _contexts;

    public DebugAdProvider(Contexts contexts)
    {
        _contexts = contexts;
        contexts.app.isRewardedVideoAvailable = true;
    }

    public event Action? OnInitialized;

    public bool IsInterstitialReady => true;

    public bool IsRewardedVideoReady => true;

    public void SetConsent(bool consent)
    {
        _logger.Info($"DebugAdProvider has consent: {consent}");
        // Raised within the call, so a listener must be attached before consent is set.
        OnInitialized?.Invoke();
    }

    public void PreloadAds() => _logger.Info("PreloadAds");

    public void ShowBanner() => _logger.Debug("ShowBanner");

    public void SetBannerBackgroundColor(Color color)
    {
        _logger.Debug($"SetBannerBackgroundColor {color}");
        // There is no banner of a network to colour, so the UiBanner components on the stage are
        // coloured instead.
        foreach (var strip in Runtime.Stage.AllObjects.SelectMany(node => node.GetComponents<UiBanner>()))
            strip.SetBannerBackgroundColor(color);
    }

    public void DestroyBanner() => _logger.Debug("DestroyBanner");

    public void ShowInterstitial(string placement, Action<bool> onComplete)
    {
        _logger.Debug("ShowInterstitial " + placement);
        TrackingService.Instance.TrackInterstitialShow(placement, Funnel);
        // The answer comes a second after the call has returned, and it is always true.
        Tween.DelayedCall(AdSeconds, () => onComplete(true)).InRealTime();
    }

    public void ShowRewardedVideo(string placement, Action<bool> onRewardedVideo, Action onRewardedVideoFailed)
    {
        _logger.Debug("ShowRewardedVideo " + placement);
        TrackingService.Instance.TrackRewardedVideoShow(placement, Funnel);
        Tween.DelayedCall(AdSeconds, () => onRewardedVideo(true)).InRealTime();
        _contexts.app.isRewardedVideoAvailable = false;
        // Counted from the call, the flag drops at 0, the reward is answered after 1 second and
        // the flag returns after 3. The reward callback therefore still sees it as false. The
        // failure callback is never used.
        Tween.DelayedCall(ReloadSeconds, () => _contexts.app.isRewardedVideoAvailable = true).InRealTime();
    }

    public void OnAppPause(bool paused) => _logger.Debug($"OnAppPause {paused}");
}
