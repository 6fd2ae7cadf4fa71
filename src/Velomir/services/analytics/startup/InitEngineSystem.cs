/*
 * Starts the engine's analytics only after the consent step. Initialize turns the automatic start
 * off, and Execute resumes it if the player allows analytics.
 */
namespace Velomir;

public sealed class InitEngineSystem(Contexts contexts) : ServiceStartSystem(contexts)
{
    private static IEngineAnalytics Client => Runtime.Service<IEngineAnalytics>();

    /// <summary>Keeps the service from starting by itself, before the player has been asked.</summary>
    public static void InitStepOne() => Client.SetInitializeOnStartup(false);

    public override void Initialize()
    {
        InitStepOne();
        base.Initialize();
    }

    protected override void Execute(List<AppEntity> entities)
    {
        Logger.Info("Initialize Engine");
        var consent = HasAnalyticsConsent;
        if (consent)
            Client.ResumeInitialization();
        // Sent without consent too, so that collection is switched off explicitly and not just
        // left unresumed. The tracking limit takes the reverse value.
        Client.SetEnabled(consent);
        Client.SetDeviceStatsEnabled(consent);
        Client.SetLimitUserTracking(!consent);
        Client.SetPerformanceReportingEnabled(consent);
        ReportReady();
    }
}
