using System.Text.Json;

namespace Velomir;

/// <summary>Reads an array that a JSON document holds in its member "items".</summary>
public static class JsonHelper
{
    /// <summary>For plain records of public fields.</summary>
    public static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <exception cref="JsonException">The text is not such a document.</exception>
    public static T[] FromJson<T>(string jsonArray) =>
        JsonSerializer.Deserialize<Wrapper<T>>(jsonArray, Options)?.items
        ?? throw new JsonException("The document has no \"items\".");

    private sealed record Wrapper<T>(T[]? items);
}
