namespace Velomir;

/// <summary>
/// Whatever hides all of the in-level UI. The set is changed in place, and replaced with itself to announce that.
/// </summary>
[Game, Unique, Event(Target.Any)]
public sealed class GameUiBlockersComponent : IComponent { public required HashSet<object> Value; }

/// <summary>Whatever hides only the views of an ordinary level.</summary>
[Game, Unique, Event(Target.Any)]
public sealed class DefaultGameUiBlockersComponent : IComponent { public required HashSet<object> Value; }

/// <summary>This modal may stay open without hiding the in-level UI.</summary>
[Game]
public sealed class GameUiIgnoreModalComponent : IComponent;

public sealed class GameUiFeature : Feature
{
    public GameUiFeature(Contexts contexts)
    {
        Add(new GameUiBlockersSystem(contexts));
        Add(new DefaultGameUiBlockersSystem(contexts));
        Add(new GameUiModalStackBlockerSystem(contexts));
    }
}

public sealed class GameUiBlockersSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.game.SetGameUiBlockers([]);
}

public sealed class DefaultGameUiBlockersSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.game.SetDefaultGameUiBlockers([]);
}

public sealed class GameUiModalStackBlockerSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly Group<GameEntity> _modals =
        contexts.game.GetGroup(GameMatcher.ModalCategory.NoneOf(GameMatcher.GameUiIgnoreModal, GameMatcher.Destroyed));

    protected override Trigger<GameEntity> GetTrigger() =>
        GameMatcher.Modal.AddedOrRemoved() | GameMatcher.GameUiIgnoreModal.AddedOrRemoved();

    protected override void Execute(List<GameEntity> entities)
    {
        var blockers = contexts.game.gameUiBlockers.Value;
        if (_modals.Count > 0 ? blockers.Add(this) : blockers.Remove(this))
            contexts.game.ReplaceGameUiBlockers(blockers);
    }
}
