namespace Velomir;

public enum NotificationStyle
{
    Silent,
    Popup,
}

public enum NotificationPrivacy
{
    Public,
    Private,
}

public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public bool ShowsBadge { get; init; }

    public bool Vibrates { get; init; }

    public NotificationStyle Style { get; init; }

    /// <summary>On the lock screen.</summary>
    public NotificationPrivacy Privacy { get; init; }
}

public sealed class GameNotification
{
    /// <summary>One of <see cref="NotificationIds"/>. Without it, the device picks one.</summary>
    public int? Id { get; set; }

    public string Title { get; set; } = "";

    public string Subtitle { get; set; } = "";

    public string Body { get; set; } = "";

    public string SmallIcon { get; set; } = "";

    public string LargeIcon { get; set; } = "";

    /// <summary>In local time. Without it, the notification is due at once.</summary>
    public DateTime? DeliveryTime { get; set; }
}

/// <summary>The device's local notifications. Cancelling is for pending ones, and dismissing for those already shown.</summary>
public interface INotificationManager
{
    /// <param name="host">Lives for the whole run, and takes whatever behaviours the manager needs.</param>
    void Initialize(SceneObject host, NotificationChannel channel);

    bool AreNotificationsEnabled();

    /// <summary>Takes the place of a pending one with the same id.</summary>
    void ScheduleNotification(GameNotification notification);

    void CancelNotification(int id);

    void CancelAllNotifications();

    void DismissNotification(int id);

    void DismissAllNotifications();
}
