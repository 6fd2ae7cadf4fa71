namespace Velomir;

[Game]
public sealed class RoadComponent : IComponent;

/// <summary>The one entity that holds all wall cells.</summary>
[Game]
public sealed class WallComponent : IComponent;

/// <summary>The wall cells that the last car ran into.</summary>
[Game]
public sealed class WallSectionComponent : IComponent { public required Vector2Int[] Value; }

/// <summary>A moving obstacle, by its number in the level.</summary>
[Game]
public sealed class ObstacleComponent : IComponent { [PrimaryIndex] public int Value; }

/// <summary>In walking order.</summary>
[Game]
public sealed class ObstaclePathComponent : IComponent { public required Vector2Int[] Value; }

[Game, Event(Target.Self)]
public sealed class ObstacleStartPositionComponent : IComponent { public Vector2Int Value; }

/// <summary>This car ran into a moving obstacle.</summary>
[Game]
public sealed class ObstacleHitComponent : IComponent;
