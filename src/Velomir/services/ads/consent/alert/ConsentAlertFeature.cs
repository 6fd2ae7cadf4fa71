namespace Velomir;

public sealed class ConsentAlertFeature : Feature
{
    public ConsentAlertFeature(Contexts contexts)
    {
        Add(new TrackConsentAlertConfigSystem(contexts));
        Add(new ShowConsentAlertOnAppStartSystem(contexts));
        Add(new ShowConsentAlertAfterLevelSystem(contexts));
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

/// <summary>Without a prompt there are no settings of it to report.</summary>
public sealed class TrackConsentAlertConfigSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
{
    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.AllServicesInitialized.Added();

    protected override void Execute(List<AppEntity> entities) { }
}

/// <summary>Without a prompt there is none to put off until a later level.</summary>
public sealed class ShowConsentAlertAfterLevelSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.CompletedLevels.Added();

    protected override void Execute(List<GameEntity> entities) { }
}
