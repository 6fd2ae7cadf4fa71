/*
 * Reports ads, consent, navigation, sessions and predictions to Firebase, as events or as user
 * properties. Events from all parts of the class pass through LogEvent, which adds the schema
 * version, brings each value to a type that Firebase takes and builds the map. Ad and Alert supply
 * the parameter lists shared by ad events and consent alerts. State that lasts beyond one event,
 * such as ad totals or network status, goes to SetUserProperty instead.
 */
using static Velomir.EventData;
using static Velomir.FirebaseAnalytics;

namespace Velomir;

/// <summary>
/// The most detailed tracker. Every event ends with its schema's version, and what an operation does not carry is read from
/// the contexts; where that is missing, the operation fails before it has sent anything.
/// </summary>
public sealed partial class FirebaseTracker : ITracker
{
    private const string Interstitial = "interstitial";
    private const string Video = "rewarded";

    /// <summary>
    /// Looked up at each access, as is the balance below, so events report the game's state at the
    /// time of the call.
    /// </summary>
    private static GameContext Game => Contexts.sharedInstance.game;

    private static Parameter Balance => ("balance", Game.currency.Value);

    /// <summary>
    /// The version belongs to the one event and is raised when its parameters change; it is no
    /// version of the app. No caller may pass a parameter named "version" itself, since the
    /// repeated name would make ToMap throw.
    /// </summary>
    public static void LogEvent(int version, string name, params Parameter[] parameters) =>
        Runtime.Service<IFirebaseAnalytics>()
            .LogEvent(name, ToMap(Array.ConvertAll(parameters.Add(("version", version)), Widened)));

    /// <summary>
    /// The total is set as a user property before the event is logged, so that the event already
    /// falls under the new count.
    /// </summary>
    public void TrackInterstitialShow(string? trigger, int total, string? funnel)
    {
        SetUserProperty("total_interstitials", total);
        Ad("ad_show", Interstitial, trigger, funnel);
    }

    public void TrackRewardedVideoComplete(string? trigger, int total, string? funnel)
    {
        SetUserProperty("total_rewarded", total);
        Ad("ad_complete", Video, trigger, funnel);
    }

    /// <summary>
    /// Built without Ad because it adds the reason for the failure. It carries version 2, while the
    /// events from Ad carry 1.
    /// </summary>
    public void TrackInterstitialFail(string? trigger, string errorCode, string? funnel) => LogEvent(
        2, "ad_fail", ("ad_type", Interstitial), ("ad_funnel", funnel), ("ad_fail_reason", errorCode), ("ad_location", trigger));

    /// <summary>
    /// Clicks on all three kinds of ad share one event name, and ad_type tells them apart.
    /// </summary>
    public void TrackInterstitialClick(string? trigger, string? funnel) => Ad("ad_clicked", Interstitial, trigger, funnel);
    public void TrackBannerClick(string? trigger, string? funnel) => Ad("ad_clicked", "banner", trigger, funnel);
    public void TrackRewardedVideoShow(string? trigger, string? funnel) => Ad("ad_show", Video, trigger, funnel);
    public void TrackRewardedVideoClick(string? trigger, string? funnel) => Ad("ad_clicked", Video, trigger, funnel);
    public void TrackRewardedVideoFail(string? trigger, string code, string? funnel) => Ad("ad_fail", Video, trigger, funnel);

    public void TrackPreConsentAlertShow(string trigger) => Alert("ca_pre_show", trigger);
    public void TrackPreConsentAlertOk(string trigger) => Alert("ca_pre_ok", trigger);
    public void TrackPreConsentAlertCancel(string trigger) => Alert("ca_pre_cancel", trigger);
    public void TrackPreConsentAlertLater(string trigger) => Alert("ca_pre_later", trigger);
    public void TrackConsentAlertShow(string trigger) => Alert("ca_show", trigger);
    public void TrackConsentAlertOk(string trigger) => Alert("ca_ok", trigger);
    /// <summary>
    /// Refusing the consent alert itself is sent as "ca_deny", while cancelling the alert before it
    /// is "ca_pre_cancel". Reports must look for both names.
    /// </summary>
    public void TrackConsentAlertCancel(string trigger) => Alert("ca_deny", trigger);

