/*
 * Serves banners, interstitials and rewarded ads through IAdMediation. SetConsent comes first: it
 * starts the SDK, and once the mediation reports that it is up, Initialize hands over the privacy
 * flags, sets up the kinds of ad and raises OnInitialized. The ad unit ids are read from the
 * service config once, at construction. Whether ads are disabled is asked anew in Initialize and
 * in PreloadAds, and it does not hold back rewarded ads.
 */
namespace Velomir;

public static class MaxConfigExtension
{
    public static string BannerAdUnitId(this IServiceConfig config) => config.AndroidBannerAdUnitId;

    public static string InterstitialAdUnitId(this IServiceConfig config) => config.AndroidInterstitialAdUnitId;

    public static string RewardedAdUnitId(this IServiceConfig config) => config.AndroidRewardedAdUnitId;
}

/// <summary>Serves ads through the mediation. It keeps one of each kind loaded, and reports all that happens to them.</summary>
public sealed partial class MaxAdProvider(Contexts contexts) : IAdProvider
{
    private const int FunnelLength = 16;
    private const float LongestRetryDelay = 30;

    private readonly Logger _logger = new(nameof(MaxAdProvider));
    private readonly IAdMediation _mediation = Runtime.Service<IAdMediation>();
    private readonly string _bannerAdUnitId = contexts.config.service.BannerAdUnitId();
    private readonly string _interstitialAdUnitId = contexts.config.service.InterstitialAdUnitId();
    private readonly string _rewardedAdUnitId = contexts.config.service.RewardedAdUnitId();
    /// <summary>
    /// True from ShowBanner until DestroyBanner, so that no colour is sent for a banner that does
    /// not exist.
    /// </summary>
    private bool _bannerShown;

    public event Action? OnInitialized;

    private static TrackingService Tracking => TrackingService.Instance;

    public void SetConsent(bool consent)
    {
        _logger.Info($"MaxAdProvider has consent: {consent}");
        // Subscribed before the SDK starts, so that the event cannot be missed. The handler keeps
        // the consent given to this call.
        _mediation.Initialized += () => Initialize(consent);
        _mediation.SetSdkKey(contexts.config.service.MaxSdkKey);
        _mediation.InitializeSdk();
    }

    public void PreloadAds()
    {
        if (!contexts.app.areAdsDisabled)
            LoadInterstitial();
        LoadRewardedAd();
    }

    public void ShowBanner()
    {
        _bannerShown = true;
        var isTop = contexts.config.service.BannerPosition == BannerPosition.Top;
        _logger.Debug("ShowBanner " + (isTop ? "TopCenter" : "BottomCenter"));
        // Any configured position other than Top becomes Bottom. The banner has to be created
        // before it can be shown.
        _mediation.CreateBanner(_bannerAdUnitId, isTop ? BannerPosition.Top : BannerPosition.Bottom);
        _mediation.ShowBanner(_bannerAdUnitId);
    }

    public void SetBannerBackgroundColor(Color color)
    {
        // A colour that comes before ShowBanner is dropped, not kept for later.
        if (_bannerShown)
            _mediation.SetBannerBackgroundColor(_bannerAdUnitId, color);
    }

    public void DestroyBanner()
    {
        _logger.Debug(nameof(DestroyBanner));
        _bannerShown = false;
        _mediation.HideBanner(_bannerAdUnitId);
        _mediation.DestroyBanner(_bannerAdUnitId);
    }

    /// <summary>The mediation notices that by itself.</summary>
    public void OnAppPause(bool paused)
    {
    }

    /// <summary>
    /// Waits 2^(retries + 2) seconds and then counts the try in the caller's own counter: 0 gives 4
    /// seconds, 1 gives 8, 2 gives 16, and 3 would give 32 but is cut to 30.
    /// </summary>
    private static void Retry(ref int retries, Action load) =>
        Tween.DelayedCall(Math.Min(LongestRetryDelay, MathF.Pow(2, retries++ + 2)), load).InRealTime();

    private void Initialize(bool consent)
    {
        _logger.Debug(nameof(Initialize));
        _mediation.SetIsAgeRestrictedUser(false);
        _mediation.SetHasUserConsent(consent);
        // The flag is the reverse of the consent, and is left unset for players the law does not
        // cover.
        if (contexts.app.isUserAffectedByCcpa)
            _mediation.SetDoNotSell(!consent);

        if (contexts.app.areAdsDisabled)
        {
            _logger.Debug("Initialize interstitials and banners - Ignore because ads are disabled");
        }
        else
        {
            _logger.Debug("Initialize interstitials");
            InitializeInterstitialAds();
            _logger.Debug("Initialize banners");
            _mediation.BannerClicked += OnBannerClicked;
        }

        _logger.Debug("Initialize rewarded video");
        InitializeRewardedAds();
        // Raised last, so that a listener that loads ads at once finds the set-up done.
        OnInitialized?.Invoke();
    }

    private void OnBannerClicked() => Tracking.TrackBannerClick(_interstitialTrigger, RandomService.Game.String(FunnelLength));
}
