namespace Velomir;

/// <summary>
/// Preloads a range of scenes before the app counts as initialised. This game has none, so the root leaves it out.
/// </summary>
public sealed class SceneFeature : Feature
{
    public SceneFeature(Contexts contexts)
    {
        Add(new InitSceneConfigSystem(contexts));
        Add(new PreloadScenesFromBuildSettingsSystem(contexts));
        Add(new LoadSceneAsyncSystem(contexts));
        Add(new AllScenesPreloadedSystem(contexts));
    }
}

public sealed class InitSceneConfigSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() =>
        contexts.config.SetSceneConfig(Assets.Require<ScriptableSceneConfig>(cache: false, "Scene Config"));
}

public sealed class PreloadScenesFromBuildSettingsSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
{
    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.InitializeServices.Added();

    protected override bool Filter(AppEntity entity) => entity.doInitializeServices && !contexts.app.areAllScenesPreloaded;

    protected override void Execute(List<AppEntity> entities)
    {
        for (var index = contexts.config.scene.StartIndex; index < contexts.config.scene.EndIndex; index++)
            contexts.app.LoadSceneAsync(index, LoadSceneMode.Additive).isPreloading = true;
    }
}

public sealed class LoadSceneAsyncSystem(Contexts contexts) : IExecuteSystem
{
    private readonly List<AppEntity> _buffer = [];
    private readonly Group<AppEntity> _loading =
        contexts.app.GetGroup(AppMatcher.AllOf(AppMatcher.SceneBuildIndex, AppMatcher.Progress, AppMatcher.AsyncOperation));

    public void Execute()
    {
        foreach (var entity in _loading.GetEntities(_buffer))
        {
            var operation = entity.asyncOperation.Value;
            entity.ReplaceProgress(operation.Progress);
            if (!operation.IsDone)
                continue;

            entity.AddScene(Runtime.Stage.Scenes.Find(entity.sceneBuildIndex.Value)!);
            entity.RemoveAsyncOperation();
            entity.RemoveProgress();
        }
    }
}

public sealed class AllScenesPreloadedSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
{
    private readonly Group<AppEntity> _preloading = contexts.app.GetGroup(AppMatcher.Preloading);

    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.Scene.Added();

    protected override bool Filter(AppEntity entity) =>
        entity.hasScene && entity.isPreloading && !contexts.app.areAllScenesPreloaded;

    protected override void Execute(List<AppEntity> entities)
    {
        foreach (var entity in entities)
            entity.isPreloading = false;
        if (_preloading.Count == 0)
            contexts.app.areAllScenesPreloaded = true;
    }
}