    public void TrackRate() => LogEvent(1, "rate");
    public void TrackDeeplinkOpen(string linkId) => LogEvent(1, "deeplink_open", ("id", linkId));
    public void TrackNotificationOpen(string messageId) => LogEvent(1, "notification_open", ("id", messageId));
    public void TrackNotificationPermission(bool granted) => LogEvent(1, "notification_permission", ("granted", granted));
    /// <summary>
    /// A session's start goes out as the standard login event, and its end as a custom one with the
    /// duration as its value.
    /// </summary>
    public void TrackSessionStart() => LogEvent(1, EventLogin);
    public void TrackSessionEnd(int duration) => LogEvent(1, "session_end", (ParameterValue, duration));
    public void TrackXpromo(XpromoEntry entry) => LogEvent(1, EventAddToWishlist, (ParameterContentType, entry.Name));

    public void TrackGdprOptOut(bool advertising, bool analytics) =>
        LogEvent(1, "gdpr_optout", ("advertising", advertising), ("analytics", analytics));

    public void TrackScreen(string? game, string screen) =>
        LogEvent(1, EventScreenView, (ParameterScreenName, screen), (ParameterScreenClass, game));

    /// <summary>
    /// With a null value the parameter is left out altogether; an empty string is still sent.
    /// </summary>
    public void TrackButtonClicked(string button, string? value) =>
        LogEvent(1, "gui_interaction", value is null ? [("gui_element", button)] : [("gui_element", button), ("value", value)]);

    public void TrackTrackingAuthorizationStatus(TrackingAuthorizationStatus status) =>
        SetUserProperty("tracking_auth_status", status);

    /// <summary>
    /// Sets a user property and logs no event. Any status other than the two named counts as
    /// "offline".
    /// </summary>
    public void TrackNetworkStatus(NetworkReachability status) => SetUserProperty("network_status", status switch
    {
        NetworkReachability.ReachableViaCarrierDataNetwork => "data",
        NetworkReachability.ReachableViaLocalAreaNetwork => "wifi",
        _ => "offline",
    });

    public void TrackConversionValue(
        LtvPredictionResponse prediction, bool updateConversionValue, int timeSinceInstall, string country, string apiVersion)
    {
        // The flag holds back only the user property. The event below carries the predicted
        // conversion value either way, so the two can differ.
        if (updateConversionValue)
            SetUserProperty("conversion_value", prediction.conversionValue);
        SetUserProperty("predicted_ltv", prediction.predictedLtv);
        SetUserProperty("segment", prediction.segment);
        SetUserProperty(PreAttUser.Name, PreAttUser.Value);
        LogEvent(1, "ltv_prediction",
        [
            .. Prediction(prediction, timeSinceInstall),
            ("model_version", prediction.modelVersion),
            .. Origin(country, apiVersion),
        ]);
    }

    /// <summary>
    /// Int and float are widened to long and double, which pass as they are. Everything else
    /// becomes text: true turns into "True", an enumeration into its name, and null stays null. A
    /// value of a further numeric type, such as decimal, would therefore arrive as a string.
    /// </summary>
    private static Parameter Widened(Parameter parameter) => (parameter.Name, parameter.Value switch
    {
        int whole => (long)whole,
        float number => (double)number,
        long or double => parameter.Value,
        var other => Text(other),
    });

    /// <summary>
    /// Trigger and funnel may be null; their parameters are then sent with null values.
    /// </summary>
    private static void Ad(string name, string type, string? trigger, string? funnel) =>
        LogEvent(1, name, ("ad_type", type), ("ad_funnel", funnel), ("ad_location", trigger));

    private static void Alert(string name, string trigger) => LogEvent(1, name, ("trigger", trigger));
}
