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

/// <summary>A view of the ordinary levels, which challenges and events hide.</summary>
public class DefaultGameUiView : GameUiView, IAnyDefaultGameUiBlockersListener
{
    protected override bool IsVisible => base.IsVisible && Contexts.game.defaultGameUiBlockers.Value.Count == 0;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyDefaultGameUiBlockersListener(this);
    }

    public void OnAnyDefaultGameUiBlockers(GameEntity entity, HashSet<object> value) => UpdateVisible();
}

/// <summary>A view of every type of level.</summary>
public sealed class CustomGameUiView : GameUiView, IAnyLevelTypeListener
{
    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyLevelTypeListener(this);
    }

    public void OnAnyLevelType(GameEntity entity, string value) => UpdateVisible();
}
