namespace Velomir;

public sealed class ConsentAlertFeature : Feature
{
    public ConsentAlertFeature(Contexts contexts)
    {
        Add(new ShowConsentAlertOnAppStartSystem(contexts));
        Add(new ShowConsentAlertSystem(contexts));
    }
}

/// <summary>This platform has no tracking prompt, so the services are told to start straight away.</summary>
public sealed class ShowConsentAlertOnAppStartSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
{
    private readonly Logger _logger = new(nameof(ShowConsentAlertOnAppStartSystem));

    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.AllPreServicesInitialized.Added();

    protected override bool Filter(AppEntity entity) => entity.areAllPreServicesInitialized;

    protected override void Execute(List<AppEntity> entities)
    {
        _logger.Debug("Skip Consent Alert");
        contexts.app.doInitializeServices = true;
    }
}
