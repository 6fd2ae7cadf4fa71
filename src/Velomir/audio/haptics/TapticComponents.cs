/*
 * Holds the saved vibration setting and the requests for haptic feedback, whose entities the
 * cleanup destroys.
 */
namespace Velomir;

/// <summary>
/// The order matters: TapticFeedbackSystem takes the greatest value as the strongest, and None must
/// stay first because it is also the default.
/// </summary>
public enum ImpactFeedback
{
    None,
    Light,
    Medium,
    Heavy,
}

/// <summary>
/// Ordered like ImpactFeedback, so an Error outranks a Warning in the same batch.
/// </summary>
public enum NotificationFeedback
{
    None,
    Success,
    Warning,
    Error,
}

[App, Unique, Event(Target.Any), Event(Target.Any, Change.Removed)]
[Saved("Ostrum.Vibration.Enabled", System = "Vibration", Default = true)]
public sealed class VibrationEnabledComponent : IComponent;

// Requests, each on a new entity of its own.

[App, Cleanup(CleanupMode.DestroyEntity, Priority = 1000)]
public sealed class TapticImpactFeedbackComponent : IComponent { public ImpactFeedback Value; }

[App, Cleanup(CleanupMode.DestroyEntity, Priority = 1000)]
public sealed class TapticNotificationFeedbackComponent : IComponent { public NotificationFeedback Value; }

[App, Cleanup(CleanupMode.DestroyEntity, Priority = 1000)]
public sealed class TapticSelectionFeedbackComponent : IComponent;
