namespace Velomir;

/// <summary>Hides its object while the idle world is open.</summary>
public sealed class DisableOnIdleView : EngineView, IAnyIdleWorldListener, IAnyIdleWorldRemovedListener
{
    /// <summary>Holds part of a view, so that this and the view's own rules never switch the same object.</summary>
    public static SceneObject Around(params SceneObject[] content) =>
        SceneObject.Ui("PuzzleOnly", content).With(new DisableOnIdleView());

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyIdleWorldListener(this);
        entity.AddAnyIdleWorldRemovedListener(this);
    }

    public void OnAnyIdleWorld(GameEntity entity) => SceneObject.SetActive(false);

    public void OnAnyIdleWorldRemoved(GameEntity entity) => SceneObject.SetActive(true);

    protected override void OnWake() => Link(Contexts.sharedInstance, Contexts.sharedInstance.game.CreateListenerEntity(this));

    protected override void OnDestroy() => LinkedEntity?.DestroyListenerEntity(this);
}
