/*
 * Checks what is read back from saved preferences and how sessions are counted. Values are either
 * planted before the start or produced by a run and a restart. Leaving the app and returning is
 * played through GoAwayAndReturn, with 60 seconds away each time.
 */
namespace Velomir.Tests;

public sealed class SavingTests
{
    /// <summary>
    /// The cases are a text that is no number, a negative number, and a number that fits a long but
    /// exceeds the largest tick count of a DateTime.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("-5")]
    [InlineData("9000000000000000000")]
    public void A_damaged_date_reads_as_none_and_the_app_starts(string stored)
    {
        using var game = TestGame.Start(saved =>
        {
            saved.SetString("Ostrum.App.Install", stored);
            saved.SetString("Ostrum.Session.LastSession", stored);
        });

        Assert.Equal(0, game.Contexts.app.lastSessionStart.Value.Ticks);
        Assert.Equal(game.Calendar.Now.Date, game.Contexts.app.appInstall.Value.Date);
    }

    [Fact]
    public void Play_time_still_grows_after_hundreds_of_hours()
    {
        // At this size, a frame's length is less than half a float's step.
        const float Before = 1_000_000;
        using var game = TestGame.Start(saved => saved.SetFloat("Ostrum.Session.TotalLength", Before));

        // Floats near 1,000,000 lie 0.0625 apart, so adding each frame straight to the saved total
        // would leave it unchanged.
        game.Wait(10);
        game.Run();

        Assert.InRange(game.Contexts.app.totalSessionLength.Value - Before, 10, 11);
    }

    [Fact]
    public void Coming_back_from_the_background_is_a_new_session_unless_an_ad_was_showing()
    {
        using var game = TestGame.Start();
        var app = game.Contexts.app;
        var firstStart = app.sessionStart.Value;
        Assert.True(app.isFirstSession);

        app.isShowingAd = true;
        GoAwayAndReturn(game);
        Assert.Equal(1, app.totalSessions.Value);

        app.isShowingAd = false;
        GoAwayAndReturn(game);
        Assert.Equal(2, app.totalSessions.Value);
        Assert.Equal(firstStart, app.lastSessionStart.Value);
        Assert.False(app.isFirstSession);
        Assert.Contains("TrackSessionEnd - duration: 60", game.Tracked);
        // Both absences together last 120 seconds, yet the total stays within 1: time in the
        // background is not play time.
        Assert.InRange(app.totalSessionLength.Value, 0, 1);
    }

    [Fact]
    public void A_saved_theme_that_is_gone_gives_way_to_the_default()
    {
        using var game = TestGame.Start(saved => saved.SetString("Ostrum.Theme.Id", "Midnight"));

        // The stored id itself is replaced, not just passed over while loading.
        Assert.Equal("Default", Runtime.Preferences.GetString("Ostrum.Theme.Id"));
    }

    private static void GoAwayAndReturn(TestGame game)
    {
        game.SetPaused(true);
        game.Wait(60);
        game.SetPaused(false);
        game.Frames(2);
    }
}
