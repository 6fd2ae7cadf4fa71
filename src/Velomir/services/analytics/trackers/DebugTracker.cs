/*
 * Writes tracking events to the debug log as readable lines. Each method passes an interpolated
 * text to Line, which puts the name of the calling method before it; the compiler fills that name
 * in, so it follows a renamed method. The text arrives as a FormattableString and is formatted
 * only in Line, with the invariant culture, so that numbers look the same on every device.
 */
using System.Runtime.CompilerServices;

namespace Velomir;

/// <summary>Sends nothing: it writes a line for each event, so that testers can follow them in the log.</summary>
public sealed class DebugTracker : ITracker
{
    private readonly Logger _logger = new(nameof(DebugTracker));

    /// <summary>
    /// Attempt takes this method's name and hands it on to Line, which would otherwise print
    /// "Attempt". Level 7 with a duration of 12.5, 2 fails and 1 retry gives
    /// "TrackChallengeLevelComplete(7, 12.50, 2, 0)". A duration of a thousand or more also gets a
    /// group comma, as in 1,234.50.
    /// </summary>
    public void TrackChallengeLevelComplete(int level, LevelMetaData metaData) => Attempt(level, metaData);
    public void TrackChallengeLevelFail(int level, LevelMetaData metaData) => Attempt(level, metaData);
    public void TrackChallengeLevelRetry(int level, LevelMetaData metaData) => Attempt(level, metaData);
    public void TrackChallengeLevelRestart(int level, LevelMetaData metaData) => Attempt(level, metaData);
    public void TrackEventLevelRetry(int level, LevelMetaData metaData) => Attempt(level, metaData);
    public void TrackChallengeLevelUnlock(int level) => Line($"({level})");

    /// <summary>
    /// The balance is not written, only the amount and its type.
    /// </summary>
    public void TrackCurrencyReceived(string trigger, int amount, int balance, string type) =>
        Line($" Trigger: {trigger} Amount: {amount} Type: {type} ");

    public void TrackCompleteAllLevels(int level, bool reused) => Line($"({level}, {reused})");
    /// <summary>
    /// The level type is left out of the line.
    /// </summary>
    public void TrackLevelStart(int level, int shownLevel, bool reused, string levelType) =>
        Line($"({level}, {shownLevel}, {reused})");
    public void TrackLevelHint(int level, int shownLevel, bool reused) => Line($"({level}, {shownLevel}, {reused})");
    /// <summary>
    /// The level data appears in whatever form its own ToString gives.
    /// </summary>
    public void TrackLevelComplete(int level, int shownLevel, bool reused, LevelMetaData data) =>
        Line($"({level}, {shownLevel}, {reused}, {data})");
    public void TrackLevelRetry(int level, int shownLevel, bool reused, LevelMetaData data) =>
        Line($"({level}, {shownLevel}, {reused}, {data})");
    public void TrackLevelFail(int level, int shownLevel, bool reused, LevelMetaData data) =>
        Line($"({level}, {shownLevel}, {reused}, {data})");
    public void TrackLevelSkip(int level, int shownLevel, bool reused, LevelMetaData data) =>
        Line($"({level}, {shownLevel}, {reused}, {data})");
    public void TrackTutorialComplete(int level) => Line($" : {level}");

    public void TrackSkinUnlocked(string skinType, string skinId, int level) => Line($"({skinType}, {skinId}, {level})");
    public void TrackSkinSelected(string skinType, string skinId, int level) => Line($"({skinType}, {skinId}, {level})");
    /// <summary>
    /// With no text to add, the line is the method's name alone, as for the other calls of Line
    /// without an argument.
    /// </summary>
    public void TrackSkinSelectorButton() => Line();
    public void TrackInstagramSkin() => Line();

    public void TrackOpenIdleWorld() => Line();
    public void TrackIdleUpgradeBuilding(int island, int area, int building, int level) =>
        Line($" : {island}, {area}, {building}, {level}");
    public void TrackIdleUpgradeDecoration(int island, int area, int decoration, int level) =>
        Line($" : {island}, {area}, {decoration}, {level}");
    public void TrackIdleUpgradeIsland(int island, int area, int islandUpgrade, int level) =>
        Line($" : {island}, {area}, {islandUpgrade}, {level}");
    public void TrackIdleLevelUp(int level) => Line($" : {level}");

    /// <summary>
    /// The three values run together without separators: category 1, goal 2 and type Win are
    /// written as "(12Win)".
    /// </summary>
    public void TrackQuestComplete(int categoryIndex, int goalIndex, string questType) =>
        Line($"({categoryIndex}{goalIndex}{questType})");
    public void TrackQuestSkip(int categoryIndex, int goalIndex, string questType) =>
        Line($"({categoryIndex}{goalIndex}{questType})");

    /// <summary>
    /// The remaining time is a double, and the invariant culture gives it a decimal point whatever
    /// the device's language.
    /// </summary>
    public void TrackBattlePassUnlock(string id, double remaining, PermitType type, int unlocked, int free, int premium) =>
        Line($" Id: {id} Remaining: {remaining} {Totals(type, unlocked, free, premium)}");

    public void TrackBattlePassCollect(
        string id, double remaining, string itemId, PermitType type, int unlocked, int free, int premium) =>
        Line($" Id: {id} Remaining: {remaining} ItemId : {itemId} {Totals(type, unlocked, free, premium)}");

