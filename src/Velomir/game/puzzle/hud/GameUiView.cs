namespace Velomir;

/// <summary>The base of every in-level view: it is hidden while anything blocks the in-level UI.</summary>
public class GameUiView : EngineView, IAnyGameUiBlockersListener
{
    protected virtual bool IsVisible => Contexts.game.gameUiBlockers.Value.Count == 0;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyGameUiBlockersListener(this);
        UpdateVisible();
    }

    public void OnAnyGameUiBlockers(GameEntity entity, HashSet<object> value) => UpdateVisible();

    protected virtual void UpdateVisible() => SceneObject.SetActive(IsVisible);
}
