/*
 * Buys buildings, decorations and upgrades on the islands and checks price, unlocking, experience
 * and reports. Buy takes one or more structures, which lets a test put several purchases into the
 * same frame. Most cases start from saved levels or an exact sum of coins, and some run the game
 * again to compare what was saved.
 */
namespace Velomir.Tests;

public sealed class IdlePurchaseTests
{
    [Fact]
    public void A_purchase_is_paid_repriced_rewarded_and_reported()
    {
        using var game = TestGame.StartIdle(coins: 30);
        var building = game.Building(0, 0);
        Assert.True(building.isIdleStructureAffordable);

        game.Buy(building);

        // The 30 coins are just enough for the first level; the next costs 45, which is why the
        // building stops being affordable.
        Assert.Equal((0, 1, 45), (game.Coins, building.idleStructureLevel.Value, building.idleCurrencyCosts.Value));
        Assert.False(building.isIdleStructureAffordable);
        Assert.Equal(10, game.Area(0, 0).idleAreaCurrencyGain.Value);
        Assert.Equal((1, 0), (game.Contexts.game.idleLevel.Value, game.Contexts.game.idleExperience.Value));
        Assert.Contains(game.CallsTo("firebase"), call => call.Contains("idle_upgrade") && call.Contains("'cost':30"));
        Assert.Contains("Idle Upgrade", game.SoundsPlayed);
    }

    [Fact]
    public void Each_purchase_of_a_frame_must_fit_what_the_others_have_left()
    {
        using var game = TestGame.StartIdle(coins: 70);

        // Each fits 70 coins alone, but the first takes 30 and the second costs more than the 40
        // left, so it must be refused.
        game.Buy(game.Building(0, 0), game.Building(0, 1));

        Assert.Equal((40, 0), (game.Coins, game.Building(0, 1).idleStructureLevel.Value));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void One_video_buys_one_level_whatever_count_was_saved(int watched)
    {
        using var game = TestGame.StartIdle(saved: saved => saved.SetInt("Game.Idle.Decoration.0-0.AdsWatched", watched));
        // Two different kinds of structure are bought by video, so the rule is checked for both.
        GameEntity[] structures = [game.Decoration(0, 0), game.Contexts.game.GetEntityWithIdleIslandUpgrade(0, 0, 0)!];

        game.Buy(structures);
        game.Wait(1);

        Assert.All(structures, structure => Assert.Equal(1, structure.idleStructureLevel.Value));
        Assert.Equal(0, game.Run().Decoration(1, 0).idleStructureLevel.Value);
    }

    [Fact]
    public void A_finished_building_opens_the_next_area_but_a_locked_island_sells_no_building()
    {
        // The saved level is one short of the last, so a single purchase finishes the building.
        using var game = TestGame.StartIdle(coins: 1000, saved: saved => saved.SetInt("Game.Idle.Building.0-3-0.Level", 4));
        Assert.True(game.Building(0, 0).isIdleStructureUnlockable);
        Assert.False(game.Building(1, 0).isIdleStructureUnlockable);

        game.Buy(game.Building(0, 3));
        Assert.True(game.Building(1, 0).isIdleStructureUnlockable && game.Decoration(1, 0).isIdleStructureUnlockable);
        Assert.False(game.Building(1, 1).isIdleStructureUnlockable);

        // Neither may be sold: the first is finished and the second stands on an island that is
        // still locked. Only the 180 coins of the earlier purchase are gone.
        game.Buy(game.Building(0, 3), game.Building(1, 0));
        Assert.Equal(1000 - 180, game.Coins);
    }

    [Fact]
    public void One_upgrade_may_raise_several_idle_levels_and_a_restart_finds_the_same()
    {
        using var game = TestGame.StartIdle(coins: 60);

        game.Buy(game.Building(0, 1));

        // Each level gained is reported by itself, though one purchase brought all three; the 5
        // points left over stay as experience.
        Assert.Equal(3, game.Tracked.Count(line => line.StartsWith("TrackIdleLevelUp", StringComparison.Ordinal)));
        Assert.Equal((3, 5), (game.Contexts.game.idleLevel.Value, game.Contexts.game.idleExperience.Value));
        Assert.EndsWith("'5']", game.CallsTo("firebase").Last(call => call.Contains("idle_xp")));
        game.Run();
        Assert.Equal((3, 5), (game.Contexts.game.idleLevel.Value, game.Contexts.game.idleExperience.Value));
    }

    [Fact]
    public void Half_coins_in_a_price_go_to_the_even_number()
    {
        using var game = TestGame.CreateIdle().Configure("Idle Config", "Difficulty", 0.25f).Run();

        var prices = game.Building(0, 0).idleStructureConfigs.Value.Cast<IdleBuildingLevelConfig>();

        // The prices before rounding rise in steps of 2.5, so 2.5 becomes 2, 7.5 becomes 8 and
        // 12.5 becomes 12.
        Assert.Equal([2, 5, 8, 10, 12, 15], prices.Select(level => level.CurrencyCosts));
    }

    /// <summary>
    /// The second row gives no values at all, so ExperienceBase is configured as an empty list.
    /// </summary>
    [Theory]
    [InlineData("ExperienceBase", 10, 0)]
    [InlineData("ExperienceBase")]
    [InlineData("IdleCooldownInSeconds", 1, 2, 3)]
    [InlineData("IslandMultiplier", 1, 2)]
    [InlineData("IslandUnlockViews")]
    public void Tuning_that_would_hang_or_crash_the_game_stops_the_start(string member, params int[] values)
    {
        using var game = TestGame.Create().Configure("Idle Config", member, values);

        // The message has to name the file and the member, so that a wrong value can be found.
        Assert.Contains("Idle Config.json: " + member, Assert.ThrowsAny<FatalError>(() => game.Run()).Message);
    }
}
