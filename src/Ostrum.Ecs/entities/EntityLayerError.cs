namespace Ostrum.Ecs;

/// <summary>A misuse of the entity layer, with a hint at the usual cure.</summary>
public sealed class EntityLayerError(string message, string hint) : Exception(message)
{
    public string Hint { get; } = hint;

    public override string ToString() => $"{base.ToString()}\nHint: {Hint}";
}
