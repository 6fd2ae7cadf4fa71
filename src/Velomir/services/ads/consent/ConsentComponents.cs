namespace Velomir;

/// <summary>Consent is held whenever the value is not <see cref="OptOut"/>.</summary>
public enum GdprStatus
{
    NotAffected,
    OptIn,
    OptOut,
}

public enum TrackingAuthorizationStatus
{
    NotRequired = -1,
    NotDetermined,
    Restricted,
    Denied,
    Authorized,
}

[App, Unique, Saved("Ostrum.Gdpr.Consent.Advertising")]
public sealed class GdprAdvertisingComponent : IComponent { public GdprStatus Value; }

[App, Unique, Saved("Ostrum.Gdpr.Consent.Analytics")]
public sealed class GdprAnalyticsComponent : IComponent { public GdprStatus Value; }

[App, Unique, Event(Target.Any), Saved("Ostrum.Gdpr.Consent.Age")]
public sealed class GdprAgeComponent : IComponent { public GdprStatus Value; }

[App, Unique]
public sealed class UserAffectedByGdprComponent : IComponent;

[App, Unique]
public sealed class UserAffectedByCcpaComponent : IComponent;

[App, Unique]
public sealed class UserAffectedByLimitedAdjustTrackingComponent : IComponent;

/// <summary>The consent step is over. It is never cleared.</summary>
[App, Unique, Event(Target.Any)]
public sealed class ContinueWithGdprConsentComponent : IComponent;

/// <summary>A notice, each on an entity of its own.</summary>
[App, Event(Target.Any)]
public sealed class GdprConsentUpdatedComponent : IComponent;
