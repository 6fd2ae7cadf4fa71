/*
 * Puts the Facebook SDK behind an interface: Init comes first, and the consent settings are
 * applied once its callback has come.
 */
namespace Velomir;

public interface IFacebookClient
{
    /// <param name="onReady">May come on any thread.</param>
    void Init(Action onReady);

    void SetAdvertiserIdCollectionEnabled(bool isEnabled);

    void SetAutoLogAppEventsEnabled(bool isEnabled);

    void SetAdvertiserTrackingEnabled(bool isEnabled);

    void SetDataProcessingOptions(string[] options);

    void SetAudienceNetworkDataProcessingOptions(string[] options);

    void ActivateApp();

    /// <summary>
    /// Both the sum and the parameters may be left out as null.
    /// </summary>
    void LogAppEvent(string logEvent, float? valueToSum, IReadOnlyDictionary<string, object?>? parameters);
}
