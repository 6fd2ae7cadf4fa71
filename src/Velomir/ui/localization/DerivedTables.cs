using System.Text.RegularExpressions;

namespace Velomir;

/// <summary>Two tables for testers, made from the base table so that they never lack a key.</summary>
public static partial class DerivedTables
{
    /// <summary>Shows which key each label reads.</summary>
    [Asset("keys")]
    public static TextAsset Keys() => Derive((key, _) => key);

    /// <summary>Shows which labels have no room for a wordier language.</summary>
    [Asset("double-length")]
    public static TextAsset DoubleLength() => Derive((key, text) => key.StartsWith("Links.", StringComparison.Ordinal)
        ? text
        : MarkupOrWord().Replace(text, match => match.Groups["word"].Success ? $"{match} {match}" : match.Value));

    private static TextAsset Derive(Func<string, string, string> textOf)
    {
        var table = new TextTable(Assets.Require<TextAsset>(cache: false, "base").Text);
        return new TextAsset(
            string.Join('\n', table.Keys.Select(key => $"{key} = {textOf(key, table[key]).Replace("\n", "\\n")}")));
    }

    [GeneratedRegex(@"\$\{.+?\}|<.+?>|(?<word>[\p{L}']+)")]
    private static partial Regex MarkupOrWord();
}
