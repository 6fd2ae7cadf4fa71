using System.Reflection;
using System.Text.Json;

namespace Velomir;

/// <summary>A configuration that is read from the JSON file of its name in <c>assets/config</c>.</summary>
[LoadedFromFile]
public abstract class ConfigAsset
{
    private static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <exception cref="FatalError">The file is missing or malformed. The message names the file and the member.</exception>
    public static object Load(Resources resources, Type type, string name)
    {
        var node = Open(resources, name);
        var config = type.GetConstructor([typeof(ConfigNode)])!.Invoke(BindingFlags.DoNotWrapExceptions, null, [node], null);
        node.RejectUnknownMembers();
        return config;
    }

    /// <exception cref="FatalError">The file is missing, or is not JSON.</exception>
    public static ConfigNode Open(Resources resources, string name)
    {
        var file = resources.Files.PathOf($"config/{name}.json");
        var text = resources.Files.ReadText($"config/{name}.json") ?? throw new FatalError($"{file}: the file is missing.");
        try
        {
            var json = JsonElement.Parse(text, Lenient);

            // Escapes are decoded only on use, so this is where a broken one comes out.
            JsonSerializer.Serialize(Stream.Null, json);
            return new ConfigNode(resources, file, json);
        }
        catch (JsonException error) when (error.InnerException is InvalidOperationException)
        {
            throw new FatalError($"{file}: a text holds a broken \\u escape.");
        }
        catch (JsonException error)
        {
            throw new FatalError(FormattableString.Invariant($"{file}: line {error.LineNumber + 1} is not valid JSON."));
        }
    }
}

public abstract class SearchableConfigAsset : ConfigAsset;

public abstract class SearchableBehaviour : ConfigAsset;
