/*
 * Forwards level and game events to the engine's analytics service, IEngineAnalytics, which is
 * looked up for each event. Level starts and endings go through Standard, which hands over the
 * kind and the level number as arguments and the rest as a map; everything else, hints included,
 * goes through Custom under a name of its own. Parameter lists shared with other trackers come
 * from EventData, and operations of ITracker that are left out here fall to its empty defaults.
 */
using static Velomir.EventData;

namespace Velomir;

/// <summary>Levels go out as the service's own level events, and the little else that it wants as custom ones.</summary>
public sealed class EngineTracker : ITracker
{
    public void TrackLevelStart(int level, int shownLevel, bool reused, string levelType) =>
        Standard(LevelEvent.Start, level, shownLevel, reused);

    /// <summary>
    /// Of the level events here, only this one carries the outcome. Its duration, fails, retries,
    /// skipped and hint go as texts, while shown_level and reused keep their types.
    /// </summary>
    public void TrackLevelComplete(int level, int shownLevel, bool reused, LevelMetaData data) =>
        Standard(LevelEvent.Complete, level, shownLevel, reused, Outcome(data, Seconds(data)));

    /// <summary>
    /// A retry goes out as Quit, so only the kind tells it from a failure; data is not sent.
    /// </summary>
    public void TrackLevelRetry(int level, int shownLevel, bool reused, LevelMetaData data) =>
        Standard(LevelEvent.Quit, level, shownLevel, reused);

    public void TrackLevelFail(int level, int shownLevel, bool reused, LevelMetaData data) =>
        Standard(LevelEvent.Fail, level, shownLevel, reused);

    public void TrackLevelSkip(int level, int shownLevel, bool reused, LevelMetaData data) =>
        Standard(LevelEvent.Skip, level, shownLevel, reused);

    public void TrackCompleteAllLevels(int level, bool reused) =>
        Custom("level_all_complete", ("level", level), ("reused", reused));

    public void TrackLevelHint(int level, int shownLevel, bool reused) => Custom("level_hint", Level(level, shownLevel, reused));

    public void TrackInterstitialShow(string? trigger, int total, string? funnel) => Custom("interstitial_show", Theme);
    public void TrackInterstitialFail(string? trigger, string code, string? funnel) =>
        Custom("interstitial_fail", ("error", code));
    public void TrackRewardedVideoShow(string? trigger, string? funnel) => Custom("rewarded_video_show", Theme);

    public void TrackRewardedVideoFail(string? trigger, string code, string? funnel) =>
        Custom("rewarded_video_fail", ("error", code));

    public void TrackRate() => Custom("rate");
    public void TrackDeeplinkOpen(string linkId) => Custom("deeplink_open", ("id", linkId));
    public void TrackNotificationOpen(string messageId) => Custom("notification_open", ("id", messageId));
    public void TrackNotificationPermission(bool granted) => Custom("notification_permission");
    public void TrackSessionStart() => Custom("session_start");
    public void TrackSessionEnd(int duration) => Custom("session_end", ("duration", duration));
    public void TrackXpromo(XpromoEntry entry) => Custom("xpromo", ("xpromo", entry.Name));

    /// <summary>
    /// The level travels as an argument, so the map leaves it out. Names in more must differ from
    /// shown_level and reused, because ToMap throws on a repeated name.
    /// </summary>
    private static void Standard(LevelEvent kind, int level, int shownLevel, bool reused, params Parameter[] more) =>
        Runtime.Service<IEngineAnalytics>().Level(kind, level, ToMap([("shown_level", shownLevel), ("reused", reused), .. more]));

    /// <summary>
    /// An event without parameters passes null, not an empty map.
    /// </summary>
    private static void Custom(string name, params Parameter[] data) =>
        Runtime.Service<IEngineAnalytics>().Custom(name, data.Length == 0 ? null : ToMap(data));
}
