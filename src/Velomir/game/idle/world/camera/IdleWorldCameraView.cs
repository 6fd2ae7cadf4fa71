namespace Velomir;

/// <summary>Publishes the idle world's camera.</summary>
public sealed class IdleWorldCameraView : EngineView
{
    protected override void OnWake()
    {
        var entity = Contexts.sharedInstance.game.CreateEntity();
        entity.AddIdleWorldCamera(RequireComponent<Camera>());
        Link(Contexts.sharedInstance, entity);
    }

    protected override void OnDestroy() => this.EndOwnEntity();
}

/// <summary>On an island, which has no parent: hands the drags that begin on it to the world's view.</summary>
public sealed class IdleDragRelay : Behaviour, IDragHandler
{
    private IdleWorldView World =>
        field ??= SceneObject.Scene!.Roots.SelectMany(root => root.GetComponents<IdleWorldView>()).Single();

    public void OnBeginDrag(PointerEvent pointer) => World.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => World.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => World.OnEndDrag(pointer);
}
