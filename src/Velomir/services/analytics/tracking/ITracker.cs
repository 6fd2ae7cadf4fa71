/*
 * Defines the operations through which the game reports events, each with an empty body, so that a
 * tracker implements only those its service wants. A call made through this interface reaches the
 * tracker's own method if it has one and otherwise does nothing. Arguments carry the facts of the
 * event, and a tracker may ignore some or read more from the contexts. A method belongs to an
 * operation only if its name and parameter types match exactly; with a mismatch the code still
 * compiles, but the empty default runs.
 */
namespace Velomir;

/// <summary>
/// The catalogue of every event that the game reports. Level numbers arrive counted from 1, and consent has been seen to.
/// A tracker leaves out the events that its service does not want.
/// </summary>
public interface ITracker
{
    /// <summary>
    /// The level is the challenge's own number, from 1; FirebaseTracker subtracts 1 to find its
    /// entity.
    /// </summary>
    void TrackChallengeLevelComplete(int level, LevelMetaData metaData) { }
    void TrackChallengeLevelFail(int level, LevelMetaData metaData) { }
    void TrackChallengeLevelRetry(int level, LevelMetaData metaData) { }
    void TrackChallengeLevelRestart(int level, LevelMetaData metaData) { }
    void TrackChallengeLevelUnlock(int level) { }
    void TrackCurrencyReceived(string trigger, int amount, int balance, string type) { }

    void TrackEventLevelRetry(int level, LevelMetaData metaData) { }
    void TrackEventStart() { }
    void TrackEventContinue() { }
    /// <summary>
    /// The spelling of this name is part of the contract. Renaming it here alone would leave a
    /// tracker's method unconnected, without a compile error.
    /// </summary>
    void TrackEventHightestLevel(int level) { }

    void TrackOpenIdleWorld() { }
    /// <summary>
    /// The third number is a position within the area, and its meaning follows the operation:
    /// building, decoration or island upgrade.
    /// </summary>
    void TrackIdleUpgradeBuilding(int island, int area, int building, int level) { }
    void TrackIdleUpgradeDecoration(int island, int area, int decoration, int level) { }
    void TrackIdleUpgradeIsland(int island, int area, int islandUpgrade, int level) { }
    void TrackIdleLevelUp(int level) { }

    void TrackCompleteAllLevels(int level, bool reused) { }
    /// <summary>
    /// The level is the number that identifies the level and shownLevel the one sent beside it; the
    /// two may differ, so keep their order.
    /// </summary>
    void TrackLevelStart(int level, int shownLevel, bool reused, string levelType) { }
    void TrackLevelComplete(int level, int shownLevel, bool reused, LevelMetaData levelMetaData) { }
    void TrackLevelRetry(int level, int shownLevel, bool reused, LevelMetaData levelMetaData) { }
    void TrackLevelFail(int level, int shownLevel, bool reused, LevelMetaData levelMetaData) { }
    void TrackLevelHint(int level, int shownLevel, bool reused) { }
    /// <summary>
    /// Some trackers send an event of their own for this, while FirebaseTracker derives a skip from
    /// data.Skipped when a level is completed or a challenge fails.
    /// </summary>
    void TrackLevelSkip(int level, int shownLevel, bool reused, LevelMetaData data) { }

    void TrackSkinUnlocked(string skinType, string skinId, int level) { }
    void TrackSkinSelected(string skinType, string skinId, int level) { }
    void TrackSkinSelectorButton() { }
    void TrackInstagramSkin() { }

    /// <summary>
    /// These five take no count, as the number is in the name. The caller must decide when each one
    /// is reached.
    /// </summary>
    void TrackInterstitials10() { }
    void TrackInterstitial25() { }
    void TrackInterstitial50() { }
    void TrackInterstitial75() { }
    void TrackInterstitials100() { }
    /// <summary>
    /// The total is a running count that FirebaseTracker stores as a user property; the other two
    /// trackers ignore it.
    /// </summary>
    void TrackInterstitialShow(string? trigger, int total, string? funnel) { }
    void TrackInterstitialClick(string? trigger, string? funnel) { }
    void TrackInterstitialFail(string? trigger, string errorCode, string? funnel) { }
    void TrackBannerClick(string? trigger, string? funnel) { }
    void TrackRewardedVideoShow(string? trigger, string? funnel) { }
    void TrackRewardedVideoComplete(string? trigger, int total, string? funnel) { }
    void TrackRewardedVideoClick(string? trigger, string? funnel) { }
    void TrackRewardedVideoFail(string? trigger, string errorCode, string? funnel) { }

    void TrackRate() { }
    void TrackConsentAlertConfig() { }
    void TrackPreConsentAlertShow(string trigger) { }
    void TrackPreConsentAlertOk(string trigger) { }
    void TrackPreConsentAlertCancel(string trigger) { }
    void TrackPreConsentAlertLater(string trigger) { }
    void TrackConsentAlertShow(string trigger) { }
    void TrackConsentAlertOk(string trigger) { }
    void TrackConsentAlertCancel(string trigger) { }

    void TrackDeeplinkOpen(string linkId) { }
    void TrackNotificationOpen(string messageId) { }
    void TrackGdprOptOut(bool advertising, bool analytics) { }
    void TrackScreen(string? game, string screen) { }
    void TrackNotificationPermission(bool granted) { }
    void TrackTrackingAuthorizationStatus(TrackingAuthorizationStatus status) { }
    /// <summary>
    /// The flag says whether the conversion value is to be updated as well; the prediction is
    /// reported in either case.
    /// </summary>
    void TrackConversionValue(
        LtvPredictionResponse prediction, bool updateConversionValue, int timeSinceInstall, string countryCode, string apiVersion)
    { }
    void TrackNetworkStatus(NetworkReachability status) { }
    void TrackSafeArea(string debugString) { }
    void TrackSessionStart() { }
    void TrackSessionEnd(int duration) { }
    void TrackButtonClicked(string button, string? value) { }
    void TrackXpromo(XpromoEntry entry) { }

    /// <summary>
    /// Three whole numbers follow one another, so the compiler cannot notice a swap: unlocked
    /// levels come first, then free and then premium ones collected.
    /// </summary>
    void TrackBattlePassUnlock(
        string id,
        double remaining,
        PermitType type,
        int totalUnlockedLevels,
        int totalCollectedFreeLevels,
        int totalCollectedPremiumLevels)
    { }

    void TrackBattlePassCollect(
        string id,
        double remaining,
        string itemId,
        PermitType type,
        int totalUnlockedLevels,
        int totalCollectedFreeLevels,
        int totalCollectedPremiumLevels)
    { }

    void TrackQuestComplete(int categoryIndex, int goalIndex, string questType) { }
    void TrackQuestSkip(int categoryIndex, int goalIndex, string questType) { }
    void TrackTutorialComplete(int level) { }
}
