/*
 * Puts the engine's analytics behind an interface, so that start-up code can hold the service
 * back, resume it and switch its collection by consent before level and custom events are
 * reported.
 */
namespace Velomir;

public enum LevelEvent
{
    Start,
    Complete,
    Quit,
    Fail,
    Skip,
}

/// <summary>The analytics service that comes with the engine.</summary>
public interface IEngineAnalytics
{
    void SetInitializeOnStartup(bool initializes);

    void ResumeInitialization();

    void SetEnabled(bool isEnabled);

    void SetDeviceStatsEnabled(bool isEnabled);

    void SetLimitUserTracking(bool isLimited);

    void SetPerformanceReportingEnabled(bool isEnabled);

    void Level(LevelEvent kind, int level, IReadOnlyDictionary<string, object?> data);

    void Custom(string name, IReadOnlyDictionary<string, object?>? data);
}
