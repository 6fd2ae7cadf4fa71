/*
 * Checks the reporting of the notification permission and the life of scheduled notifications:
 * replaced by id, kept across runs, shown as toasts or dropped. Schedule places one relative to
 * the game's clock, Pending lists the waiting titles, and the tests move the calendar to make them
 * due. Calling Run again on the same game starts it anew with what it had saved.
 */
namespace Velomir.Tests;

public sealed class NotificationTests
{
    private static IEnumerable<string> Pending => Runtime.Service<LocalNotifications>().Pending.Select(next => next.Title);

    [Fact]
    public void The_permission_is_reported_at_first_and_then_only_when_it_changes()
    {
        using var game = TestGame.Start();
        // The pair holds the reports of the present run and the saved answer. An unchanged answer
        // gives no report, and a switch to refused gives one and saves 0.
        Assert.Equal((1, 1), ReportsAndSaved());

        game.Run();
        Assert.Equal((0, 1), ReportsAndSaved());

        game.Configure("Desktop Config", "NotificationsEnabled", false).Run();
        Assert.Equal((1, 0), ReportsAndSaved());

        Schedule(1, "Unwanted", hours: 0);
        // The notification is due at once, so a toast would have appeared by now if it were
        // allowed.
        game.Wait(1);
        Assert.False(game.Shows("Toast"));

        (int, int) ReportsAndSaved() => (
            game.Tracked.Count(line => line.StartsWith("TrackNotificationPermission", StringComparison.Ordinal)),
            Runtime.Preferences.GetInt("Ostrum.Notification.Permission", -1));
    }

    [Fact]
    public void A_refusal_on_a_fresh_install_is_reported_too()
    {
        using var game = TestGame.Create().Configure("Desktop Config", "NotificationsEnabled", false).Run();
        Assert.Single(game.Tracked, line => line.StartsWith("TrackNotificationPermission", StringComparison.Ordinal));
    }

    [Fact]
    public void One_notification_to_an_id_is_kept_across_runs_and_those_missed_are_dropped()
    {
        using var game = TestGame.Create().OutOfSeason().Run();
        Schedule(1, "Replaced", hours: 9);
        // The same id replaces the entry due in 9 hours. For id 2 the replacement is already 3.6
        // seconds late, so the old entry goes and no new one is kept.
        Schedule(1, "Late", hours: 5);
        Schedule(2, "Withdrawn", hours: 4);
        Schedule(2, "Past", hours: -0.001);
        Schedule(3, "Missed", hours: 1);
        Schedule(4, "Early", hours: 3);
        Assert.Equal(["Missed", "Early", "Late"], Pending);

        game.Quit();
        // Two hours pass while the game is not running: the entry due after one is dropped without
        // a toast, and those due after three and five remain.
        game.Calendar.Now += TimeSpan.FromHours(2);
        game.Run();

        Assert.Equal(["Early", "Late"], Pending);
        Assert.False(game.Shows("Toast"));
    }

    [Fact]
    public void Those_that_fall_due_together_are_shown_in_turn()
    {
        using var game = TestGame.Create().OutOfSeason().Run();
        var due = Runtime.Clock.Now.AddHours(1);
        // Neither is given an id, and yet both are kept, so they do not replace each other.
        foreach (var title in (string[])["First", "Second"])
            NotificationService.Instance.ScheduleNotification(new() { Title = title, DeliveryTime = due });
        game.Wait(1);
        Assert.False(game.Shows("Toast"));

        game.Calendar.Now += TimeSpan.FromHours(1);
        game.Wait(1);
        Assert.Equal("First", game.Get<TextLabel>("Toast/Title").Text);
        game.Wait(5);
        Assert.Equal("Second", game.Get<TextLabel>("Toast/Title").Text);
        Assert.Empty(Pending);

        Schedule(7, "Third", hours: 0);
        // Dismissing does not withdraw what is still to be shown: the third appears afterwards.
        NotificationService.Instance.DismissAllNotifications();
        game.Wait(1);
        Assert.Equal("Third", game.Get<TextLabel>("Toast/Title").Text);
    }

    [Fact]
    public void A_damaged_list_does_not_stop_the_start()
    {
        // The saved list breaks off in the middle of its JSON; the game must start with an empty
        // one and still accept new entries.
        using var game = TestGame.Create().OutOfSeason().Run(saved => saved.SetString(PendingNotifications.Key, "[{"));
        Schedule(1, "Fresh", hours: 1);
        Assert.Equal(["Fresh"], Pending);
    }

    private static void Schedule(int id, string title, double hours) =>
        NotificationService.Instance.Reschedule(id, title, "Body", Runtime.Clock.UtcNow.AddHours(hours));
}
