namespace Velomir;

/// <summary>The attribution service's identifier for this install.</summary>
[App, Unique]
public sealed class AdIdComponent : IComponent { public required string Value; }
