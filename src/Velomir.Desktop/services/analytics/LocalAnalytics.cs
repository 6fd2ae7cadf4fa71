/*
 * Three analytics services whose calls end in the journal, each under its own service name. The
 * methods pass their arguments to Note, which takes the method's name from the compiler, so
 * renaming a method renames its journal entries. No state is kept: the switches for collection and
 * tracking are only written down, and events are journalled whatever they were set to.
 */
namespace Velomir.Desktop;

public sealed class LocalFirebaseAnalytics(Journal journal) : JournalledService(journal, "firebase"), IFirebaseAnalytics
{
    public void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters) => Note([name, parameters]);
    public void SetUserProperty(string name, string? property) => Note([name, property]);
    public void SetUserId(string userId) => Note([userId]);
    public void SetAnalyticsCollectionEnabled(bool isEnabled) => Note([isEnabled]);
}

public sealed class LocalFacebookClient(Journal journal) : JournalledService(journal, "facebook"), IFacebookClient
{
    public void Init(Action onReady)
    {
        Note([]);
        // Deferred, so Init has returned to its caller before onReady runs.
        NextFrame.Call(onReady);
    }

    public void SetAdvertiserIdCollectionEnabled(bool isEnabled) => Note([isEnabled]);
    public void SetAutoLogAppEventsEnabled(bool isEnabled) => Note([isEnabled]);
    public void SetAdvertiserTrackingEnabled(bool isEnabled) => Note([isEnabled]);
    /// <summary>
    /// The brackets matter: a string[] passed bare would convert to object?[], and each option
    /// would be noted as an argument of its own.
    /// </summary>
    public void SetDataProcessingOptions(string[] options) => Note([options]);
    public void SetAudienceNetworkDataProcessingOptions(string[] options) => Note([options]);
    public void ActivateApp() => Note([]);

    /// <summary>
    /// A missing value or missing parameters are noted as null, so the arguments keep their
    /// positions.
    /// </summary>
    public void LogAppEvent(string logEvent, float? valueToSum, IReadOnlyDictionary<string, object?>? parameters) =>
        Note([logEvent, valueToSum, parameters]);
}

public sealed class LocalEngineAnalytics(Journal journal) : JournalledService(journal, "engine"), IEngineAnalytics
{
    /// <summary>
    /// The kind is an argument, so level events of all kinds are journalled under the one name
    /// Level.
    /// </summary>
    public void Level(LevelEvent kind, int level, IReadOnlyDictionary<string, object?> data) => Note([kind, level, data]);
    public void Custom(string name, IReadOnlyDictionary<string, object?>? data) => Note([name, data]);
    public void ResumeInitialization() => Note([]);
    public void SetInitializeOnStartup(bool initializes) => Note([initializes]);
    public void SetEnabled(bool isEnabled) => Note([isEnabled]);
    public void SetDeviceStatsEnabled(bool isEnabled) => Note([isEnabled]);
    public void SetLimitUserTracking(bool isLimited) => Note([isLimited]);
    public void SetPerformanceReportingEnabled(bool isEnabled) => Note([isEnabled]);
}
