namespace Ostrum.Ecs;

/// <summary>The base of every feature: a container that builds its children, in a fixed order, in its constructor.</summary>
public class Feature : Systems
{
    public Feature()
    {
    }

    /// <param name="name">Only labels the feature where it is created.</param>
    public Feature(string name) => ArgumentException.ThrowIfNullOrEmpty(name);
}
