/*
 * Pictures the offline popup and the toasts, by creating the popup and calling the services
 * directly rather than by cutting the connection or waiting for a notification.
 */
namespace Velomir.Dev;

public static class PlatformTours
{
    [Tour]
    public static void Offline(Gallery gallery)
    {
        gallery.Start();
        gallery.Game.Contexts.game.CreateModalPopup("ReachabilityPopup", pooled: false);
        gallery.Shot("offline");
        gallery.Game.Tap("RetryButton");
        gallery.Shot("offline-retry", after: 0.5f);
    }

    [Tour]
    public static void Toasts(Gallery gallery)
    {
        gallery.Start();
        var texts = gallery.Game.Contexts.app.localization.value;
        // Scheduled for the current time, so that it is due at once and the picture a second later
        // can show it.
        NotificationService.Instance.Reschedule(
            NotificationIds.IdleIncome, texts.IdleNotificationTitle, texts.IdleNotificationDescription, Runtime.Clock.UtcNow);
        gallery.Shot("toast-notification");
        AppRating.Rate();
        gallery.Shot("toast-no-store");
    }
}
