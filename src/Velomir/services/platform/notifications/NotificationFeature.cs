namespace Velomir;

/// <summary>Whether the device let the app notify when it was last asked.</summary>
[App, Unique, Saved("Ostrum.Notification.Permission", Optional = true)]
public sealed class NotificationPermissionComponent : IComponent { public bool Value; }

public sealed class NotificationFeature : Feature
{
    public NotificationFeature(Contexts contexts)
    {
        Add(new InitializeNotificationServiceSystem());
        Add(new NotificationPermissionUserDataSystem(contexts));
        Add(new CheckNotificationPermissionSystem(contexts));
    }
}

public sealed class InitializeNotificationServiceSystem : IInitializeSystem
{
    public void Initialize() => NotificationService.Instance = new NotificationService();
}

/// <summary>Reports the permission on the first check, and from then on only when it has changed.</summary>
public sealed class CheckNotificationPermissionSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
{
    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.SessionStart.Added();

    protected override void Execute(List<AppEntity> entities) => NotificationService.Instance.CheckPermission(OnChecked);

    private void OnChecked(bool granted)
    {
        if (contexts.app.hasNotificationPermission && contexts.app.notificationPermission.Value == granted)
            return;

        contexts.app.ReplaceNotificationPermission(granted);
        TrackingService.Instance.TrackNotificationPermission(granted);
    }
}
