/*
 * Checks what the build panel offers, charges and shows. Most steps open the panel through the
 * interface, buy with coins or videos, and read the texts, icons and buttons of the rows.
 * BuyFromPanel and WatchFromPanel return only when the panel is back after the camera's flight, so
 * the rows can be read straight away.
 */
namespace Velomir.Tests;

public sealed class BuildPanelTests
{
    [Fact]
    public void A_tap_buys_with_exactly_the_price_and_with_a_coin_less_only_hints()
    {
        // One coin short of the first price, 30.
        using var game = TestGame.StartIdle(coins: 29);
        game.OpenIdleWorld();
        Assert.False(game.Shows("BuildPanel"));
        game.OpenBuildPanel();

        game.Tap("BuyButton");
        game.Wait(1.5f);
        // Taps again while the hint is up. It must still show two seconds later and be gone half a
        // second after that.
        game.Tap("BuyButton");
        game.Wait(2);
        Assert.True(game.Shows("NotEnoughCoins"));
        game.Wait(0.5f);
        Assert.False(game.Shows("NotEnoughCoins") || game.Contexts.game.isIdleFirstCooldown);

        game.Contexts.game.ReplaceCurrency(30);
        game.BuyFromPanel();
        Assert.Equal(0, game.Coins);
        Assert.Equal(["Building", "Level 1/5", "20", "10", "45"], game.TextsOf("IdleBuildingUi"));
        // The icon is that of the next level, 2, while the bar shows the level owned: 1 of 5 is
        // 0.2.
        Assert.Equal(("Buildings-1/Building_1_1_1_2", 0.2f), (Row(game, "IdleBuildingUi").Icon.Sprite!.Name, LevelFill(game)));
        var area = game.Area(0, 0);
        // The very first purchase waits 5 seconds instead of the configured 120, so a new player
        // soon has something to collect.
        Assert.Equal(5, (area.idleCollectTime.Value - area.idleLastCollected.Value).TotalSeconds);

        game.Contexts.game.ReplaceCurrency(45);
        game.BuyFromPanel();
        Assert.False(game.Contexts.game.isIdleFirstCooldown);
    }

    [Fact]
    public void Videos_buy_the_decorations_and_then_the_upgrade_until_only_the_bonus_is_left()
    {
        using var game = TestGame.StartIdle(saved: saved =>
        {
            saved.SetInt("Game.Idle.Decoration.0-0-0.Level", 2);
            saved.SetInt("Game.Idle.Decoration.0-0-1.Level", 1);
            saved.SetInt("Game.Idle.Upgrade.0-0-0.Level", 2);
        });
        game.OpenIdleWorld();
        game.OpenBuildPanel();
        game.PlayVideo("VideoButton", AdOutcome.ClosedEarly);
        game.PlayVideo("VideoButton", AdOutcome.NotReady);
        // Saved levels 2 + 1 + 2 make 5 of 7. Neither the video closed early nor the missing one
        // has added to it.
        Assert.Contains("5 / 7", game.TextsOf("IdleDecorationUi"));
        Assert.Equal("Decorations-1/Decoration_1_1_2_2", Row(game, "IdleDecorationUi").Icon.Sprite!.Name);

        game.WatchFromPanel();
        // With the decorations complete, their row gives way to the island's upgrade, which the
        // next video raises from 2 to 3.
        Assert.Equal(["Landmark", "Level 2/3", "6 / 7"], game.TextsOf("IdleIslandUi").Take(3));
        Assert.Equal("IslandUpgrades-1/IslandUpgrade_1_1_1_3", Row(game, "IdleIslandUi").Icon.Sprite!.Name);

        game.WatchFromPanel();
        // Seven levels at 5% each make 35%.
        Assert.Contains("All income +35%", game.TextsOf("IdleHollowUi"));
        // The failed videos were for the same decoration, hence Distinct. Placement names count
        // from zero, unlike the icon names.
        Assert.Equal(["idle_decoration_0_0_1", "idle_island_0_0_0"], game.AdPlacements.Distinct());
    }

    [Theory]
    [InlineData(0, 0, "IdleBuildingUi Owned", "IdleDecorationUi VideoButton")]
    [InlineData(0, 1, "IdleBuildingUi BuyButton", "IdleDecorationUi VideoButton")]
    [InlineData(0, 2, "IdleBuildingUi Lock", "IdleDecorationUi Lock")]
    [InlineData(1, 1, "IdleBuildingUi IslandLock", "IdleBuildingSingleLevelUi IslandLock", "IdleDecorationUi IslandLock")]
    public void Each_row_shows_the_one_thing_that_its_state_allows(int island, int area, params string[] rows)
    {
        using var game = TestGame.StartIdle(saved: saved =>
        {
            saved.SetInt("Game.Idle.Building.0-0-0.Level", 5);
            // Island 1 is still locked at this progress. Its first area is filled so that the lock
            // shown for its second area can only be the island's.
            saved.SetInt("Game.Idle.Building.1-0-0.Level", 5);
        });
        game.OpenIdleWorld();
        game.OpenBuildPanel();

        // Selects by component rather than by tap, which also reaches an area on a locked island.
        game.Contexts.game.ReplaceIdleAreaSelected(island, area);
        game.Wait(1);

        string[] states = ["BuyButton", "VideoButton", "Lock", "IslandLock", "Owned"];
        // Yields one entry for each state that a row shows, in the order of the rows. A row with
        // two states, or with none, therefore breaks the comparison.
        Assert.Equal(rows,
            from row in game.Get<ScrollView>("AreaItems").Content.SceneObject.Children
            from state in states
            where game.Shows($"{row.Name}/{state}")
            select $"{row.Name} {state}");
        Assert.Equal(area == 0, game.Shows("CenterIcon"));
    }

    [Fact]
    public void Rows_let_go_of_their_structures_and_the_panel_is_shut_on_the_next_visit()
    {
        using var game = TestGame.StartIdle();
        game.OpenIdleWorld();
        GameEntity[] structures = [game.Building(0, 0), game.Decoration(0, 0)];
        // The entity's text is taken before the panel opens. Anything a row leaves on the entity
        // that shows in this text makes the later comparison fail.
        var before = structures.Select(structure => structure.ToString()).ToArray();
        game.OpenBuildPanel();

        game.Contexts.game.ReplaceIdleAreaSelected(0, 1);
        game.Wait(1);
        Assert.Equal(before, structures.Select(structure => structure.ToString()));

        // Leaves with the panel still open, which is the case in which it could reappear on the
        // next visit.
        game.CloseIdleWorld();
        game.OpenIdleWorld();
        Assert.False(game.Shows("BuildPanel"));
    }

    private static IdleRowParts Row(TestGame game, string name) => game.Get<IdleStructureUiView>(name).Parts;

    private static float LevelFill(TestGame game) => Row(game, "IdleBuildingUi").Level.Fill.FillAmount;
}
