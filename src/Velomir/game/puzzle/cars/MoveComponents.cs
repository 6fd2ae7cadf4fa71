namespace Velomir;

// What becomes of a swipe. On a car these are only ever replaced, never removed.

/// <summary>A request on an entity of its own. The direction is one step along an axis.</summary>
[Game]
public sealed class SwipeInputComponent : IComponent { public int CarId; public Vector2Int Direction; }

/// <summary>The swipe went across the car.</summary>
[Game, Event(Target.Self)]
public sealed class IncorrectSwipeComponent : IComponent { public Vector2Int Value; }

/// <summary>The slide that ended in an impact. No slide at all counts as one step, and a slide of one cell as two.</summary>
[Game, Event(Target.Self)]
public sealed class CollisionComponent : IComponent { public Vector2Int Value; }

/// <summary>The <see cref="CollisionComponent"/> of the car that ran into this.</summary>
[Game, Event(Target.Self)]
public sealed class BumpedComponent : IComponent { public Vector2Int Value; }

/// <summary>The lane is free in this direction, and the car asks for the road.</summary>
[Game]
public sealed class RequestingMoveComponent : IComponent { public Vector2Int Value; }

/// <summary>The road check's answer.</summary>
[Game]
public sealed class AllowMoveComponent : IComponent { public bool Value; }

/// <summary>The car drives out in this direction, and blocks nothing any more.</summary>
[Game, Event(Target.Self)]
public sealed class MoveComponent : IComponent { public Vector2Int Value; }

/// <summary>The road is taken, and the car has edged this far towards it.</summary>
[Game, Event(Target.Self)]
public sealed class NotAllowedMoveComponent : IComponent { public Vector2Int Value; }

/// <summary>Shifts the car's cells, whatever stands in the way.</summary>
[Game]
public sealed class ReleaseComponent : IComponent { public Vector2Int Value; }
