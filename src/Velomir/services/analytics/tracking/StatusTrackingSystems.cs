namespace Velomir;

/// <summary>Reports a unique status once the services are ready, and again whenever it is replaced.</summary>
public abstract class TrackStatusSystem(Contexts contexts, Matcher<AppEntity> status) : ReactiveSystem<AppEntity>(contexts.app)
{
    private readonly Group<AppEntity> _holder = contexts.app.GetGroup(status);

    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.AllServicesInitialized.Added() | status.Added();

    protected override bool Filter(AppEntity entity) => contexts.app.areAllServicesInitialized && _holder.Count > 0;

    protected override void Execute(List<AppEntity> entities) => Report(contexts.app);

    protected abstract void Report(AppContext app);
}

public sealed class TrackNetworkStatusSystem(Contexts contexts) : TrackStatusSystem(contexts, AppMatcher.NetworkStatus)
{
    protected override void Report(AppContext app) => TrackingService.Instance.TrackNetworkStatus(app.networkStatus.Value);
}

/// <summary>For a platform with a tracking prompt. It is not in the root feature.</summary>
public sealed class TrackTrackingAuthorizationStatusSystem(Contexts contexts)
    : TrackStatusSystem(contexts, AppMatcher.TrackingAuthorizationStatus)
{
    protected override void Report(AppContext app) =>
        TrackingService.Instance.TrackTrackingAuthorizationStatus(app.trackingAuthorizationStatus.Value);
}
