namespace Velomir;

[App]
public sealed class SceneBuildIndexComponent : IComponent { public int Value; }

[App]
public sealed class AsyncOperationComponent : IComponent { public required AsyncOperation Value; }

[App, Event(Target.Any)]
public sealed class ProgressComponent : IComponent { public float Value; }

[App]
public sealed class SceneComponent : IComponent { public required Scene Value; }

[App]
public sealed class PreloadingComponent : IComponent;

[App, Unique]
public sealed class AppCameraComponent : IComponent { public required Camera Value; }

/// <summary>The build indices to preload, the end excluded.</summary>
[Config, Unique, ScriptableConfig]
public interface ISceneConfig
{
    int StartIndex { get; }

    int EndIndex { get; }
}

public static class ScenesContextExtension
{
    public static AppEntity LoadSceneAsync(this AppContext context, int sceneBuildIndex, LoadSceneMode mode)
    {
        var operation = Runtime.Stage.Scenes.LoadAsync(sceneBuildIndex, mode)
            ?? throw new ArgumentOutOfRangeException(nameof(sceneBuildIndex), sceneBuildIndex, "The build has no such scene.");
        var entity = context.CreateEntity();
        entity.AddSceneBuildIndex(sceneBuildIndex);
        entity.AddProgress(0);
        entity.AddAsyncOperation(operation);
        return entity;
    }
}
