namespace Velomir;

/// <summary>A configuration some of whose values the remote document can override for the rest of the run.</summary>
public interface IRemoteConfig
{
    void Update();
}

/// <summary>The remote document: whole numbers are long, other numbers double. Null when it was not a JSON object.</summary>
[Config, Unique]
public sealed class RemoteConfigComponent : IComponent { public Dictionary<string, object?>? Value; }

[Config]
public sealed class IRemoteConfigComponent : IComponent { public required IRemoteConfig Value; }

/// <summary>What the generated <c>Update</c> methods read with. A value that cannot be used leaves its field alone.</summary>
public readonly struct RemoteValues(string prefix)
{
    private static readonly object Missing = new();

    // A whole number that does not fit is refused like any other bad value, since its low bits would mean nothing.
    public void Override(string property, ref int field) =>
        field = Find(property) is long whole and >= int.MinValue and <= int.MaxValue ? (int)whole : Keep(property, field);

    public void Override(string property, ref bool field) => field = Find(property) is bool truth ? truth : Keep(property, field);

    public void Override(string property, ref float field) =>
        field = Find(property) is double number ? (float)number : Keep(property, field);

    public void Override(string property, ref string? field) =>
        field = Find(property) is var value && value is string or null ? (string?)value : Keep(property, field);

    private static T Keep<T>(string property, T value)
    {
        var name = char.ToLowerInvariant(property[0]) + property[1..];
        Runtime.Log.Error(name + " could not be loaded from Firebase. Did you update RemoteConfig in the Firebase dashboard?");
        return value;
    }

    private object? Find(string property) =>
        Contexts.sharedInstance.config.remoteConfig.Value is { } map
            ? map.GetValueOrDefault($"{prefix}.{property}", Missing)
            : Missing;
}
