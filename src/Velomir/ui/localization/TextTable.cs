using System.Text.RegularExpressions;

namespace Velomir;

/// <summary>
/// Lines of <c>key = value</c>. "#" begins a comment, a backslash at the end joins the next line on, and a value may hold
/// \n, \t and <c>${key}</c> for another text of the same table.
/// </summary>
public sealed partial class TextTable
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

    /// <exception cref="FormatException">A line has no "=".</exception>
    public TextTable(string text)
    {
        foreach (var line in LogicalLines(text))
        {
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var key, var value])
                throw new FormatException("Invalid key: " + line);

            _values[key] = value.Replace("\\n", "\n", StringComparison.Ordinal).Replace("\\t", "\t", StringComparison.Ordinal);
        }
    }

    public string[] Keys => [.. _values.Keys];

    /// <summary>References are resolved one level deep; one that names no key stays as it is.</summary>
    public string this[string key] =>
        Reference().Replace(_values[key], reference => _values.GetValueOrDefault(reference.Groups[1].Value, reference.Value));

    public bool HasKey(string key) => _values.ContainsKey(key);

    private static IEnumerable<string> LogicalLines(string text)
    {
        var open = "";
        var lines = text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(line => line.TrimStart(' '));
        foreach (var line in lines.Where(line => !line.StartsWith('#')))
        {
            open += line;
            if (open.EndsWith('\\'))
            {
                open = open[..^1];
                continue;
            }

            yield return open;
            open = "";
        }
    }

    [GeneratedRegex(@"\$\{(.+?)\}")]
    private static partial Regex Reference();
}
