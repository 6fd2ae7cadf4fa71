namespace Velomir.Desktop;

/// <summary>How the desktop's stand-ins for the outside services behave.</summary>
[ScriptableConfig]
public interface IDesktopConfig
{
    /// <summary>Two capitals, or empty for the system's region.</summary>
    [ConfigHeader("Locale")] string Country { get; }

    /// <summary>A language's name, or empty for the system's.</summary>
    string Language { get; }

    [ConfigHeader("Ads")] AdSupply AdSupply { get; }

    float AdLoadSeconds { get; }

    /// <summary>From the request to show an ad until it appears.</summary>
    float AdStartSeconds { get; }

    /// <summary>Until an interstitial can be closed.</summary>
    float InterstitialSeconds { get; }

    /// <summary>Until a video pays.</summary>
    float RewardedAdSeconds { get; }

    /// <summary>The web page that "rate" opens. While it is empty, a toast is shown instead.</summary>
    [ConfigHeader("Store")] string StorePage { get; }

    /// <summary>Until a request that has had no answer fails.</summary>
    [ConfigHeader("Web")] float WebTimeoutSeconds { get; }

    /// <summary>An http or https address, a file (relative to the assets folder), or empty for no remote document.</summary>
    [ConfigHeader("Remote configuration")] string RemoteDocument { get; }

    /// <summary>Whether one that falls due is shown as a toast.</summary>
    [ConfigHeader("Notifications")] bool NotificationsEnabled { get; }
}

public sealed partial class ScriptableDesktopConfig
{
    partial void Validate(ConfigNode node)
    {
        node.Require(
            Country.Length is 0 or 2 && Country.All(char.IsAsciiLetterUpper), nameof(Country), "must be empty or two capitals");
        node.Require(
            Language.Length == 0 || LanguageUtil.GetAvailableLanguages().Contains(Language),
            nameof(Language),
            "must be empty or a language's name, such as German");
        node.Require(AdLoadSeconds >= 0, nameof(AdLoadSeconds), "must not be below 0");
        node.RequireWithin(AdStartSeconds, 0, 600);
        node.Require(InterstitialSeconds is > 0 and <= 600, nameof(InterstitialSeconds), "must be above 0, and 600 at most");
        node.Require(RewardedAdSeconds is > 0 and <= 600, nameof(RewardedAdSeconds), "must be above 0, and 600 at most");
        node.Require(WebTimeoutSeconds is > 0 and <= 600, nameof(WebTimeoutSeconds), "must be above 0, and 600 at most");
    }
}

public static class LocalServices
{
    public static object[] Create(IDesktopConfig config, Journal journal, Action<Uri> browser, GameOptions options) =>
    [
        new LocalLocale(config, options.Culture),
        new LocalVibrator(journal),
        new LocalLinkOpener(journal, browser),
        new LocalStore(config, journal),
        new LocalAdMediation(config, journal),
        new LocalAdvertisingId(journal),
        new LocalNotifications(config, journal),
        new LocalNetwork(),
        new LocalDevice(),
        new LocalDebugPanel(),
        new LocalFirebaseApp(journal),
        new LocalFirebaseAnalytics(journal),
        new LocalCrashReports(journal),
        new LocalRemoteConfig(config, journal),
        new LocalDynamicLinks(options.Link, journal),
        new LocalMessaging(options.PushMessage, journal),
        new LocalFacebookClient(journal),
        new LocalAdjustClient(journal),
        new LocalEngineAnalytics(journal),
        new HttpWebClient(config, journal),
    ];
}
