namespace Velomir;

/// <summary>The camera that looks at the board.</summary>
[Game, Unique]
public sealed class CameraComponent : IComponent { public required Camera Value; }
