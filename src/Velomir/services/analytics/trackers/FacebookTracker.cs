/*
 * Reports ads, milestones, sessions and other app events to Facebook through IFacebookClient. Send
 * makes texts of its parameters and passes them on to SendTyped, which logs them without a value
 * to sum. Ad logs directly, since it may add such a value and keeps its parameters as given. Both
 * ways end in the client's LogAppEvent, and the client is looked up for each use.
 */
using static Velomir.EventData;

namespace Velomir;

/// <summary>Parameters go out as texts, but for a few. Ads carry a value to sum, and milestones are standard events.</summary>
public sealed partial class FacebookTracker : ITracker
{
    private const string Interstitial = "inters";
    private const string Video = "rewarded_video";
    private const string ContentType = "fb_content_type";
    private const string Description = "fb_description";

    private static IFacebookClient Client => Runtime.Service<IFacebookClient>();

    /// <summary>
    /// The five milestones borrow standard Facebook event names, and the parameter's text, such as
    /// "10_inters", tells what was reached. A search or a registration in the reports is therefore
    /// a count of interstitials.
    /// </summary>
    public void TrackInterstitials10() => Send("fb_mobile_level_achieved", ("fb_level", "10_inters"));
    public void TrackInterstitial25() => Send("fb_mobile_achievement_unlocked", (Description, "25_inters"));
    public void TrackInterstitial50() => Send("fb_mobile_search", (Description, "50_inters"));
    public void TrackInterstitial75() => Send("fb_mobile_spent_credits", (Description, "75_inters"));
    public void TrackInterstitials100() => Send("fb_mobile_complete_registration", (Description, "100_inters"));

    /// <summary>
    /// The value to sum is fixed by the kind of ad and action: 0.01 for an interstitial shown, 0.02
    /// for a rewarded video shown and 0.1 for a click on either. The total is not sent.
    /// </summary>
    public void TrackInterstitialShow(string? trigger, int total, string? funnel) =>
        Ad("AdImpression", 0.01f, Interstitial, trigger, Theme);

    public void TrackInterstitialClick(string? trigger, string? funnel) => Ad("AdClick", 0.1f, Interstitial, trigger);
    public void TrackRewardedVideoShow(string? trigger, string? funnel) => Ad("AdImpression", 0.02f, Video, trigger, Theme);
    public void TrackRewardedVideoClick(string? trigger, string? funnel) => Ad("AdClick", 0.1f, Video, trigger);

    /// <summary>
    /// Completion logs null as its value, so a video watched to the end adds nothing to the sum
    /// beyond its impression.
    /// </summary>
    public void TrackRewardedVideoComplete(string? trigger, int total, string? funnel) =>
        Ad("rewarded_video_complete", valueToSum: null, Video, trigger);

    public void TrackInterstitialFail(string? trigger, string errorCode, string? funnel) =>
        Send("interstitial_fail", ("error", errorCode), (ContentType, trigger));

    public void TrackRewardedVideoFail(string? trigger, string errorCode, string? funnel) =>
        Send("rewarded_video_fail", ("error", errorCode), (ContentType, trigger));

    public void TrackRate() => Send("rate");
    public void TrackDeeplinkOpen(string linkId) => Send("deeplink_open", ("id", linkId));
    public void TrackNotificationOpen(string messageId) => Send("notification_open", ("id", messageId));
    public void TrackNotificationPermission(bool granted) => SendTyped("notification_permission", ("granted", granted));
    public void TrackSafeArea(string debugString) => Send("safe_area", ("safe_area", debugString));
    public void TrackSessionEnd(int duration) => SendTyped("session_end", ("duration", duration));

    public void TrackGdprOptOut(bool advertising, bool analytics) =>
        Send("gdpr_optout", ("advertising", advertising), ("analytics", analytics));

    /// <summary>
    /// Cross-promotion is logged under the standard wishlist event, with the entry's name as the
    /// content type.
    /// </summary>
    public void TrackXpromo(XpromoEntry entry) =>
        Send("fb_mobile_add_to_wishlist", ("fb_content_id", "xpromo"), (ContentType, entry.Name));

    /// <summary>
    /// The app is activated before the first event of the session is logged.
    /// </summary>
    public void TrackSessionStart()
    {
        Client.ActivateApp();
        Send("session_start");
    }

    /// <summary>
    /// The trigger goes out as the content type and may be null; the entry is then still in the
    /// map, with a null value.
    /// </summary>
    private static void Ad(string name, float? valueToSum, string type, string? trigger, params Parameter[] more) =>
        Client.LogAppEvent(name, valueToSum, ToMap([("ad_type", type), (ContentType, trigger), .. more]));

    private static void Send(string name, params Parameter[] parameters) => SendTyped(name, AsTexts(parameters));

    /// <summary>
    /// Values keep their types, so a bool arrives as a bool here but as "True" or "False" through
    /// Send. With no parameters the client gets null, not an empty map.
    /// </summary>
    private static void SendTyped(string name, params Parameter[] parameters) =>
        Client.LogAppEvent(name, valueToSum: null, parameters.Length == 0 ? null : ToMap(parameters));
}
