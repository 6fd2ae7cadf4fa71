/*
 * Gives app-wide events, such as those for ads, consent, notifications and sessions, a method
 * each, which wraps a call on ITracker and passes it to Track. Track alone checks the consent and
 * contains failing trackers, so nothing here does. The interstitial and rewarded video totals are
 * worked out here from counters in the app context; the other arguments go through unchanged.
 */
namespace Velomir;

public sealed partial class TrackingService
{
    /// <summary>
    /// Must run before the counter takes in this ad: with 9 stored, this show is the 10th, so the
    /// trackers get the milestone for 10 and then the show event with total 10.
    /// </summary>
    public void TrackInterstitialShow(string? trigger, string? funnel)
    {
        // The counter rises only once the ad has closed.
        var total = contexts.app.totalInterstitials.Value + 1;
        // Matches the exact total, so 11 sends no milestone. If an ad does not raise the counter,
        // the next show gets the same total and sends the same milestone again.
        Action<ITracker>? milestone = total switch
        {
            10 => to => to.TrackInterstitials10(),
            25 => to => to.TrackInterstitial25(),
            50 => to => to.TrackInterstitial50(),
            75 => to => to.TrackInterstitial75(),
            100 => to => to.TrackInterstitials100(),
            _ => null,
        };
        // Milestone and show go through Track separately, so a tracker that throws on the first
        // still gets the second.
        if (milestone is not null)
            Track(milestone);
        Track(to => to.TrackInterstitialShow(trigger, total, funnel));
    }

    public void TrackInterstitialClick(string? trigger, string? funnel) =>
        Track(to => to.TrackInterstitialClick(trigger, funnel));

    public void TrackInterstitialFail(string? trigger, string errorCode, string? funnel) =>
        Track(to => to.TrackInterstitialFail(trigger, errorCode, funnel));

    public void TrackBannerClick(string? trigger, string? funnel) => Track(to => to.TrackBannerClick(trigger, funnel));

    public void TrackRewardedVideoShow(string? trigger, string? funnel) =>
        Track(to => to.TrackRewardedVideoShow(trigger, funnel));

    public void TrackRewardedVideoComplete(string? trigger, string? funnel)
    {
        // Counts this video on top of the stored total, and writes nothing back: with 4 stored the
        // trackers get 5.
        var total = contexts.app.totalRewardedVideos.Value + 1;
        Track(to => to.TrackRewardedVideoComplete(trigger, total, funnel));
    }

    public void TrackRewardedVideoClick(string? trigger, string? funnel) =>
        Track(to => to.TrackRewardedVideoClick(trigger, funnel));

    public void TrackRewardedVideoFail(string? trigger, string errorCode, string? funnel) =>
        Track(to => to.TrackRewardedVideoFail(trigger, errorCode, funnel));

    public void TrackRate() => Track(to => to.TrackRate());

    public void TrackConsentAlertConfig() => Track(to => to.TrackConsentAlertConfig());

    public void TrackPreConsentAlertShow(string trigger) => Track(to => to.TrackPreConsentAlertShow(trigger));

    public void TrackPreConsentAlertOk(string trigger) => Track(to => to.TrackPreConsentAlertOk(trigger));

    public void TrackPreConsentAlertCancel(string trigger) => Track(to => to.TrackPreConsentAlertCancel(trigger));

    public void TrackPreConsentAlertLater(string trigger) => Track(to => to.TrackPreConsentAlertLater(trigger));

    public void TrackConsentAlertShow(string trigger) => Track(to => to.TrackConsentAlertShow(trigger));

    public void TrackConsentAlertOk(string trigger) => Track(to => to.TrackConsentAlertOk(trigger));

    public void TrackConsentAlertCancel(string trigger) => Track(to => to.TrackConsentAlertCancel(trigger));

    public void TrackDeeplinkOpen(string linkId) => Track(to => to.TrackDeeplinkOpen(linkId));

    /// <summary>
    /// Serves dynamic links as well as Firebase messages; the id is empty when the source carries
    /// none.
    /// </summary>
    public void TrackNotificationOpen(string messageId) => Track(to => to.TrackNotificationOpen(messageId));

    /// <summary>
    /// Subject to the consent like the rest: once SetGdprConsent(false) has been called, the
    /// opt-out itself is no longer reported.
    /// </summary>
    public void TrackGdprOptOut(bool advertising, bool analytics) => Track(to => to.TrackGdprOptOut(advertising, analytics));

    /// <summary>
    /// The game is null while none is loaded. TrackTopModalSystem passes a screen name that is
    /// already shortened.
    /// </summary>
    public void TrackScreen(string? game, string screen) => Track(to => to.TrackScreen(game, screen));

    public void TrackNotificationPermission(bool granted) => Track(to => to.TrackNotificationPermission(granted));

    public void TrackTrackingAuthorizationStatus(TrackingAuthorizationStatus status) =>
        Track(to => to.TrackTrackingAuthorizationStatus(status));

    public void TrackConversionValue(
        LtvPredictionResponse prediction,
        bool updateConversionValue,
        int timeSinceInstall,
        string countryCode,
        string apiVersion) =>
        Track(to => to.TrackConversionValue(prediction, updateConversionValue, timeSinceInstall, countryCode, apiVersion));

    public void TrackNetworkStatus(NetworkReachability status) => Track(to => to.TrackNetworkStatus(status));

    public void TrackSafeArea(string debugString) => Track(to => to.TrackSafeArea(debugString));

    public void TrackSessionStart() => Track(to => to.TrackSessionStart());

    public void TracKSessionEnd(int duration) => Track(to => to.TrackSessionEnd(duration));

    public void TrackButtonClicked(string button, string? value = null) => Track(to => to.TrackButtonClicked(button, value));
}
