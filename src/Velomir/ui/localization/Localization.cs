namespace Velomir;

/// <summary>The texts of one language. A member for each key of the base table is generated.</summary>
/// <param name="strings">The language's own table, if it has one.</param>
[App, Unique, Event(Target.Any)]
public sealed partial class Localization(string baseStrings, string? strings)
{
    private readonly TextTable _baseProperties = new(baseStrings);
    private readonly TextTable _properties = new(strings ?? "");

    public string[] Keys => _baseProperties.Keys;

    /// <summary>The language's text, else the base table's, else the key itself.</summary>
    public string this[string key] =>
        _properties.HasKey(key) ? _properties[key]
        : _baseProperties.HasKey(key) ? _baseProperties[key]
        : key;
}

/// <summary>Marks a configured string that is a key of the text tables, not a text.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LocalizedAttribute : Attribute;
