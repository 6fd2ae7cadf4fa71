namespace Velomir;

/// <summary>The season's dates, which are local times. The remote document may have put any text in their place.</summary>
public static class Season
{
    /// <summary>Sets or clears the season's flag by the clock. A feature that loads before the pass may call it first.</summary>
    public static void Settle(Contexts contexts)
    {
        var now = TimeService.Instance.Now;
        var start = Parse(contexts.config.velomir.SeasonStart, nameof(IVelomirConfig.SeasonStart));
        var end = End(contexts);
        contexts.game.isBattlePassAvailable = start <= now && now < end;
    }

    /// <returns>Null when the text is no date.</returns>
    public static DateTime? End(Contexts contexts) => Parse(contexts.config.velomir.SeasonEnd, nameof(IVelomirConfig.SeasonEnd));

    private static DateTime? Parse(string? text, string member)
    {
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
            return date;

        Runtime.Log.Error($"{member} is not a date, so no season runs: \"{text}\"");
        return null;
    }
}

/// <summary>Counts the season down by frame time, ends it at zero, and plans the reminders of its end.</summary>
public sealed class ParkingPermitCooldownSystem(Contexts contexts) : IInitializeSystem, IExecuteSystem
{
    public const int EndingReminderNotificationId = NotificationIds.PermitReminder;

    private static readonly TimeSpan ReminderLead = TimeSpan.FromHours(26);
    private static readonly TimeSpan LastChanceLead = TimeSpan.FromHours(24);

    public void Initialize()
    {
        if (!contexts.game.isBattlePassAvailable || Season.End(contexts) is not { } end)
            return;

        var left = end - TimeService.Instance.Now;
        contexts.game.ReplaceParkingPermitCooldown((float)left.TotalSeconds);
        PlanReminders(left);
    }

    public void Execute()
    {
        if (!contexts.game.hasParkingPermitCooldown)
            return;

        var left = contexts.game.parkingPermitCooldown.Value - TimeService.Instance.DeltaTime;
        if (left > 0)
        {
            contexts.game.ReplaceParkingPermitCooldown(left);
            return;
        }

        contexts.game.RemoveParkingPermitCooldown();
        contexts.game.isBattlePassAvailable = false;
    }

    private void PlanReminders(TimeSpan left)
    {
        var notifications = NotificationService.Instance;
        var texts = contexts.app.localization.value;
        var now = TimeService.Instance.UtcNow;
        notifications.Reschedule(
            EndingReminderNotificationId,
            texts.ParkingPermitReminderNotificationTitle,
            texts.ParkingPermitReminderNotificationDescription,
            now + (left - ReminderLead));

        // The last chance never comes without the reminder before it.
        if (left < ReminderLead)
        {
            notifications.CancelNotification(NotificationIds.PermitLastChance);
            return;
        }

        notifications.Reschedule(
            NotificationIds.PermitLastChance,
            texts.ParkingPermitLastChanceNotificationTitle,
            texts.ParkingPermitLastChanceNotificationDescription,
            now + (left - LastChanceLead));
    }
}
