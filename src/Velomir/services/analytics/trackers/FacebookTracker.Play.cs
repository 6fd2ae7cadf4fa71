/*
 * Reports play to Facebook: levels, challenges, timed events, the idle world, skins and quests.
 * Each operation picks an event name and a parameter list, mostly from EventData, and passes both
 * to Send, which turns the values into texts, or to SendTyped, which leaves them as they are.
 * Attempt and Upgrade build the lists that challenge levels and idle upgrades share. Nothing is
 * kept between calls.
 */
using static Velomir.EventData;

namespace Velomir;

public sealed partial class FacebookTracker
{
    /// <summary>
    /// The challenge events and the event level's retry share one list through Attempt, so a
    /// parameter added there reaches all five.
    /// </summary>
    public void TrackChallengeLevelComplete(int level, LevelMetaData data) => Attempt("challenge_complete", level, data);
    public void TrackChallengeLevelFail(int level, LevelMetaData data) => Attempt("challenge_fail", level, data);
    public void TrackChallengeLevelRetry(int level, LevelMetaData data) => Attempt("challenge_retry", level, data);
    public void TrackChallengeLevelRestart(int level, LevelMetaData data) => Attempt("challenge_restart", level, data);
    public void TrackEventLevelRetry(int level, LevelMetaData data) => Attempt("event_retry", level, data);

    public void TrackLevelStart(int level, int shown, bool reused, string type) =>
        Send("level_start", Level(level, shown, reused));
    public void TrackLevelHint(int level, int shown, bool reused) => Send("level_hint", Level(level, shown, reused));

    /// <summary>
    /// Outcome has already made texts of its values; Send converts them once more, which leaves a
    /// string as it is. Unlike in Attempt, the retries go out here without one taken off.
    /// </summary>
    public void TrackLevelComplete(int level, int shown, bool reused, LevelMetaData data) =>
        Send("level_complete", [.. Level(level, shown, reused), .. Outcome(data, Seconds(data))]);

    public void TrackLevelRetry(int level, int shown, bool reused, LevelMetaData data) =>
        Send("level_retry", Level(level, shown, reused));

    /// <summary>
    /// Only the three level parameters are sent; the duration and counts in data are reported on
    /// completion alone among these level events.
    /// </summary>
    public void TrackLevelFail(int level, int shown, bool reused, LevelMetaData data) =>
        Send("level_fail", Level(level, shown, reused));

    public void TrackLevelSkip(int level, int shown, bool reused, LevelMetaData data) =>
        Send("level_skip", Level(level, shown, reused));

    public void TrackCompleteAllLevels(int level, bool reused) =>
        Send("level_all_complete", ("level", level), ("reused", reused));
    public void TrackTutorialComplete(int level) => Send("tutorial_complete", ("level", level));
    public void TrackEventStart() => Send("timetrial_start");
    public void TrackEventContinue() => Send("timetrial_continue");
    public void TrackEventHightestLevel(int level) => Send("timetrial_highest", ("level", level));

    public void TrackOpenIdleWorld() => Send("idle_open");
    public void TrackIdleLevelUp(int level) => Send("idle_level", ("level", level));

    public void TrackIdleUpgradeBuilding(int island, int area, int index, int level) =>
        Upgrade("idle_upgrade_building", "building", island, area, index, level);

    public void TrackIdleUpgradeDecoration(int island, int area, int index, int level) =>
        Upgrade("idle_upgrade_decoration", "decoration", island, area, index, level);

    public void TrackIdleUpgradeIsland(int island, int area, int index, int level) =>
        Upgrade("idle_upgrade_island", "island_upgrade", island, area, index, level);

    public void TrackSkinUnlocked(string type, string id, int level) => Send("skin_unlocked", Skin(type, id, level));
    public void TrackSkinSelected(string type, string id, int level) => Send("skin_selected", Skin(type, id, level));
    public void TrackSkinSelectorButton() => Send("skin_selector_button");
    public void TrackInstagramSkin() => Send("skin_instagram");

    /// <summary>
    /// Quests go through SendTyped, so both indexes stay whole numbers, unlike the level numbers
    /// above, which arrive as texts.
    /// </summary>
    public void TrackQuestComplete(int category, int goal, string type) =>
        SendTyped("quest_complete", Quest(category, goal, type));
    public void TrackQuestSkip(int category, int goal, string type) => SendTyped("quest_skip", Quest(category, goal, type));

    // Every start of such a level counts as a retry, the first included.
    private static void Attempt(string name, int level, LevelMetaData data) =>
        Send(name, ("level", level), ("duration", Seconds(data)), ("fails", data.Fails), ("retries", data.Retries - 1));

    /// <summary>
    /// The ids nest, each adding a part. For island 2, area 1, index 3 and level 4, area is "2_1",
    /// the parameter named by kind is "2_1_3" and id is "2_1_3_4". As kind becomes a parameter
    /// name, it must not be id, island, area or level, or the map cannot be built.
    /// </summary>
    private static void Upgrade(string name, string kind, int island, int area, int index, int level) => Send(
        name,
        ("id", Id(island, area, index, level)),
        ("island", island),
        ("area", Id(island, area)),
        (kind, Id(island, area, index)),
        ("level", level));
}
