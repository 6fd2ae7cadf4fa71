namespace Velomir;

[App]
public sealed class GameComponent : IComponent
{
    [PrimaryIndex] public required string GameName;
    public required IGame Game;
}

[App, Unique, Event(Target.Any), Event(Target.Any, Change.Removed)]
public sealed class ActiveGameComponent : IComponent;

[App, Unique]
public sealed class RequestGameSwitchComponent : IComponent { public required string Value; }

/// <summary>The name of the game that was active when the entity was created, and that it ends with.</summary>
[Game, GameState, Input, Config, Audio]
public sealed class GameTagComponent : IComponent { [Index] public required string Value; }

public sealed partial class AppContext
{
    /// <summary>Begins the names of the game's saved keys and assets. Null while no game is active.</summary>
    public string? ActiveGameName => activeGameEntity?.game.GameName;
}
