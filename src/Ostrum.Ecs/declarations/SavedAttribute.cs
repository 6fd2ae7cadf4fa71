namespace Ostrum.Ecs;

/// <summary>
/// Asks for a user-data system that loads a unique flag or single value and writes it back on every change. The
/// generated class is partial and derives from the project's own <c>UniqueUserDataSystem</c>.
/// </summary>
/// <param name="key">The preference key; "{game}" stands for the active game's name.</param>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SavedAttribute(string key) : Attribute
{
    public string Key { get; } = key;

    /// <summary>What stands before "UserDataSystem" in the class name, where that is not the component's name.</summary>
    public string? System { get; init; }

    /// <summary>The value while the key is missing, where that is not zero, false or empty.</summary>
    public object? Default { get; init; }

    /// <summary>The key of an earlier version, moved to the new one on load.</summary>
    public string? OldKey { get; init; }

    /// <summary>A missing key means no component, and removing the component deletes the key.</summary>
    public bool Optional { get; init; }

    /// <summary>
    /// The value runs on by itself, like a clock: it is no reason to go to disk soon, and it is written once more at
    /// tear-down because it also changes between replacements.
    /// </summary>
    public bool Running { get; init; }
}
