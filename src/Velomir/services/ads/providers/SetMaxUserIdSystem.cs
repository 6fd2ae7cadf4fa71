namespace Velomir;

/// <summary>Gives the mediation the attribution identifier as its user id.</summary>
public sealed class SetMaxUserIdSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
{
    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.AdId.Added();

    protected override bool Filter(AppEntity entity) => entity.hasAdId;

    protected override void Execute(List<AppEntity> entities) =>
        Runtime.Service<IAdMediation>().SetUserId(contexts.app.adId.Value);
}
