namespace Velomir;

/// <summary>The link that opened the app, until a processor takes it.</summary>
[App, Unique]
public sealed class DynamicLinkComponent : IComponent { public required Uri Value; }

[App, Unique]
public sealed class FirebaseMessagingTokenComponent : IComponent { public required string Value; }

[App, Unique]
public sealed class FirebaseMessagingMessageComponent : IComponent { public required FirebaseMessage Value; }

/// <summary>Reports a link. A game adds its processors, which so run after the report.</summary>
[App, Unique]
public sealed class DynamicLinkSystems : Feature
{
    public DynamicLinkSystems(Contexts contexts) => Add(new TrackDynamicLinkSystem(contexts));
}

/// <summary>The same for push messages.</summary>
[App, Unique]
public sealed class NotificationSystems : Feature
{
    public NotificationSystems(Contexts contexts) => Add(new TrackNotificationSystem(contexts));
}
