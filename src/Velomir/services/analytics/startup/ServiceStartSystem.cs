/*
 * Gives the service start-ups their common course. Initialize creates an entity that marks this
 * system as pending, the InitializeServices flag makes the subclass's Execute run, and ReportReady
 * removes the entity again.
 */
namespace Velomir;

/// <summary>Holds the app back until its service, started once the consent step is over, is ready.</summary>
public abstract class ServiceStartSystem : ReactiveSystem<AppEntity>, IInitializeSystem
{
    protected ServiceStartSystem(Contexts contexts)
        : base(contexts.app)
    {
        App = contexts.app;
        Logger = new Logger(GetType().Name);
    }

    protected AppContext App { get; }

    protected Logger Logger { get; }

    protected bool HasAnalyticsConsent => App.gdprAnalytics.Value != GdprStatus.OptOut;

    protected bool HasAdvertisingConsent => App.gdprAdvertising.Value != GdprStatus.OptOut;

    /// <summary>
    /// An override must call this, or ReportReady finds no entity to destroy.
    /// </summary>
    public virtual void Initialize() => App.CreateEntity().AddPendingInitialization(this);

    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.InitializeServices.Added();

    protected override bool Filter(AppEntity entity) => entity.doInitializeServices;

    /// <summary>
    /// To be called once for each Initialize, as the entity is gone afterwards.
    /// </summary>
    protected void ReportReady() => App.GetEntityWithPendingInitialization(this)!.Destroy();
}
