/*
 * Provides the tracking authorisation through one shared PrivacyService, which
 * PrivacyServiceSystem creates on initialization; Instance is null until then. The status is the
 * same fixed value whether it is read or requested.
 */
namespace Velomir;

public sealed class PrivacyFeature : Feature
{
    public PrivacyFeature(Contexts contexts) => Add(new PrivacyServiceSystem(contexts));
}

public sealed class PrivacyServiceSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => PrivacyService.Instance = new PrivacyService(contexts);
}

/// <summary>The platform's tracking authorisation. This platform has no prompt, so the player counts as authorised.</summary>
public sealed partial class PrivacyService(Contexts contexts)
{
    public static PrivacyService Instance { get; internal set; } = null!;

    public Contexts Contexts => contexts;

    public TrackingAuthorizationStatus GetTrackingAuthorizationStatus() => TrackingAuthorizationStatus.Authorized;

    /// <summary>
    /// The callback runs before this returns, so a caller must have its own state in order before
    /// the call.
    /// </summary>
    public void RequestTrackingAuthorization(Action<TrackingAuthorizationStatus>? onStatus)
    {
        Runtime.Log.Write(nameof(RequestTrackingAuthorization));
        onStatus?.Invoke(TrackingAuthorizationStatus.Authorized);
    }

    /// <summary>
    /// The value goes to the log and nowhere else.
    /// </summary>
    public void UpdateConversionValue(int value) => Runtime.Log.Write("UpdateConversionValue " + value.ToText());
}
