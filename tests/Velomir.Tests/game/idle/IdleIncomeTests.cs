/*
 * Buys buildings on the islands and moves the calendar to see when their areas have income ready,
 * how much it is and when the player is reminded. MoveCalendar takes minutes, so the waits are
 * pinned down by a check just before and one just after they end. Income counts only once Collect
 * has run, which also begins the next wait.
 */
namespace Velomir.Tests;

public sealed class IdleIncomeTests
{
    /// <summary>
    /// Evaluated afresh on each read, against the time at that moment. Rounding hides the seconds
    /// that the game itself has used.
    /// </summary>
    private static IEnumerable<double> MinutesToReminder => Runtime.Service<LocalNotifications>().Pending
        .Where(due => due.Id == NotificationIds.IdleIncome)
        .Select(due => Math.Round((due.DueUtc - TimeService.Instance.UtcNow).TotalMinutes));

    [Fact]
    public void The_first_wait_is_short_and_the_next_is_the_areas_own()
    {
        using var game = TestGame.StartIdle(coins: 30);
        var area = game.Area(0, 0);
        // Time that passes before the purchase must not count towards the first wait.
        game.MoveCalendar(1000);
        game.Contexts.game.isIdleFirstCooldown = true;
        game.Buy(game.Building(0, 0));

        // Not ready after 4 minutes but ready after 6, so the first wait lies between them; after
        // collecting it lies between 119 and 121.
        game.MoveCalendar(4);
        Assert.False(area.isIdleAreaReadyToCollect);
        game.MoveCalendar(2);
        Assert.Same(area, Assert.Single(game.Contexts.game.GetGroup(GameMatcher.IdleAreaReadyToCollect)));

        game.Collect(area);
        Assert.Equal((10, 10), (game.Coins, game.Contexts.gameState.totalIdleCollect.Value));
        Assert.Equal(["idle 10 10 Coin"], game.Receipts);
        game.MoveCalendar(119);
        Assert.False(area.isIdleAreaReadyToCollect);
        game.MoveCalendar(2);
        Assert.True(area.isIdleAreaReadyToCollect);
    }

    [Fact]
    public void A_decoration_anywhere_raises_every_income_and_restarts_no_wait()
    {
        using var game = TestGame.StartIdle(saved: saved =>
        {
            saved.SetInt("Game.Idle.Building.0-0-0.Level", 1);
            saved.SetInt("Game.Idle.Building.1-1-0.Level", 2);
            saved.SetInt("Game.Idle.Building.1-1-1.Level", 1);
            saved.SetInt("Game.Idle.Upgrade.2-0-0.Level", 3);
            saved.SetInt("Game.Idle.Decoration.0-1-1.Level", 1);
        });
        // The income is ready before the decoration is bought, so the last check would notice a
        // wait that began again.
        game.MoveCalendar(121);

        game.Buy(game.Decoration(2, 3));

        // The first building alone brings 10, so 12 shows the raise reaching an area on another
        // island than the new decoration.
        Assert.Equal((12, 150), (game.Area(0, 0).idleAreaCurrencyGain.Value, game.Area(1, 1).idleAreaCurrencyGain.Value));
        Assert.True(game.Area(0, 0).isIdleAreaReadyToCollect);
    }

    [Fact]
    public void The_reminder_is_for_the_next_area_that_has_income()
    {
        using var game = TestGame.StartIdle(coins: 1000);
        Assert.Empty(MinutesToReminder);

        game.Buy(game.Building(0, 1), game.Building(0, 2));
        // Comparing the whole list also shows that the two purchases leave one reminder, not two.
        Assert.Equal([10], MinutesToReminder);

        // More than a day passes, then only one of the two areas is collected.
        game.MoveCalendar(25 * 60);
        game.Collect(game.Area(0, 1));
        Assert.Equal([5], MinutesToReminder);
    }
}
