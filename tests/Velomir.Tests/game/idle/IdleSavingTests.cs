/*
 * Checks that idle progress survives a restart, that older keys are carried over and that bad
 * saved values are tamed. The tests seed the preferences through StartIdle, act on entities, and
 * call Run to start the same game again from what it saved. Entities are looked up anew after Run.
 */
namespace Velomir.Tests;

public sealed class IdleSavingTests
{
    [Fact]
    public void Ready_income_outlasts_a_purchase_a_collection_on_another_island_and_a_restart()
    {
        using var game = TestGame.StartIdle(coins: 1000, completed: 30);
        game.Buy(game.Building(0, 0), game.Building(1, 0));
        // The first area of an island waits 120 seconds, so 121 makes both incomes ready.
        game.MoveCalendar(121);

        game.Buy(game.Building(0, 1));
        game.Collect(game.Area(1, 0));
        game.Run();

        Assert.Equal((true, false), (game.Area(0, 0).isIdleAreaReadyToCollect, game.Area(1, 0).isIdleAreaReadyToCollect));
    }

    [Fact]
    public void Keys_from_before_there_were_several_islands_are_taken_over()
    {
        var then = new DateTime(2025, 5, 1);
        using var game = TestGame.StartIdle(saved: saved =>
        {
            UserData.Write("Game.Idle.Area.2.LastCollected", then);
            UserData.Write("Game.Idle.Area.2-2.LastCollected", then.AddDays(1));
            saved.SetInt("Game.Idle.Building.2-0.Level", 3);
            saved.SetInt("Game.Idle.Building.0-2-0.Level", 1);
        });

        // The old time key fills the islands that have no key of their own, while the old level
        // goes to the first island only, where its 3 beats the 1 under the newer key.
        Assert.Equal([then, then, then.AddDays(1)], Enumerable.Range(0, 3).Select(i => game.Area(i, 2).idleLastCollected.Value));
        Assert.Equal([3, 0, 0], Enumerable.Range(0, 3).Select(island => game.Building(island, 2).idleStructureLevel.Value));
        Assert.False(Runtime.Preferences.HasKey("Game.Idle.Building.2-0.Level"));
    }

    [Theory]
    [InlineData("-1")]
    [InlineData("3155378975999999999")]
    [InlineData("9000000000000000000")]
    public void A_time_or_a_level_out_of_range_does_not_stop_the_start(string ticks)
    {
        using var game = TestGame.StartIdle(saved: saved =>
        {
            saved.SetString("Game.Idle.Area.0.LastCollected", ticks);
            saved.SetInt("Game.Idle.Building.0-0-0.Level", 99);
            saved.SetInt("Game.Idle.Decoration.0-0-0.Level", -40);
        });

        // All three tick values, DateTime.MaxValue's among them, come back as 0. Level 99 is cut
        // to 5, which earns 5 × 10, and the decoration's -40 takes nothing away.
        Assert.Equal((0, 50), (game.Area(0, 0).idleLastCollected.Value.Ticks, game.Area(0, 0).idleAreaCurrencyGain.Value));
        Assert.Equal(5, game.Building(0, 0).idleStructureLevel.Value);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Quitting_right_after_a_collection_or_a_purchase_saves_both_sides_of_it(int frames)
    {
        using var game = TestGame.StartIdle(coins: 100, saved: saved => saved.SetInt("Game.Idle.Building.0-0-0.Level", 1));
        game.MoveCalendar(121);

        // Sets the request flag directly, because Collect would run three frames itself and hide
        // the case of 0.
        game.Area(0, 0).doIdleAreaCollect = true;
        game.Frames(frames);
        game.Run();
        Assert.Equal((110, 10), (game.Coins, game.Contexts.gameState.totalIdleCollect.Value));
        Assert.False(game.Area(0, 0).isIdleAreaReadyToCollect);

        game.Building(0, 0).doIdleBuyStructureUpgrade = true;
        game.Frames(frames);
        game.Run();
        // 100 + 10 collected - 45 for level 2 leaves 65.
        Assert.Equal((65, 2), (game.Coins, game.Building(0, 0).idleStructureLevel.Value));
    }
}
