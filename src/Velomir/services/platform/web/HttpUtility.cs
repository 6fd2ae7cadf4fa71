namespace Velomir;

public static class HttpUtility
{
    public static OrderedDictionary<string, string> ParseQueryString(Uri uri) =>
        ParseQueryString(uri.Query[(uri.Query.IndexOf('?') + 1)..]);

    /// <summary>Keeps the pieces with exactly one "=". A plus stays a plus, and of a repeated key the first wins.</summary>
    public static OrderedDictionary<string, string> ParseQueryString(string query)
    {
        var entries = new OrderedDictionary<string, string>();
        foreach (var piece in query.Split('&'))
        {
            if (piece.Split('=') is [var key, var value])
                entries.TryAdd(Uri.UnescapeDataString(key), Uri.UnescapeDataString(value));
        }

        return entries;
    }

    /// <summary>Nothing is escaped, so the text is for reading and not for a link.</summary>
    public static string ToString(IEnumerable<KeyValuePair<string, string>> entries) =>
        string.Join('&', entries.Select(entry => $"{entry.Key}={entry.Value}"));
}
