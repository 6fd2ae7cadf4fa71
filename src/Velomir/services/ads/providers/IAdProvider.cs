namespace Velomir;

/// <summary>An ad network. Every show is answered exactly once, on any thread.</summary>
public interface IAdProvider
{
    /// <summary>Raised once, after <see cref="SetConsent"/>, when ads can be loaded.</summary>
    event Action? OnInitialized;

    bool IsInterstitialReady { get; }

    bool IsRewardedVideoReady { get; }

    /// <summary>Starts the provider.</summary>
    void SetConsent(bool consent);

    void PreloadAds();

    void ShowBanner();

    void SetBannerBackgroundColor(Color color);

    void DestroyBanner();

    /// <param name="onComplete">Told whether the ad was shown.</param>
    void ShowInterstitial(string placement, Action<bool> onComplete);

    /// <param name="onRewardedVideo">Told whether the reward was earned.</param>
    void ShowRewardedVideo(string placement, Action<bool> onRewardedVideo, Action onRewardedVideoFailed);

    void OnAppPause(bool paused);
}

/// <summary>Where the device's advertising identifier comes from.</summary>
public interface IAdvertisingIdSource
{
    /// <returns>False if the device has none, and then no answer follows.</returns>
    bool RequestAdvertisingId(Action<string> answer);
}
