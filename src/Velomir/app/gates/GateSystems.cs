namespace Velomir;

/// <summary>Opens once no marker is left. Holders create theirs before the gate initialises, and there is no time-out.</summary>
public abstract class MarkerGateSystem(Contexts contexts, Matcher<AppEntity> marker)
    : ReactiveSystem<AppEntity>(contexts.app), IInitializeSystem
{
    private readonly Group<AppEntity> _pending = contexts.app.GetGroup(marker);

    public void Initialize() => Check();

    protected override Trigger<AppEntity> GetTrigger() => marker.Removed();

    protected override bool Filter(AppEntity entity) => !marker.Matches(entity);

    protected override void Execute(List<AppEntity> entities) => Check();

    protected abstract void Open(AppContext app);

    private void Check()
    {
        if (_pending.Count == 0)
            Open(contexts.app);
    }
}

public sealed class AllPreServicesInitializedSystem(Contexts contexts)
    : MarkerGateSystem(contexts, AppMatcher.PendingPreInitialization)
{
    protected override void Open(AppContext app) => app.areAllPreServicesInitialized = true;
}

public sealed class AllServicesInitializedSystem(Contexts contexts) : MarkerGateSystem(contexts, AppMatcher.PendingInitialization)
{
    protected override void Open(AppContext app) => app.areAllServicesInitialized = true;
}

public sealed class AppInitializedSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
{
    protected override Trigger<AppEntity> GetTrigger() =>
        AppMatcher.AllServicesInitialized.Added() | AppMatcher.AllScenesPreloaded.Added();

    protected override bool Filter(AppEntity entity) =>
        contexts.app.areAllServicesInitialized && contexts.app.areAllScenesPreloaded;

    protected override void Execute(List<AppEntity> entities) => contexts.app.isAppInitialized = true;
}
