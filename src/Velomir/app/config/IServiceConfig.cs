namespace Velomir;

public enum AdjustLogLevel
{
    Verbose = 1,
    Debug,
    Info,
    Warn,
    Error,
    Assert,
    Suppress,
}

public enum BannerPosition
{
    Top,
    Bottom,
}

/// <summary>The outside services' account values and event tokens. They ship empty, and are never logged.</summary>
[Config, Unique, ScriptableConfig]
public interface IServiceConfig
{
    [ConfigHeader("Idle")]
    string AdjustIdleUpgrade { get; }

    [ConfigHeader("Skins")]
    string AdjustSkinUnlocked { get; }

    string AdjustSkinSelected { get; }

    [ConfigHeader("Adjust")]
    string AdjustAppToken { get; }

    long AdjustSecretId { get; }

    long AdjustSecretInfo1 { get; }

    long AdjustSecretInfo2 { get; }

    long AdjustSecretInfo3 { get; }

    long AdjustSecretInfo4 { get; }

    AdjustLogLevel AdjustLogLevel { get; }

    string AdjustAdClicked { get; }

    string AdjustLevelComplete { get; }

    string AdjustNotificationOpen { get; }

    string AdjustDeeplinkOpen { get; }

    [ConfigHeader("App Rating")]
    string IosAppId { get; }

    [ConfigHeader("Max Ads")]
    string MaxSdkKey { get; }

    BannerPosition BannerPosition { get; }

    string AndroidBannerAdUnitId { get; }

    string AndroidInterstitialAdUnitId { get; }

    string AndroidRewardedAdUnitId { get; }

    string IosBannerAdUnitId { get; }

    string IosInterstitialAdUnitId { get; }

    string IosRewardedAdUnitId { get; }

    [ConfigHeader("Notification")]
    string AdjustNotificationPermission { get; }

    [ConfigHeader("Adjust")]
    string AdjustConversionValue { get; }

    [ConfigHeader("Xpromo")]
    XpromoEntry[] XpromoEntries { get; }
}
