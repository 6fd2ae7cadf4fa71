/*
 * Turns an arriving dynamic link or Firebase message into a notification-open event. Each system
 * waits for its component to be added to the app context, looks up "id" and hands it to
 * TrackingService.
 */
namespace Velomir;

public sealed class TrackDynamicLinkSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
{
    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.DynamicLink.Added();

    protected override bool Filter(AppEntity entity) => entity.hasDynamicLink;

    /// <summary>
    /// The link is read from the context, not from the collected entities, so one run gives one
    /// event; without an id it carries an empty one.
    /// </summary>
    protected override void Execute(List<AppEntity> entities) => TrackingService.Instance.TrackNotificationOpen(
        HttpUtility.ParseQueryString(contexts.app.dynamicLink.Value).GetValueOrDefault("id", ""));
}

public sealed class TrackNotificationSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
{
    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.FirebaseMessagingMessage.Added();

    protected override bool Filter(AppEntity entity) => entity.hasFirebaseMessagingMessage;

    protected override void Execute(List<AppEntity> entities) => TrackingService.Instance.TrackNotificationOpen(
        contexts.app.firebaseMessagingMessage.Value.Data.GetValueOrDefault("id", ""));
}
