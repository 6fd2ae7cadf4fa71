/*
 * Carries a request for the tracking prompt: ShowConsentAlertSystem takes the app request and
 * passes its trigger on to the popup's component, which brings back the answer.
 */
namespace Velomir;

public enum ConsentAlertPrePopupResult
{
    Allow,
    Deny,
    /// <summary>
    /// Skips the prompt just as Deny does; only the tracked event differs.
    /// </summary>
    Later,
}

[App, Unique]
public sealed class TrackingAuthorizationStatusComponent : IComponent { public TrackingAuthorizationStatus Value; }

/// <summary>Asks for the tracking prompt.</summary>
[App, Unique]
public sealed class ShowConsentAlertComponent : IComponent
{
    public required string Trigger;
    public Action<TrackingAuthorizationStatus>? OnComplete;
}

[Game]
public sealed class ConsentAlertPrePopupComponent : IComponent
{
    public required string Trigger;
    public required Action<ConsentAlertPrePopupResult> OnComplete;
}
