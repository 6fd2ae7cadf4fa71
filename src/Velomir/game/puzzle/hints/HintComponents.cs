namespace Velomir;

/// <summary>A hint was bought for the level that was in play at this count of completed levels.</summary>
[Game, Unique, Event(Target.Any), Event(Target.Any, Change.Removed), Saved("Game.Level.Hint", Optional = true)]
public sealed class LevelHintComponent : IComponent { public int Value; }

/// <summary>The swipe to show: one step along the car's axis, from the middle of its cells.</summary>
[Game, Unique, Event(Target.Any), Event(Target.Any, Change.Removed)]
public sealed class HintComponent : IComponent { public Vector2 Direction; public Vector2 Position; }

/// <summary>
/// The move that the search found last. The hand shows it while it stays clear of the walkers for as long as a player
/// takes to make it, and otherwise another good move that does.
/// </summary>
[Game, Unique]
public sealed class HintMoveComponent : IComponent { public Vector2Int Direction; public Vector2 Position; }

/// <summary>The car's place among the level's cars, in the order of their colours' blue channel.</summary>
[Game]
public sealed class HintIdComponent : IComponent { public int Value; }
