/*
 * Fetches a configuration document and serves it in two steps. Fetch only stores what it read;
 * GetValue goes on returning the old document, or the default, until Activate makes the fetched
 * one current. The callback of Fetch gets null when there is no error, and the error's text
 * otherwise.
 */
namespace Velomir.Desktop;

/// <summary>Reads the document from the configured address or file, and keeps nothing between runs.</summary>
public sealed class LocalRemoteConfig(IDesktopConfig config, Journal journal)
    : JournalledService(journal, "remote-config"), IRemoteConfigClient
{
    private readonly Dictionary<string, string> _defaults = [];
    /// <summary>
    /// Set only by a successful fetch, so a failed one can be tried again at once.
    /// </summary>
    private DateTime? _fetchedAt;
    private string? _fetched;
    private string? _active;

    public TimeSpan DefaultCacheAge => TimeSpan.FromHours(12);

    public void SetDefault(string key, string text) => _defaults[key] = text;

    public void Fetch(TimeSpan cacheAge, Action<string?> onDone)
    {
        Note([cacheAge.TotalSeconds]);
        var source = config.RemoteDocument;
        // With no source, or a document younger than the cache age, this reports no error and
        // reads nothing. Before the first success the age is null, the comparison is false, and
        // the fetch goes ahead.
        if (source.Length == 0 || TimeService.Instance.UtcNow - _fetchedAt < cacheAge)
            NextFrame.Call(() => onDone(null));
        else if (WebAddress.Parse(source) is not null)
            WebRequestHelper.Get(source, response => onDone(response.Success ? Keep(response.Response) : response.Error));
        else
            NextFrame.Call(() => onDone(ReadFile(source)));
    }

    public bool Activate()
    {
        // Compares the text, so fetching an unchanged document again is not new, nor is activating
        // before anything was fetched.
        var isNew = _fetched != _active;
        _active = _fetched;
        Note([isNew]);
        return isNew;
    }

    /// <summary>
    /// The document is returned whole, under one key. Other keys get their default, or an empty
    /// text if none was set.
    /// </summary>
    public string GetValue(string key) =>
        key == FirebaseRemoteConfigService.Key && _active is not null ? _active : _defaults.GetValueOrDefault(key, "");

    /// <summary>
    /// Returns null on success, or the message of a file or path error. Other exceptions pass
    /// through.
    /// </summary>
    private string? ReadFile(string path)
    {
        try
        {
            return Keep(File.ReadAllText(Runtime.Resources.Files.PathOf(path)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return error.Message;
        }
    }

    /// <returns>No error.</returns>
    private string? Keep(string document)
    {
        _fetched = document;
        _fetchedAt = TimeService.Instance.UtcNow;
        return null;
    }
}
