/*
 * Checks what the season's start and end switch on and off: the permit button, the tokens for a
 * win, the reminders and the countdown. The tests move either the calendar or the configured end
 * and then start the game, as the season is read from the configuration at a start. Running out
 * during play is covered too, by giving the season a few seconds and waiting for
 * isBattlePassAvailable to fall.
 */
using System.Text.Json.Nodes;

namespace Velomir.Tests;

public sealed class SeasonTests
{
    /// <summary>
    /// The start belongs to the season and the end does not. Out of season there are no rewards, a
    /// win adds no tokens and no token level is saved.
    /// </summary>
    [Theory]
    [InlineData("2024-12-31T23:00:00Z", false)]
    [InlineData("2025-01-01T00:00:00Z", true)]
    [InlineData("2030-12-31T23:00:00Z", true)]
    [InlineData("2031-01-01T00:00:00Z", false)]
    public void Only_in_season_is_there_a_button_and_does_a_win_pay_tokens(string now, bool runs)
    {
        using var game = TestGame.Create();
        game.Calendar.Now = DateTimeOffset.Parse(now, CultureInfo.InvariantCulture);
        game.RunAt(1);
        Assert.Equal((runs, runs ? 60 : 0), (game.Shows("PermitButton"), PermitService.Rewards.Count));

        game.Solve();
        game.Tap("ContinueButton");
        game.Wait(1);

        Assert.False(game.Contexts.game.hasLevelEndToken);
        Assert.InRange(game.Run().Contexts.game.token.Value, runs ? 3 : 0, runs ? 6 : 0);
        Assert.Equal(runs, Runtime.Preferences.HasKey("Game.TokenLevel"));
    }

    /// <summary>
    /// A readable date that puts the present outside the season ends it silently. Text that is no
    /// date, or null, also ends it but leaves an error in the log.
    /// </summary>
    [Theory]
    [InlineData("Velomir.SeasonEnd", "2026-02-01", false)]
    [InlineData("Velomir.SeasonStart", "2026-04-01 08:30", false)]
    [InlineData("Velomir.SeasonEnd", "soon", true)]
    [InlineData("Velomir.SeasonStart", null, true)]
    public void The_remote_document_can_call_the_season_off_and_an_unreadable_date_does(string key, string? date, bool isLogged)
    {
        using var game = TestGame.Start();
        var document = JsonNode.Parse(DefaultRemoteDocument.Build().Text)!;
        document[key] = date;
        using var server = new LoopbackServer(Reply.Ok(document.ToJsonString()));
        game.ExpectsError = entry => entry.Message.Contains("is not a date", StringComparison.Ordinal);

        game.Configure("Desktop Config", "RemoteDocument", server.Url).Run();

        Assert.Equal((false, isLogged), (game.Contexts.game.isBattlePassAvailable, game.Log.Exists(game.ExpectsError)));
    }

    /// <summary>
    /// The first start has its own season end, so comparing the whole list after the second also
    /// proves that no older permit reminder is left pending.
    /// </summary>
    [Theory]
    [InlineData(27, new[] { "140 in 1", "145 in 3" })]
    [InlineData(25, new string[0])]
    public void Each_start_plans_the_reminders_anew(int hoursLeft, string[] expected)
    {
        using var game = TestGame.Start();

        game.WithSeasonLeft(TimeSpan.FromHours(hoursLeft)).Run();

        Assert.Equal(expected, Runtime.Service<LocalNotifications>().Pending
            .Where(next => next.Id is NotificationIds.PermitReminder or NotificationIds.PermitLastChance)
            .Select(next => $"{next.Id} in {Math.Round((next.DueUtc - Runtime.Clock.UtcNow).TotalHours)}"));
    }

    /// <summary>
    /// The extra 5 seconds keep the label at three full days at first; once they have passed it
    /// drops to 2 days and 23 hours.
    /// </summary>
    [Fact]
    public void The_time_left_is_shown_in_days_and_hours_and_runs_down()
    {
        using var game = TestGame.Create().WithSeasonLeft(new TimeSpan(3, 0, 0, 5)).Run();
        Assert.Equal("3d 0h", game.Get<UiLabel>("PermitButton/TimeLeft").Text);

        game.Wait(5);

        Assert.Equal("Ends in 2d 23h", game.OpenPermit().SeasonEndLabel.Text);
    }

    /// <summary>
    /// The screen stays open past the end. Three taps over two sessions may pay the first reward
    /// only once, which the final coin count proves.
    /// </summary>
    [Fact]
    public void A_claim_just_after_the_countdown_has_ended_is_paid_once_and_saved()
    {
        using var game = TestGame.Create().WithSeasonLeft(TimeSpan.FromSeconds(8)).Run();
        game.OpenPermit();
        game.Until(() => !game.Contexts.game.isBattlePassAvailable, "the season has ended");

        game.Tap("FreeReward1");
        game.Tap("FreeReward1");
        game.Tap("BackButton");
        game.Until("RestartButton");
        Assert.False(game.Shows("PermitButton"));

        game.WithSeasonLeft(TimeSpan.FromDays(30)).Run().OpenPermit();
        game.Tap("FreeReward1");
        game.Wait(1);
        Assert.Equal(PermitService.Config.FreeCollection[0].Amount, game.Coins);
    }
}
