/*
 * Takes a snapshot of the player's counters for the lifetime-value prediction. Each member is
 * filled by its initializer when the object is built, and PrivacyService turns it into JSON at
 * once, so a repeated try sends the same numbers. The members are fields, which System.Text.Json
 * writes only if the options or an attribute include them.
 */
namespace Velomir;

/// <summary>A summary of the player's play and ads so far, with its members named and ordered as they are sent.</summary>
public sealed class LtvPredictionRequest(Contexts contexts)
{
    public string gameBundleId = AppInfo.PackageId;
    public int sessions = contexts.app.totalSessions.Value;
    /// <summary>
    /// An absent component counts as 0 here. The totals below are read without such a check, so
    /// their components must exist before a request is built.
    /// </summary>
    public int idleCollects = contexts.gameState.hasTotalIdleCollect ? contexts.gameState.totalIdleCollect.Value : 0;
    /// <summary>
    /// Adds up the levels of all the structures, not their number: levels 2, 3 and 1 give 6.
    /// </summary>
    public int idleUpgrades = contexts.game.GetGroup(GameMatcher.IdleStructureLevel).Sum(built => built.idleStructureLevel.Value);
    public int inters = contexts.app.totalInterstitials.Value;
    public int intersFirstSession = contexts.app.totalInterstitialsFirstSession.Value;
    public int rewards = contexts.app.totalRewardedVideos.Value;
    public int rewardsFirstSession = contexts.app.totalRewardedVideosFirstSession.Value;
    public int skinsUnlocked = contexts.game.GetGroup(GameMatcher.SkinUnlocked).Count;
    public int retries = contexts.gameState.totalLevelRetries.Value;
    public float duration = contexts.app.totalSessionLength.Value;
    public float durationFirstSession = contexts.app.totalSessionLengthFirstSession.Value;
    public int levelStarts = contexts.gameState.totalLevelStarts.Value;
    public int levelStartsFirstSession = contexts.gameState.totalLevelStartsFirstSession.Value;
    public int levelCompletes = contexts.gameState.totalLevelCompletes.Value;
    public int levelCompletesFirstSession = contexts.gameState.totalLevelCompletesFirstSession.Value;
    public int maxLevel = LevelService.HighestLevel;
    public string platform = "android";
    public string country = LocaleService.Instance.CountryCode();
    /// <summary>
    /// A permission that has not been recorded yet is sent as false.
    /// </summary>
    public bool notificationPermission = contexts.app is { hasNotificationPermission: true, notificationPermission.Value: true };

    /// <summary>Whatever its name says, the endpoint expects true for a player who has not opted out.</summary>
    public bool trackingLimited = contexts.app.gdprAnalytics.Value != GdprStatus.OptOut;

    public int firstOpenTime = (int)contexts.app.appInstall.Value.ToUnixSeconds();
    /// <summary>
    /// The cast drops the fraction: 59.9 seconds are sent as 59.
    /// </summary>
    public int secondsSinceInstall = (int)(TimeService.Instance.UtcNow - contexts.app.appInstall.Value).TotalSeconds;
}
