namespace Velomir;

/// <summary>
/// Tears the active game down and starts the one asked for. It also tags what is created while a game is active.
/// </summary>
public sealed class SwitchGameSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app), IInitializeSystem
{
    public void Initialize()
    {
        contexts.game.EntityCreated += Tag;
        contexts.gameState.EntityCreated += Tag;
        contexts.config.EntityCreated += Tag;
        contexts.audio.EntityCreated += Tag;
    }

    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.RequestGameSwitch.Added() | AppMatcher.ShowingAd.Removed();

    // An ad answers to the game that asked for it, so the request waits until it has.
    protected override bool Filter(AppEntity entity) => contexts.app is { hasRequestGameSwitch: true, isShowingAd: false };

    protected override void Execute(List<AppEntity> entities)
    {
        var name = contexts.app.requestGameSwitch.Value;
        contexts.app.RemoveRequestGameSwitch();
        if (contexts.app.activeGameEntity is { } leaving)
        {
            TearDown(leaving.game.Game);
            leaving.isActiveGame = false;
        }

        if (contexts.app.GetEntityWithGame(name) is { } coming)
        {
            coming.isActiveGame = true;
            Start(coming.game.Game);
        }

        GameSwitcherService.Instance.ClearParameters();
    }

    private void Tag(IGameTagEntity entity)
    {
        if (contexts.app.ActiveGameName is { } name)
            entity.AddGameTag(name);
    }

    private IEnumerable<(Feature Tree, Systems Slot)> TreesOf(IGame game)
    {
        if (game.ViewBarrierSystems is { } logic)
            yield return (logic, contexts.app.appSystemsViewBarrier.Value);
        if (game.AfterEventsBarrierSystems is { } afterEvents)
            yield return (afterEvents, contexts.app.appSystemsAfterEventsBarrier.Value);
    }

    private void Start(IGame game)
    {
        foreach (var (tree, slot) in TreesOf(game).ToArray())
        {
            tree.ActivateReactiveSystems();
            tree.Initialize();
            tree.Execute();
            slot.Add(tree);
        }
    }

    private void TearDown(IGame game)
    {
        var trees = TreesOf(game).ToArray();
        foreach (var (tree, _) in trees)
            tree.TearDown();

        // Listed before and after: the pools made during the game go with its entities.
        var pools = Pools();
        DestroyEntities(game.Name);
        foreach (var (tree, _) in trees)
            tree.DeactivateReactiveSystems();
        foreach (var view in pools.Union(Pools()).SelectMany(pool => pool.Drain()))
            view.sceneObject.Destroy();
        foreach (var (tree, slot) in trees)
            slot.Remove(tree);

        game.Reset();
        Assets.ClearCaches();
        Runtime.Resources.UnloadUnused();
    }

    private ObjectPool<IView>[] Pools() =>
        [.. contexts.game.GetGroup(GameMatcher.ObjectPool).Select(entity => entity.objectPool.Value)];

    private void DestroyEntities(string name)
    {
        foreach (var entity in contexts.game.GetEntitiesWithGameTag(name).ToArray())
        {
            entity.isDestroyed = true;
            entity.isPooled = false;
        }

        foreach (var entity in contexts.gameState.GetEntitiesWithGameTag(name).ToArray())
            entity.isDestroyed = true;

        // One whole frame, nested in this one, so that views hear of their entities' end.
        contexts.app.appSystems.value.Execute();
        contexts.app.appSystems.value.Cleanup();

        SpareWhatIsTheApps();

        // The game's systems ran in that frame, and the next start must not find what they made.
        DestroyAtOnce(contexts.game.GetEntitiesWithGameTag(name).Where(entity => !entity.hasView));
        DestroyAtOnce(contexts.input.GetEntitiesWithGameTag(name));
        DestroyAtOnce(contexts.config.GetEntitiesWithGameTag(name));
        DestroyAtOnce(contexts.audio.GetEntitiesWithGameTag(name));
    }

    /// <summary>The mute, the remote document and the loans of audio sources only happened to be made during a game.</summary>
    private void SpareWhatIsTheApps()
    {
        var loans = contexts.audio.GetGroup(AudioMatcher.PooledAudioSource);
        foreach (var entity in (IGameTagEntity?[])[contexts.audio.mutedEntity, contexts.config.remoteConfigEntity, .. loans])
        {
            if (entity is { hasGameTag: true })
                entity.RemoveGameTag();
        }
    }

    private static void DestroyAtOnce(IEnumerable<Entity> entities)
    {
        foreach (var entity in entities.ToArray())
            entity.Destroy();
    }
}
