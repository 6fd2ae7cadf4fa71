namespace Velomir;

/// <summary>Covers the screen while set. Its options go on the same entity, in the same frame, and end with it.</summary>
[App, Unique, Event(Target.Any), Event(Target.Any, Change.Removed)]
public sealed class AsyncLoadingComponent : IComponent;

[App]
public sealed class AsyncLoadingFadeInComponent : IComponent;

/// <summary>The overlay gets a close button after a while. Whoever asked for it is not told of the click.</summary>
[App]
public sealed class CancelableComponent : IComponent;

public sealed class AsyncLoadingSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
{
    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.AsyncLoading.Added();

    protected override bool Filter(AppEntity entity) => entity.isAsyncLoading;

    protected override void Execute(List<AppEntity> entities) =>
        contexts.game.CreateUnsafeForegroundCanvasView("AsyncLoading", pooled: true);
}
