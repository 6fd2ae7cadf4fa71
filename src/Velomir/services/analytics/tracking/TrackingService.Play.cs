/*
 * Gives the events of play a method each, from levels and currency to the idle world, skins,
 * battle pass and quests. Each wraps a call on ITracker and hands it to Track, which deals with
 * consent and failures. Level indexes of ordinary, challenge and event levels gain 1 on the way;
 * idle levels, the completed levels sent with skins, battle pass totals and quest indexes go out
 * as given.
 */
namespace Velomir;

// Callers count levels from 0 and trackers from 1. This is the only place where that 1 is added.
public sealed partial class TrackingService
{
    /// <summary>
    /// Both numbers are shifted, even where they differ: level 7 with shownLevel 2 goes out as 8
    /// and 3.
    /// </summary>
    public void TrackLevelStart(int level, int shownLevel, bool reused, string levelType) =>
        Track(to => to.TrackLevelStart(level + 1, shownLevel + 1, reused, levelType));

    public void TrackLevelComplete(int level, int shownLevel, bool reused, LevelMetaData levelMetaData) =>
        Track(to => to.TrackLevelComplete(level + 1, shownLevel + 1, reused, levelMetaData));

    public void TrackLevelRetry(int level, int shownLevel, bool reused, LevelMetaData levelMetaData) =>
        Track(to => to.TrackLevelRetry(level + 1, shownLevel + 1, reused, levelMetaData));

    public void TrackLevelFail(int level, int shownLevel, bool reused, LevelMetaData levelMetaData) =>
        Track(to => to.TrackLevelFail(level + 1, shownLevel + 1, reused, levelMetaData));

    public void TrackLevelSkip(int level, int shownLevel, bool reused, LevelMetaData data) =>
        Track(to => to.TrackLevelSkip(level + 1, shownLevel + 1, reused, data));

    public void TrackLevelHint(int level, int shownLevel, bool reused) =>
        Track(to => to.TrackLevelHint(level + 1, shownLevel + 1, reused));

    /// <summary>
    /// Takes an index like the others, so 49 goes out as 50; a caller that holds a count would
    /// report one too many.
    /// </summary>
    public void TrackAllLevelsCompleted(int level, bool reused) => Track(to => to.TrackCompleteAllLevels(level + 1, reused));

    public void TrackTutorialComplete(int level) => Track(to => to.TrackTutorialComplete(level + 1));

    /// <summary>
    /// Challenge levels have no separate shown number, so a single index is shifted: 0 goes out as
    /// 1.
    /// </summary>
    public void TrackChallengeLevelComplete(int level, LevelMetaData metaData) =>
        Track(to => to.TrackChallengeLevelComplete(level + 1, metaData));

    public void TrackChallengeLevelFail(int level, LevelMetaData metaData) =>
        Track(to => to.TrackChallengeLevelFail(level + 1, metaData));

    public void TrackChallengeLevelRetry(int level, LevelMetaData metaData) =>
        Track(to => to.TrackChallengeLevelRetry(level + 1, metaData));

    public void TrackChallengeLevelRestart(int level, LevelMetaData metaData) =>
        Track(to => to.TrackChallengeLevelRestart(level + 1, metaData));

    public void TrackChallengeLevelUnlock(int level) => Track(to => to.TrackChallengeLevelUnlock(level + 1));

    public void TrackEventLevelRetry(int level, LevelMetaData metaData) =>
        Track(to => to.TrackEventLevelRetry(level + 1, metaData));

    /// <summary>
    /// No level is sent with the start or the continuation of an event, only with a retry and the
    /// highest level.
    /// </summary>
    public void TrackEventLevelStart() => Track(to => to.TrackEventStart());

    public void TrackEventLevelContinue() => Track(to => to.TrackEventContinue());

    public void TrackEventLevelHighest(int level) => Track(to => to.TrackEventHightestLevel(level + 1));

    /// <summary>
    /// Reads no balance itself, so the caller decides whether the balance already includes the
    /// amount.
    /// </summary>
    public void TrackCurrencyReceived(string trigger, int amount, int balance, string type) =>
        Track(to => to.TrackCurrencyReceived(trigger, amount, balance, type));

    public void TrackOpenIdleWorld() => Track(to => to.TrackOpenIdleWorld());

    /// <summary>
    /// With four ints in a row the compiler cannot catch a swap, so the order of island, area,
    /// building and level has to agree between caller, this method and ITracker. The same goes for
    /// the two methods below.
    /// </summary>
    public void TrackIdleUpgradeBuilding(int island, int area, int building, int level) =>
        Track(to => to.TrackIdleUpgradeBuilding(island, area, building, level));

    public void TrackIdleUpgradeDecoration(int island, int area, int decoration, int level) =>
        Track(to => to.TrackIdleUpgradeDecoration(island, area, decoration, level));

    public void TrackIdleUpgradeIsland(int island, int area, int islandUpgrade, int level) =>
        Track(to => to.TrackIdleUpgradeIsland(island, area, islandUpgrade, level));

    public void TrackIdleLevelUp(int level) => Track(to => to.TrackIdleLevelUp(level));

    /// <summary>
    /// The level here is the number of completed levels, not an index, so 1 is not added: after
    /// five levels the trackers get 5.
    /// </summary>
    public void TrackSkinUnlocked(string skinType, string skinId, int level) =>
        Track(to => to.TrackSkinUnlocked(skinType, skinId, level));

    /// <summary>
    /// Does not check for repeats. TrackSkinSelectedSystem does so before it calls, by comparing
    /// with the last recorded id.
    /// </summary>
    public void TrackSkinSelected(string skinType, string skinId, int level) =>
        Track(to => to.TrackSkinSelected(skinType, skinId, level));

    public void TrackSkinSelectorButton() => Track(to => to.TrackSkinSelectorButton());

    public void TrackInstagramSkinButton() => Track(to => to.TrackInstagramSkin());

    public void TrackBattlePassUnlock(
        string id,
        double remaining,
        PermitType type,
        int totalUnlockedLevels,
        int totalCollectedFreeLevels,
        int totalCollectedPremiumLevels) =>
        Track(to => to.TrackBattlePassUnlock(
            id, remaining, type, totalUnlockedLevels, totalCollectedFreeLevels, totalCollectedPremiumLevels));

    /// <summary>
    /// The totals are passed on as counted by the caller, who decides whether the item just
    /// collected is included. As three ints side by side they must keep their order.
    /// </summary>
    public void TrackBattlePassCollect(
        string id,
        double remaining,
        string itemId,
        PermitType type,
        int totalUnlockedLevels,
        int totalCollectedFreeLevels,
        int totalCollectedPremiumLevels) =>
        Track(to => to.TrackBattlePassCollect(
            id, remaining, itemId, type, totalUnlockedLevels, totalCollectedFreeLevels, totalCollectedPremiumLevels));

    /// <summary>
    /// Both indexes go out unshifted, so category 0 stays 0.
    /// </summary>
    public void TrackQuestComplete(int categoryIndex, int goalIndex, string questType) =>
        Track(to => to.TrackQuestComplete(categoryIndex, goalIndex, questType));

    public void TrackQuestSkip(int categoryIndex, int goalIndex, string questType) =>
        Track(to => to.TrackQuestSkip(categoryIndex, goalIndex, questType));
}