    /// <summary>
    /// These milestones carry no values, so the method's name is what tells them apart in the log.
    /// </summary>
    public void TrackInterstitials10() => Line();
    public void TrackInterstitial25() => Line();
    public void TrackInterstitial50() => Line();
    public void TrackInterstitial75() => Line();
    public void TrackInterstitials100() => Line();
    /// <summary>
    /// The funnel is left out here and in the other ad events. Clicks and failures leave out the
    /// trigger too, and failures the error code.
    /// </summary>
    public void TrackInterstitialShow(string? trigger, int total, string? funnel) =>
        Line($" - trigger: {trigger} - total: {total}");
    public void TrackInterstitialClick(string? trigger, string? funnel) => Line();
    public void TrackInterstitialFail(string? trigger, string errorCode, string? funnel) => Line();
    public void TrackBannerClick(string? trigger, string? funnel) => Line();
    public void TrackRewardedVideoShow(string? trigger, string? funnel) => Line($" - trigger: {trigger}");
    public void TrackRewardedVideoComplete(string? trigger, int total, string? funnel) => Line();
    public void TrackRewardedVideoClick(string? trigger, string? funnel) => Line();
    public void TrackRewardedVideoFail(string? trigger, string errorCode, string? funnel) => Line();

    public void TrackRate() => Line();
    public void TrackConsentAlertConfig() => Line();
    public void TrackPreConsentAlertShow(string trigger) => Line($": {trigger}");
    public void TrackPreConsentAlertOk(string trigger) => Line($": {trigger}");
    public void TrackPreConsentAlertCancel(string trigger) => Line($": {trigger}");
    public void TrackPreConsentAlertLater(string trigger) => Line($": {trigger}");
    public void TrackConsentAlertShow(string trigger) => Line($": {trigger}");
    public void TrackConsentAlertOk(string trigger) => Line($": {trigger}");
    public void TrackConsentAlertCancel(string trigger) => Line($": {trigger}");
    /// <summary>
    /// The two values are the opt-outs as they were passed in, written as True or False.
    /// </summary>
    public void TrackGdprOptOut(bool advertising, bool analytics) => Line($" advertising {advertising}, analytics {analytics}");
    public void TrackTrackingAuthorizationStatus(TrackingAuthorizationStatus status) => Line($": {status}");

    public void TrackDeeplinkOpen(string linkId) => Line($" - linkId: {linkId}");
    public void TrackNotificationOpen(string messageId) => Line($" - messageId: {messageId}");
    public void TrackNotificationPermission(bool granted) => Line($"({granted})");
    public void TrackNetworkStatus(NetworkReachability status) => Line($" Status: {status}");
    /// <summary>
    /// A null game is written as nothing, so the label stays with an empty place after it. The same
    /// holds for a null button value.
    /// </summary>
    public void TrackScreen(string? game, string screen) => Line($" Game: {game} Screen: {screen}");
    public void TrackSafeArea(string debugString) => Line($": {debugString}");
    public void TrackSessionStart() => Line();
    public void TrackSessionEnd(int duration) => Line($" - duration: {duration}");
    public void TrackButtonClicked(string button, string? value) => Line($" Button: {button} Value: {value}");
    /// <summary>
    /// Only the name of the entry is written, not its other data.
    /// </summary>
    public void TrackXpromo(XpromoEntry entry) => Line($" {entry.Name}");

    /// <summary>
    /// Lists the values under fixed names, and adds whether the player was there before the
    /// tracking question. That component must be set by then; PreAttUserDataSystem does so in its
    /// Initialize.
    /// </summary>
    public void TrackConversionValue(
        LtvPredictionResponse prediction, bool updateConversionValue, int timeSinceInstall, string countryCode, string apiVersion)
    {
        (string Name, object? Value)[] values =
        [
            ("update_conversion_value", updateConversionValue),
            ("seconds_since_install", timeSinceInstall),
            ("predicted_ltv", prediction.predictedLtv),
            ("conversion_value", prediction.conversionValue),
            ("segment", prediction.segment),
            ("model_version", prediction.modelVersion),
            ("pre_att_user", Contexts.sharedInstance.app.preAttUser.Value),
            ("country_id", countryCode),
            ("api_version", apiVersion),
        ];
        // Each value brings its own leading comma, so the line begins "TrackConversionValue,
        // update_conversion_value: True". The items become plain strings here, before Line can
        // choose a culture, and so have to be formatted as invariant one by one. A null segment or
        // version leaves its place empty. The joined text goes in as an argument, so braces in it
        // are not read as format items.
        Line($"{string.Concat(values.Select(item => FormattableString.Invariant($", {item.Name}: {item.Value}")))}");
    }

    /// <summary>
    /// Returned as a FormattableString and not as a string, so that it is formatted together with
    /// the line around it and gets the same invariant culture.
    /// </summary>
    private static FormattableString Totals(PermitType type, int unlocked, int free, int premium) =>
        $"Type: {type} TotalUnlocked: {unlocked} TotalCollectedFree: {free} TotalCollectedPremium: {premium}";

    // Every start of such a level counts as a retry, the first included.
    private void Attempt(int level, LevelMetaData data, [CallerMemberName] string operation = "") =>
        Line($"({level}, {data.Duration:n2}, {data.Fails}, {data.Retries - 1})", operation);

    /// <summary>Each line begins with the name of the operation that writes it.</summary>
    private void Line(FormattableString? rest = null, [CallerMemberName] string operation = "") =>
        _logger.Debug(operation + rest?.ToString(CultureInfo.InvariantCulture));
}
