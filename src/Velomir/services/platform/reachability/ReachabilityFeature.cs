/*
 * Keeps two separate views of the connection in the app context: what the probes found, and what
 * the device reports. ReachabilitySystem creates the service at initialization and starts its
 * probes once all services are ready. NetworkStatusSystem copies the device's status as it
 * changes.
 */
namespace Velomir;

public enum Reachability
{
    /// <summary>Not tested yet.</summary>
    None,
    Online,
    Offline,
}

public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}

/// <summary>What the device says of its own connection. It is read in every frame.</summary>
public interface IDeviceNetwork
{
    NetworkReachability Status { get; }
}

/// <summary>What the probes have found.</summary>
[App, Unique, Event(Target.Any)]
public sealed class ReachabilityComponent : IComponent { public Reachability Value; }

[App, Unique]
public sealed class NetworkStatusComponent : IComponent { public NetworkReachability Value; }

public sealed class ReachabilityFeature : Feature
{
    public ReachabilityFeature(Contexts contexts)
    {
        Add(new ReachabilitySystem(contexts));
        Add(new NetworkStatusSystem(contexts));
        Add(new TrackNetworkStatusSystem(contexts));
    }
}

public sealed class ReachabilitySystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app), IInitializeSystem
{
    public void Initialize()
    {
        ReachabilityService.Instance = new ReachabilityService(contexts);
        // The service reads reachability.Value without asking whether it is set, so it must exist
        // before the first probe ends.
        contexts.app.SetReachability(Reachability.None);
    }

    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.AllServicesInitialized.Added();

    protected override bool Filter(AppEntity entity) => entity.areAllServicesInitialized;

    protected override void Execute(List<AppEntity> entities)
    {
        // With the setting off no probe is started here, and the None set above is left.
        if (contexts.config.app.UseReachability)
            ReachabilityService.Instance.StartCheckingReachability();
    }
}

public sealed class NetworkStatusSystem(Contexts contexts) : IExecuteSystem
{
    private readonly IDeviceNetwork _network = Runtime.Service<IDeviceNetwork>();

    public void Execute()
    {
        var status = _network.Status;
        // Replaced only on a change, so that systems reacting to the component do not run every
        // frame. The first frame has no status yet and so sets one.
        if (!contexts.app.hasNetworkStatus || contexts.app.networkStatus.Value != status)
            contexts.app.ReplaceNetworkStatus(status);
    }
}
