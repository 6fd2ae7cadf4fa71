namespace Ostrum.Ecs;

/// <summary>
/// A plain record of public fields, or a flag when it has none. Records are pooled: read the fields at once
/// and keep no record.
/// </summary>
public interface IComponent;
