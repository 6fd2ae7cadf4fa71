namespace Velomir;

[Game, Event(Target.Self)]
public sealed class CarIdComponent : IComponent { [PrimaryIndex] public int Value; }

/// <summary>The axis along which the car moves: 0 is x, 1 is y.</summary>
[Game, Event(Target.Self)]
public sealed class OrientationComponent : IComponent { public int Value; }

/// <summary>The cells of a car, the walls or an obstacle. A set is never changed once it is stored here.</summary>
[Game, Event(Target.Self)]
public sealed class HitBoxComponent : IComponent { public required HashSet<Vector2Int> Value; }

/// <summary>From the lowest cell to the highest, so a car of 2 × 3 cells has the size 1 × 2.</summary>
[Game]
public sealed class BoundsComponent : IComponent { public RectInt Value; }

/// <summary>Forward is up or right, whichever way the car's nose points.</summary>
[Game]
public sealed class AllowedTravelComponent : IComponent { public Travel Forward; public Travel Back; }

/// <summary>The car has reached the end of its way out.</summary>
[Game, Event(Target.Any)]
public sealed class CarCompleteComponent : IComponent;

[Game]
public sealed class CarFinishComponent : IComponent;

/// <summary>A finger holds the car.</summary>
[Game]
public sealed class ActiveComponent : IComponent;

/// <summary>Some car is driving out.</summary>
[Game, Unique, Event(Target.Any), Event(Target.Any, Change.Removed)]
public sealed class Moving : IComponent;

/// <summary>No car of the level has had to wait for traffic.</summary>
[Game, Unique, Event(Target.Any), Event(Target.Any, Change.Removed)]
public sealed class SmoothExitComponent : IComponent;

[Game, Unique]
public sealed class FingerDownComponent : IComponent;

[Game, Unique, Event(Target.Any)]
public sealed class CollisionMatrixComponent : IComponent { public required bool[,] Value; }
