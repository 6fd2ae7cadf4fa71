/*
 * Wraps the device's notification manager for the game's features. Building the service sets up a
 * host object and a channel, after which features create, schedule, cancel and dismiss through
 * Instance. Reschedule keeps one notification per id in step with a moment given in UTC.
 */
namespace Velomir;

/// <summary>In one list, so that no feature cancels another's notification.</summary>
public static class NotificationIds
{
    public const int PermitReminder = 140;
    public const int PermitLastChance = 145;
    public const int IdleIncome = 150;
    public const int DailyReward = 160;
    public const int QuestCooldown = 170;
}

/// <summary>The way to the device's local notifications. What is scheduled, and when, is each feature's business.</summary>
public sealed class NotificationService
{
    public const string ChannelId = AppInfo.PackageId + ".channel";
    public const string ChannelName = "Game Channel";
    public const string ChannelDescription = "Game Notifications";

    public NotificationService()
    {
        var host = Runtime.Stage.Scenes.Persistent.Add(new SceneObject("NotificationManager"));
        Manager.Initialize(host, new NotificationChannel(ChannelId, ChannelName, ChannelDescription)
        {
            ShowsBadge = true,
            Vibrates = true,
            Style = NotificationStyle.Popup,
            Privacy = NotificationPrivacy.Public,
        });
    }

    /// <summary>
    /// Set by InitializeNotificationServiceSystem, and not to be used before that has run.
    /// </summary>
    public static NotificationService Instance { get; internal set; } = null!;

    /// <summary>
    /// The initializer runs before the constructor's body, which already uses Manager.
    /// </summary>
    public INotificationManager Manager { get; } = Runtime.Service<INotificationManager>();

    public GameNotification CreateNotification() => new() { SmallIcon = "small", LargeIcon = "large" };

    public void ScheduleNotification(GameNotification notification) => Manager.ScheduleNotification(notification);

    /// <summary>Cancels the id's notification, and schedules this one in its place unless its moment has passed.</summary>
    public void Reschedule(int id, string title, string body, DateTime targetUtc)
    {
        // Comes before the check, so a moment that has passed still clears the pending
        // notification.
        CancelNotification(id);
        var remaining = targetUtc - TimeService.Instance.UtcNow;
        if (remaining < TimeSpan.Zero)
            return;

        var notification = CreateNotification();
        (notification.Id, notification.Title, notification.Body) = (id, title, body);
        // DeliveryTime is local, so the wait is added to the local clock. With a target of 18:00
        // UTC, 17:30 UTC now and 19:30 on the local clock, the wait is 30 minutes and delivery is
        // at 20:00.
        notification.DeliveryTime = TimeService.Instance.Now + remaining;
        ScheduleNotification(notification);
    }

    public void CancelNotification(int id) => Manager.CancelNotification(id);

    public void CancelAllNotifications() => Manager.CancelAllNotifications();

    public void DismissNotification(int id) => Manager.DismissNotification(id);

    public void DismissAllNotifications() => Manager.DismissAllNotifications();

    /// <summary>Calls back before it returns.</summary>
    public void CheckPermission(Action<bool> callback) => callback(GetNotificationStatus());

    public bool GetNotificationStatus() => Manager.AreNotificationsEnabled();
}
