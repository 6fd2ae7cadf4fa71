/*
 * Sends a chosen set of game events to the attribution service. Each tracking method picks the
 * event's token from the config and gathers named parameters, partly with the shared helpers of
 * EventData. All of them end in Send, which turns the values into texts and hands them to the
 * client as a map.
 */
using static Velomir.EventData;

namespace Velomir;

/// <summary>The attribution service knows events by configured tokens, and takes every parameter as a text.</summary>
public sealed class AdjustTracker(IServiceConfig config) : ITracker
{
    public void TrackIdleUpgradeBuilding(int island, int area, int index, int level) =>
        TrackIdleUpgrade(island, area, type: 0, index, level);

    public void TrackIdleUpgradeDecoration(int island, int area, int index, int level) =>
        TrackIdleUpgrade(island, area, type: 1, index, level);

    public void TrackIdleUpgradeIsland(int island, int area, int index, int level) =>
        TrackIdleUpgrade(island, area, type: 2, index, level);

    /// <summary>
    /// Buildings, decorations and islands share one token and differ only by type, which is 0, 1 or
    /// 2. Decoration 3 on island 1, area 2, raised to level 4, is sent with type 1, object 3 and
    /// level 4.
    /// </summary>
    public void TrackIdleUpgrade(int island, int area, int type, int objectIndex, int level) => Send(
        config.AdjustIdleUpgrade,
        ("id", Id(island, area, type, objectIndex, level)),
        ("island", island),
        ("area", area),
        ("type", type),
        ("object", objectIndex),
        ("level", level));

    /// <summary>
    /// The duration is rounded to whole seconds, with halves going to the even number: 12.5 becomes
    /// 12 and 13.5 becomes 14.
    /// </summary>
    public void TrackLevelComplete(int level, int shownLevel, bool reused, LevelMetaData data) => Send(
        config.AdjustLevelComplete,
        [.. Level(level, shownLevel, reused), .. Outcome(data, (int)MathF.Round(data.Duration)), .. History()]);

    public void TrackSkinUnlocked(string type, string id, int level) => Send(config.AdjustSkinUnlocked, Skin(type, id, level));
    public void TrackSkinSelected(string type, string id, int level) => Send(config.AdjustSkinSelected, Skin(type, id, level));
    public void TrackInterstitialClick(string? trigger, string? funnel) => AdClicked("interstitial", trigger);
    public void TrackRewardedVideoClick(string? trigger, string? funnel) => AdClicked("rewarded", trigger);
    public void TrackDeeplinkOpen(string linkId) => Send(config.AdjustDeeplinkOpen, ("id", linkId));
    public void TrackNotificationOpen(string messageId) => Send(config.AdjustNotificationOpen, ("id", messageId));
    public void TrackNotificationPermission(bool granted) => Send(config.AdjustNotificationPermission, ("granted", granted));

    /// <summary>
    /// Whether the conversion value was updated is not among the parameters sent.
    /// </summary>
    public void TrackConversionValue(
        LtvPredictionResponse prediction, bool updateConversionValue, int timeSinceInstall, string country, string apiVersion) =>
        Send(config.AdjustConversionValue, [.. Prediction(prediction, timeSinceInstall), .. Origin(country, apiVersion)]);

    /// <summary>
    /// A counter whose component is absent is left out, not sent as 0, so the number of parameters
    /// varies. The session length is cut to whole seconds: 59.9 gives 59.
    /// </summary>
    private static IEnumerable<Parameter> History()
    {
        var app = Contexts.sharedInstance.app;
        if (app.hasSessionStart)
            yield return ("current_session_length", (int)(TimeService.Instance.UtcNow - app.sessionStart.Value).TotalSeconds);
        if (app.hasTotalSessions)
            yield return ("total_sessions", app.totalSessions.Value);
        if (app.hasTotalInterstitials)
            yield return ("total_inters", app.totalInterstitials.Value);
        if (app.hasTotalRewardedVideos)
            yield return ("total_rewarded_inters", app.totalRewardedVideos.Value);
    }

    private static void Send(string token, params Parameter[] parameters) =>
        Runtime.Service<IAdjustClient>().TrackEvent(token, ToMap(AsTexts(parameters)));

    /// <summary>
    /// Interstitials and rewarded ads share one token, so ad_type is what tells them apart. The
    /// funnel is not passed on, and the location may be null.
    /// </summary>
    private void AdClicked(string type, string? trigger) =>
        Send(config.AdjustAdClicked, ("ad_type", type), ("ad_location", trigger));
}
