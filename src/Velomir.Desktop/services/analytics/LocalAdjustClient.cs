/*
 * Journals the attribution calls and keeps a random id in the preferences. Start is the one place
 * that draws the id, and only if SetEnabled(true) came before it. GetAdId reads it back while
 * enabled.
 */
namespace Velomir.Desktop;

/// <summary>Its id is drawn at random and kept, and exists only for a player who has not opted out.</summary>
public sealed class LocalAdjustClient(Journal journal) : JournalledService(journal, "adjust"), IAdjustClient
{
    private const string IdKey = "Desktop.AttributionId";

    private bool _isEnabled;
    private bool _isStarted;

    public void SetEnabled(bool isEnabled)
    {
        _isEnabled = isEnabled;
        Note([isEnabled]);
    }

    public void Start(AdjustConfig config)
    {
        _isStarted = true;
        // The journal learns only whether some part of the secret is not zero, not the parts
        // themselves.
        var secret = Journal.Masked(Array.Exists(config.AppSecret, part => part != 0) ? "set" : "");
        Note([Journal.Masked(config.AppToken), secret, config.Environment, config.DelayStart, config.LogLevel]);
        // An id already stored is left alone, so it stays the same from run to run.
        if (_isEnabled && !Runtime.Preferences.HasKey(IdKey))
            Runtime.Preferences.SetString(IdKey, Guid.NewGuid().ToString("N"));
    }

    public void SetAppPaused(bool isPaused)
    {
        // Pauses before Start are not journalled.
        if (_isStarted)
            Note([isPaused]);
    }

    /// <summary>
    /// Opting out hides a stored id but does not delete it, so opting in again brings back the same
    /// one.
    /// </summary>
    public string GetAdId() => _isEnabled ? Runtime.Preferences.GetString(IdKey) : "";

    public void DisableThirdPartySharing() => Note([]);
    public void SendFirstPackages() => Note([]);
    public void AddSessionCallbackParameter(string key, string value) => Note([key, value]);
    public void RemoveSessionCallbackParameter(string key) => Note([key]);

    public void TrackEvent(string eventToken, IReadOnlyDictionary<string, object?> callbackParameters) =>
        Note([Journal.Masked(eventToken), callbackParameters]);
}
