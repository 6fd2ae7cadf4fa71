/*
 * Starts the Facebook SDK, applies the player's choices to it and then lets the ads start. Execute
 * reads the choices and calls Init; the callback is queued to the main thread, where OnReady does
 * the rest.
 */
namespace Velomir;

/// <summary>The one start-up that waits for its service. The ads start only after it.</summary>
public sealed class InitFacebookSystem(Contexts contexts) : ServiceStartSystem(contexts)
{
    private const string LimitedDataUse = "LDU";

    protected override void Execute(List<AppEntity> entities)
    {
        Logger.Info("Initialize Facebook");
        var (advertising, analytics) = (HasAdvertisingConsent, HasAnalyticsConsent);
        // Only a restricted or denied status turns tracking off; any other counts as allowed.
        var tracking = PrivacyService.Instance.GetTrackingAuthorizationStatus()
            is not (TrackingAuthorizationStatus.Restricted or TrackingAuthorizationStatus.Denied);
        var dispatcher = App.mainThreadDispatcher.Value;
        // OnReady destroys an entity and so must not run on whichever thread the SDK calls back.
        Runtime.Service<IFacebookClient>().Init(() => dispatcher.Queue(() => OnReady(advertising, analytics, tracking)));
    }

    private void OnReady(bool advertising, bool analytics, bool tracking)
    {
        ReportReady();
        var client = Runtime.Service<IFacebookClient>();
        client.SetAdvertiserIdCollectionEnabled(analytics);
        client.SetAutoLogAppEventsEnabled(analytics);
        client.SetAdvertiserTrackingEnabled(tracking);

        // An empty list sets no limit on data use.
        string[] options = advertising ? [] : [LimitedDataUse];
        client.SetDataProcessingOptions(options);
        client.SetAudienceNetworkDataProcessingOptions(options);
        // Comes last, so that the ads start after the data options are set.
        AdService.Instance.SetConsent();
    }
}
