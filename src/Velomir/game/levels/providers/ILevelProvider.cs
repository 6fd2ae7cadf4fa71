namespace Velomir;

/// <summary>Knows where the levels come from, builds and removes them, and decides what the player sees when one ends.</summary>
public interface ILevelProvider
{
    /// <summary>Sets the level counts.</summary>
    void Initialize();

    void CreateLevel(int level);

    void CleanUp();

    void OnLevelStart(int level);

    void OnLevelComplete(int level);

    void OnLevelFailed(int level);
}

public interface IChallengeLevelProvider : ILevelProvider
{
    /// <summary>Gives the entity of a challenge its type and its limit.</summary>
    void InitializeChallenge(GameEntity entity, int level);

    void CreateChallenge(int level);
}

public interface IEventLevelProvider : ILevelProvider
{
    void CreateEventLevel(int level);
}

public interface ILevelBasedGame
{
    ILevelProvider LevelProvider { get; }
}

[Game, Unique]
public sealed class LevelProviderComponent : IComponent { public required ILevelProvider Value; }

[Input, Cleanup(CleanupMode.DestroyEntity)]
public sealed class InitializeLevelProviderComponent : IComponent;
