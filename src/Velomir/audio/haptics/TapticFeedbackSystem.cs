/*
 * Collects the entities that gain a haptic request and hands each batch to the shared
 * TapticFeedbackService. Initialize has to run before the first Execute, as it fills the Instance
 * that Execute uses.
 */
namespace Velomir;

/// <summary>
/// Turns a frame's requests into one vibration at most: a notification before an impact, and the strongest of its kind.
/// </summary>
public sealed class TapticFeedbackSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app), IInitializeSystem
{
    private static readonly Matcher<AppEntity> Request =
        AppMatcher.AnyOf(
            AppMatcher.TapticImpactFeedback, AppMatcher.TapticNotificationFeedback, AppMatcher.TapticSelectionFeedback);

    public void Initialize() => TapticFeedbackService.Instance = new TapticFeedbackService();

    protected override Trigger<AppEntity> GetTrigger() => Request.Added();

    /// <summary>
    /// The request is matched again because the entity may have lost it since the trigger. While
    /// vibration is off, requests are dropped and not kept for later.
    /// </summary>
    protected override bool Filter(AppEntity entity) => Request.Matches(entity) && contexts.app.isVibrationEnabled;

    protected override void Execute(List<AppEntity> entities)
    {
        // Entities without this component count as None, so mixed batches work: Light, Heavy and
        // Success give Success here and Heavy below, and only Success is played.
        var notification =
            entities.Max(entity => entity.hasTapticNotificationFeedback ? entity.tapticNotificationFeedback.Value : default);
        var impact = entities.Max(entity => entity.hasTapticImpactFeedback ? entity.tapticImpactFeedback.Value : default);
        if (notification > NotificationFeedback.None)
            TapticFeedbackService.Instance.Notification(notification);
        else if (impact > ImpactFeedback.None)
            TapticFeedbackService.Instance.Impact(impact);
        else if (entities.Exists(entity => entity.isTapticSelectionFeedback))
            TapticFeedbackService.Instance.Selection();
    }
}
