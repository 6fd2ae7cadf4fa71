namespace Velomir;

/// <summary>Holds named texts: the defaults, and over them what was last fetched and activated.</summary>
public interface IRemoteConfigClient
{
    TimeSpan DefaultCacheAge { get; }

    void SetDefault(string key, string text);

    /// <summary>Fetches, unless what was fetched last is younger than the age.</summary>
    /// <param name="onDone">Gets the error, or null. May be called on any thread.</param>
    void Fetch(TimeSpan cacheAge, Action<string?> onDone);

    /// <returns>Whether there was anything new to activate.</returns>
    bool Activate();

    /// <returns>Empty for an unknown key.</returns>
    string GetValue(string key);
}
