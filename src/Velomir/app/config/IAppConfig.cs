namespace Velomir;

[Config, Unique, ScriptableConfig]
public interface IAppConfig
{
    [ConfigHeader("Ads"), RemoteConfigValue]
    int FirstAdFreeSeconds { get; }

    [RemoteConfigValue]
    int AdFreeSeconds { get; }

    [RemoteConfigValue]
    int AdFreeSkips { get; }

    [ConfigHeader("App")]
    int TargetFrameRate { get; }

    [ConfigHeader("ConsentAlert"), RemoteConfigValue]
    bool ConsentAlertShowPreConsent { get; }

    [RemoteConfigValue]
    bool ConsentAlertShowOnAppStart { get; }

    [RemoteConfigValue]
    bool ConsentAlertShowBeforeAd { get; }

    [RemoteConfigValue]
    bool ConsentAlertShowAfterLevel { get; }

    [RemoteConfigValue]
    int ConsentAlertLevel { get; }

    [RemoteConfigValue]
    int ConsentAlertPopupType { get; }

    [ConfigHeader("Firebase")]
    string[] AssociatedDomains { get; }

    bool UseRemoteConfig { get; }

    [ConfigHeader("Gdpr"), RemoteConfigValue]
    string? GdprAccessDataUrl { get; }

    [RemoteConfigValue]
    string? GdprDeleteDataUrl { get; }

    [ConfigHeader("Logging")]
    string LoggingHost { get; }

    int LoggingPort { get; }

    /// <summary>May hold "${api_version}".</summary>
    [ConfigHeader("LTV Prediction"), RemoteConfigValue]
    string? LtvPredictionUrlPattern { get; }

    string LtvPredictionApiVersion { get; }

    /// <summary>Hours after the install.</summary>
    [RemoteConfigValue]
    int ConversionValueTimeWindow { get; }

    [ConfigHeader("Reachability"), RemoteConfigValue]
    bool UseReachability { get; }

    string ReachabilityHost { get; }

    float ReachabilityOnlineInterval { get; }

    float ReachabilityOfflineInterval { get; }

    [ConfigHeader("Safe Area")]
    Vector2 ReferenceResolution { get; }
}

public sealed partial class ScriptableAppConfig
{
    partial void Validate(ConfigNode node)
    {
        node.Require(TargetFrameRate > 0, nameof(TargetFrameRate), "must be above 0");
        node.Require(ReachabilityOnlineInterval > 0, nameof(ReachabilityOnlineInterval), "must be above 0");
        node.Require(ReachabilityOfflineInterval > 0, nameof(ReachabilityOfflineInterval), "must be above 0");
        node.RequireWithin(ReferenceResolution.X, Screen.Width / 2, Screen.Width * 2);
        node.RequireWithin(ReferenceResolution.Y, Screen.Height / 2, Screen.Height * 2);
    }
}
