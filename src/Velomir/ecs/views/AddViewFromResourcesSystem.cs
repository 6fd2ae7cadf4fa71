namespace Velomir;

/// <summary>Gives every entity that names an asset its view, in time for the same frame's events.</summary>
public sealed class AddViewFromResourcesSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Asset.Added();

    protected override bool Filter(GameEntity entity) => entity.hasAsset && !entity.hasView;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
        {
            var assetName = entity.asset.Value;
            var parent = entity.hasParent ? entity.parent.Value : null;
            var view = entity.isPooled ? GetViewFromObjectPool(assetName, parent) : InstantiateView(assetName, parent);
            view.name = assetName;
            view.Link(contexts, entity);
            entity.AddView(view);
        }
    }

    // A pool's factory keeps the parent of its first request, which may be gone by the time it is next needed.
    private static IView InstantiateView(string assetName, IView? parent) =>
        Assets.Instantiate<IView>(
            cache: true, assetName, parent is { sceneObject.IsDestroyed: false } ? parent.sceneObject.Transform : null);

    private IView GetViewFromObjectPool(string assetName, IView? parent)
    {
        var pool = contexts.game.GetEntityWithObjectPool(assetName);
        if (pool is null)
        {
            pool = contexts.game.CreateEntity();
            pool.AddObjectPool(assetName, new ObjectPool<IView>(() => InstantiateView(assetName, parent)));
        }

        // An idle view goes down with the parent that it was last shown under.
        var view = pool.objectPool.Value.Get();
        while (view.sceneObject.IsDestroyed)
            view = pool.objectPool.Value.Get();

        view.sceneObject.SetParent(parent?.sceneObject);
        return view;
    }
}
