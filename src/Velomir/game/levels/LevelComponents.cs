namespace Velomir;

/// <summary>The image in play, by its place in the list of its level type.</summary>
[Game, Unique, Event(Target.Any), Event(Target.Any, Change.Removed)]
public sealed class CurrentLevelComponent : IComponent { public int Value; }

/// <summary>How many images of normal levels there are.</summary>
[Game, Unique]
public sealed class LevelCountComponent : IComponent { public int Value; }

/// <summary>One of <see cref="LevelTypes"/>.</summary>
[Game, Unique, Event(Target.Any)]
public sealed class LevelTypeComponent : IComponent { public required string Value; }

/// <summary>A request, on an entity of its own, for the normal level of this number. The first is 0.</summary>
[Game, Unique, Event(Target.Any)]
public sealed class StartLevelComponent : IComponent { public int Value; }

/// <summary>The level belongs to a replay round.</summary>
[Game, Unique]
public sealed class LevelReusedComponent : IComponent;

[Game, Unique]
public sealed class LevelStartTimestampComponent : IComponent { public DateTime Value; }

/// <summary>The lowest and the highest coordinates of the cells that are not background.</summary>
[Game, Unique]
public sealed class LevelMinMaxComponent : IComponent { public Vector2Int Min; public Vector2Int Max; }

[Game, Unique, Event(Target.Any)]
public sealed class LevelBoundsComponent : IComponent { public Bounds Value; }

/// <summary>The level's root entity.</summary>
[Game, Unique, Event(Target.Self)]
public sealed class LevelComponent : IComponent;

[Game]
public sealed class CleanUpWithLevelComponent : IComponent;

public static class LevelTypes
{
    public const string Normal = "Normal";
    public const string Challenge = "Challenge";
    public const string Event = "Event";
}

public sealed partial class GameContext
{
    /// <summary>Also true before the first level has started.</summary>
    public bool IsNormalLevel => !hasLevelType || levelType.Value == LevelTypes.Normal;

    public bool HasLevelEnded => isLevelComplete || isLevelFailed;

    /// <summary>Play goes on while an ad loads, so whatever waited for the ad asks this before it touches the level.</summary>
    /// <param name="level">The level's root entity, as it was when the wait began.</param>
    public bool IsStillPlaying(GameEntity? level) => levelEntity == level && !HasLevelEnded;
}
