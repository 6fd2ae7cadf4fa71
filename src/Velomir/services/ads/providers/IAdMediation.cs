namespace Velomir;

/// <summary>What becomes of one kind of full-screen ad. A failure carries the network's error code.</summary>
public sealed class AdNotices
{
    public Action? Loaded { get; init; }

    public Action<int>? LoadFailed { get; init; }

    public Action? Displayed { get; init; }

    public Action<int>? FailedToDisplay { get; init; }

    public Action? Clicked { get; init; }

    public Action<AdReward>? RewardReceived { get; init; }

    public Action? Hidden { get; init; }
}

public sealed record AdReward(string Label, int Amount);

/// <summary>The ad mediation. It answers on the main thread, and never within the call.</summary>
public interface IAdMediation
{
    event Action? Initialized;

    event Action? BannerClicked;

    AdNotices InterstitialNotices { set; }

    AdNotices RewardedNotices { set; }

    /// <summary>Must come before <see cref="InitializeSdk"/>.</summary>
    void SetSdkKey(string key);

    void InitializeSdk();

    void ShowMediationDebugger();

    void SetIsAgeRestrictedUser(bool isRestricted);

    void SetHasUserConsent(bool consent);

    void SetDoNotSell(bool doNotSell);

    void SetUserId(string id);

    void LoadInterstitial(string unit);

    bool IsInterstitialReady(string unit);

    void ShowInterstitial(string unit);

    void LoadRewardedAd(string unit);

    bool IsRewardedAdReady(string unit);

    void ShowRewardedAd(string unit);

    /// <summary>May come again without <see cref="DestroyBanner"/> between.</summary>
    void CreateBanner(string unit, BannerPosition position);

    void ShowBanner(string unit);

    void HideBanner(string unit);

    void DestroyBanner(string unit);

    void SetBannerBackgroundColor(string unit, Color color);
}
