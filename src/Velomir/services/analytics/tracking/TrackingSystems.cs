/*
 * Sets up analytics: InitTrackingSystem creates the service with its trackers, in the order in
 * which they get each event, and TrackingConsentSystem opens it. Initialize must run before
 * anything uses TrackingService.Instance, which is null until then.
 */
namespace Velomir;

public sealed class InitTrackingSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => TrackingService.Instance = new TrackingService(contexts,
    [
        new DebugTracker(),
        new FacebookTracker(),
        new FirebaseTracker(),
        new AdjustTracker(contexts.config.service),
        new EngineTracker(),
    ]);
}

/// <summary>Settles the consent once in a run. A later change takes effect at the next start.</summary>
public sealed class TrackingConsentSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
{
    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.AllServicesInitialized.Added();

    protected override bool Filter(AppEntity entity) => entity.areAllServicesInitialized;

    /// <summary>
    /// Until this runs, events are dropped. Any status but OptOut counts as consent.
    /// </summary>
    protected override void Execute(List<AppEntity> entities) =>
        TrackingService.Instance.SetGdprConsent(contexts.app.gdprAnalytics.Value != GdprStatus.OptOut);
}
