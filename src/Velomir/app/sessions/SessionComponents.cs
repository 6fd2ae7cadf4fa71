namespace Velomir;

/// <summary>The UTC time of the first launch.</summary>
[App, Unique]
public sealed class AppInstallComponent : IComponent { public DateTime Value; }

/// <summary>Set during the first run, until it first returns from the background.</summary>
[App, Unique]
public sealed class FirstSessionComponent : IComponent;

[App, Unique]
public sealed class SessionStartComponent : IComponent { public DateTime Value; }

/// <summary>The start of the session before this one; tick 0 when there was none.</summary>
[App, Unique]
public sealed class LastSessionStartComponent : IComponent { public DateTime Value; }

[App, Unique, Saved("Ostrum.Session.TotalSessions")]
public sealed class TotalSessionsComponent : IComponent { public int Value; }

/// <summary>Seconds in the foreground since the install.</summary>
[App, Unique, Saved("Ostrum.Session.TotalLength", Running = true)]
public sealed class TotalSessionLengthComponent : IComponent { public float Value; }

[App, Unique, Saved("Ostrum.Session.TotalLengthFirstSession", Running = true)]
public sealed class TotalSessionLengthFirstSessionComponent : IComponent { public float Value; }
