namespace Velomir;

/// <summary>Where a car that asks for the road must look. It stays on the car for the rest of the level.</summary>
[Game, Event(Target.Self), Event(Target.Self, Change.Removed)]
public sealed class DriveOutCheckComponent : IComponent
{
    /// <summary>Where its lane meets the road. The other two lie further up the road, against the traffic.</summary>
    public Vector2 Position0;

    public Vector2 Position1;
    public Vector2 Position2;
    public bool IsBackWards;
}

/// <summary>The way to the exit corner. <see cref="Reverse"/> comes first, and is empty unless the car backs out.</summary>
[Game, Event(Target.Self)]
public sealed class DrivePathComponent : IComponent
{
    public required Vector2[] Forward;
    public required Vector2[] Reverse;
}
