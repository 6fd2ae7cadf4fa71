/*
 * Keeps scheduled notifications and shows them as toasts when they fall due. Initialize must come
 * first: it loads the pending list and attaches Delivery to the host, which checks the earliest
 * entry on each frame and passes it to Deliver. Cancelling removes notifications that still wait,
 * while dismissing destroys the toast already on screen.
 */
namespace Velomir.Desktop;

/// <summary>Shows a notification as a toast if it falls due while the game runs. One due between runs is dropped.</summary>
public sealed class LocalNotifications(IDesktopConfig config, Journal journal) : INotificationManager
{
    /// <summary>
    /// Null until Initialize, so scheduling, cancelling or reading Pending before that throws.
    /// </summary>
    private PendingNotifications _pending = null!;
    /// <summary>
    /// Stays set after its toast has gone, so the toast itself must be asked whether it is still
    /// up.
    /// </summary>
    private (int Id, SceneObject Toast)? _shown;

    public IReadOnlyList<PendingNotification> Pending => _pending.All;

    public void Initialize(SceneObject host, NotificationChannel channel)
    {
        Note(nameof(Initialize), channel);
        _pending = new PendingNotifications();
        // Done before Delivery is attached, or notifications missed between runs would pop up at
        // the start.
        _pending.Remove(missed => missed.DueUtc < Runtime.Clock.UtcNow);
        host.With(new Delivery(this));
    }

    public bool AreNotificationsEnabled()
    {
        Note(nameof(AreNotificationsEnabled));
        return config.NotificationsEnabled;
    }

    /// <summary>
    /// Without an id of its own, a notification gets one below the lowest that waits: with 5 and -1
    /// pending it becomes -2.
    /// </summary>
    public void ScheduleNotification(GameNotification notification)
    {
        Note(nameof(ScheduleNotification), notification.Id, notification.Title, notification.Body, notification.DeliveryTime);

        // Below 0, where no feature's id lies.
        var id = notification.Id ?? Pending.Select(other => other.Id).Append(0).Min() - 1;
        // The delivery time is compared with Now, and the difference is added to UtcNow: at 14:00
        // by Now and 12:00 UTC, a delivery at 14:30 is due at 12:30 UTC. Without a time it is due
        // at once.
        var due = Runtime.Clock.UtcNow + (notification.DeliveryTime - Runtime.Clock.Now ?? TimeSpan.Zero);
        _pending.Put(new PendingNotification(id, notification.Title, notification.Body, due));
    }

    public void CancelNotification(int id)
    {
        Note(nameof(CancelNotification), id);
        _pending.Remove(notification => notification.Id == id);
    }

    public void CancelAllNotifications()
    {
        Note(nameof(CancelAllNotifications));
        _pending.Remove(_ => true);
    }

    public void DismissNotification(int id)
    {
        Note(nameof(DismissNotification), id);
        // If nothing has been shown, the left side is null, equals no id, and nothing happens.
        if (_shown?.Id == id)
            _shown.Value.Toast.Destroy();
    }

    public void DismissAllNotifications()
    {
        Note(nameof(DismissAllNotifications));
        _shown?.Toast.Destroy();
    }

    private void Deliver(PendingNotification due)
    {
        // Removed even when notifications are disabled, so that it is dropped and does not block
        // those behind it.
        _pending.Remove(notification => notification.Id == due.Id);
        if (config.NotificationsEnabled)
            _shown = (due.Id, Toast.Show(due.Title, due.Body));
    }

    private void Note(string call, params object?[] args) => journal.Write("notifications", call, args);

    /// <summary>One at a time, since a new toast would take the place of the last.</summary>
    private sealed class Delivery(LocalNotifications owner) : Behaviour
    {
        protected override void OnUpdate()
        {
            // The list is sorted by due time, so the first entry is enough. While a toast is up, a
            // due notification stays pending and is shown once that toast is destroyed.
            if (owner.Pending is [var next, ..] && next.DueUtc <= Runtime.Clock.UtcNow
                && owner._shown is not { Toast.IsDestroyed: false })
                owner.Deliver(next);
        }
    }
}
