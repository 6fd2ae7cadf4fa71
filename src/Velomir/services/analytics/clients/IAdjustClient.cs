namespace Velomir;

public enum AdjustEnvironment
{
    Sandbox,
    Production,
}

/// <summary>A class, not a record, so that no printed form of it holds the token or the secret.</summary>
public sealed class AdjustConfig
{
    public required string AppToken { get; init; }

    /// <summary>Its id and then its four parts.</summary>
    public required long[] AppSecret { get; init; }

    public required AdjustEnvironment Environment { get; init; }

    public required bool AllowSuppressLogLevel { get; init; }

    /// <summary>Seconds for which the first packages are held back, unless they are released sooner.</summary>
    public required float DelayStart { get; init; }

    public required AdjustLogLevel LogLevel { get; init; }

    public required Action<string> Log { get; init; }
}

/// <summary>The attribution service.</summary>
public interface IAdjustClient
{
    void SetEnabled(bool isEnabled);

    void DisableThirdPartySharing();

    void Start(AdjustConfig config);

    void SendFirstPackages();

    void SetAppPaused(bool isPaused);

    void AddSessionCallbackParameter(string key, string value);

    void RemoveSessionCallbackParameter(string key);

    /// <returns>Empty for as long as the service has none.</returns>
    string GetAdId();

    void TrackEvent(string eventToken, IReadOnlyDictionary<string, object?> callbackParameters);
}
