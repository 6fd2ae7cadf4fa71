/*
 * Brings the remote document into the game's settings. UpdateRemoteConfig reads the client's text,
 * parses it and replaces the RemoteConfig component; UpdateRemoteConfigSystem reacts to that and
 * has each registered configuration update itself. The initialize system has to run first, as it
 * creates Instance.
 */
using System.Text.Json;

namespace Velomir;

/// <summary>Turns the active remote document into the map that the configurations read.</summary>
public sealed class FirebaseRemoteConfigService(Contexts contexts)
{
    public const string Key = "config";

    public static FirebaseRemoteConfigService Instance { get; internal set; } = null!;

    public void UpdateRemoteConfig()
    {
        var text = Runtime.Service<IRemoteConfigClient>().GetValue(Key);
        // Without a text the map of before stays. A text that fails to parse does replace it, with
        // null.
        if (text.Length > 0)
            contexts.config.ReplaceRemoteConfig(Parse(text));
    }

    /// <returns>Null for anything but a JSON object.</returns>
    private static Dictionary<string, object?>? Parse(string text)
    {
        try
        {
            // The text {"A": 5, "B": 5.5} gives the long 5 and the double 5.5, and 5.0 also
            // becomes a double. A text of just null deserializes to null, which is passed on.
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text)
                ?.ToDictionary(member => member.Key, member => ValueOf(member.Value));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Runtime.Log.Warning("The remote document is not a JSON object: " + error.Message);
            return null;
        }
    }

    // A list or an object stays as it is, which no setting accepts.
    private static object? ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => value.GetDouble(),
        JsonValueKind.String => value.GetString(),
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        JsonValueKind.Null => null,
        _ => (object)value,
    };
}

public sealed class InitializeRemoteConfigServiceSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        FirebaseRemoteConfigService.Instance = new FirebaseRemoteConfigService(contexts);
        // Takes up whatever the client holds already, before a fetch is asked for.
        FirebaseRemoteConfigService.Instance.UpdateRemoteConfig();
    }
}

public sealed class UpdateRemoteConfigSystem(Contexts contexts) : ReactiveSystem<ConfigEntity>(contexts.config)
{
    /// <summary>
    /// The group follows the context, so configurations that are registered later are in it too.
    /// </summary>
    private readonly Group<ConfigEntity> _readers = contexts.config.GetGroup(ConfigMatcher.IRemoteConfig);

    protected override Trigger<ConfigEntity> GetTrigger() => ConfigMatcher.RemoteConfig.Added();

    protected override bool Filter(ConfigEntity entity) => entity.hasRemoteConfig;

    protected override void Execute(List<ConfigEntity> entities)
    {
        foreach (var reader in _readers)
            reader.iRemoteConfig.Value.Update();
    }
}
