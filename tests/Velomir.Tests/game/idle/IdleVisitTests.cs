/*
 * Plays whole visits to the idle world, from the puzzle and back, and checks what crosses that
 * border. The tests go through taps and waits as a player would, then compare snapshots: Stage for
 * the puzzle's surroundings, Counts for leftovers and State for progress. A snapshot must be taken
 * before the action it is to judge, and both sides of a comparison come from the same helper.
 */
namespace Velomir.Tests;

public sealed class IdleVisitTests
{
    [Fact]
    public void A_player_builds_collects_wins_the_second_island_and_finds_it_all_again_after_a_restart()
    {
        // With 23 levels completed, the single Solve below is enough to open the second island.
        using var game = TestGame.StartIdle(coins: 200, completed: 23);
        game.OpenIdleWorld();
        game.OpenBuildPanel();
        game.BuyFromPanel();
        game.BuyFromPanel();
        game.WatchFromPanel();
        // Tapping the building lets the selected area go. The income label takes no taps while an
        // area is selected.
        game.Tap("Area-1-1/IdleBuildingView");
        game.Wait(1.1f);

        game.MoveCalendar(121);
        game.Tap("Area-1-1/Income");
        // Collecting began a new wait, so the calendar has to move again before there is anything
        // for the video to pay.
        game.MoveCalendar(121);
        game.PlayVideo("CollectAllButton", AdOutcome.Watched);
        game.Wait(5);
        // Two levels cost 30 and 45 and earn 20. The decoration from the video adds 5%, which
        // makes 21, paid once by the tap and twice over by the video.
        Assert.Equal(200 - 30 - 45 + 21 + 2 * 21, game.Coins);
        var reach = game.Contexts.game.idleIslandCameraLine.MaxX;
        game.CloseIdleWorld();

        var second = game.Contexts.game.GetEntityWithIdleIsland(1)!;
        Assert.False(second.isIdleIslandUnlocked);
        game.Solve();
        game.Tap("ContinueButton");
        game.Until(() => !ModalService.Instance.HasAnyModalUi() && !game.Contexts.game.HasLevelEnded, "the next level is up");
        game.Wait(1);
        game.OpenIdleWorld();
        game.Until(() => second.isIdleIslandUnlockSeen, "the second island has opened");
        // The camera's limit moves out by one island's spacing once the second island is open.
        Assert.Equal(reach + IslandPlan.Spacing, game.Contexts.game.idleIslandCameraLine.MaxX, tolerance: 0.01);

        var before = State(game);
        game.Run().OpenIdleWorld();
        Assert.Equal(before, State(game));
    }

    [Fact]
    public void Twenty_visits_leave_the_puzzle_as_it_was_and_nothing_behind()
    {
        using var game = TestGame.StartIdle(coins: 200, saved: saved => saved.SetInt("Game.Idle.Building.0-0-0.Level", 2));
        var puzzle = Stage(game);
        void Visit()
        {
            game.OpenIdleWorld();
            game.Tap("IdleBuyButton");
            Assert.True(game.Contexts.gameState.isPause);
            Assert.Same(game.Contexts.game.idleWorldCamera.Value, Runtime.Stage.MainCamera);
            Assert.False(game.Shows("PauseButton") || game.Shows("IdleOpenButton"));
            game.CloseIdleWorld();
        }

        // The first visit fills the pools.
        Visit();
        // Taken after the first visit, so that pooled objects do not count as leftovers.
        var counts = Counts(game);
        for (var visit = 0; visit < 20; visit++)
            Visit();

        Assert.Equal(counts, Counts(game));
        Assert.Equal(puzzle, Stage(game));
    }

    [Fact]
    public void Requests_that_come_while_the_world_is_loading_neither_double_it_nor_strand_the_player()
    {
        using var game = TestGame.StartIdle();
        var puzzle = Stage(game);
        game.Contexts.game.CreateEntity().isIdleOpenWorld = true;
        game.Frames();

        // Both requests arrive before the loading begun above has finished. The close must win,
        // with one scene loaded and no loading screen left over.
        game.Contexts.game.CreateEntity().isIdleOpenWorld = true;
        game.Contexts.game.CreateEntity().isIdleCloseWorld = true;
        game.Wait(1);

        Assert.Equal(puzzle, Stage(game));
        Assert.Single(Runtime.Stage.Scenes.Loaded);
        Assert.False(game.Shows("IdleUi") || game.Shows("AsyncLoading"));
    }

    [Fact]
    public void The_way_in_appears_with_its_level_calls_when_there_is_business_and_waits_for_a_driving_car()
    {
        using var game = TestGame.StartIdle(completed: 4);
        Assert.False(game.Shows("IdleOpenButton"));
        game.StartLevel(5);
        var badge = game.Get<UiNotification>("IdleOpenButton");
        Assert.False(badge.Active);

        // 30 is the price of the first level, so the badge lights. Buying spends it and the badge
        // goes out until the income is ready.
        game.Contexts.game.ReplaceCurrency(30);
        game.Frames();
        Assert.True(badge.Active);
        game.Buy(game.Building(0, 0));
        Assert.False(badge.Active);
        game.MoveCalendar(121);
        Assert.True(badge.Active);

        // Any object can serve as the blocker's token. It is not removed here, so the tap must
        // leave the world closed.
        game.Contexts.game.idleOpenButtonBlockers.Value.Add(this);
        game.Tap("IdleOpenButton");
        game.Wait(1);
        Assert.False(game.Contexts.game.isIdleWorld);
    }

    private static object Stage(TestGame game) =>
        (Runtime.Stage.Scenes.Active, Runtime.Stage.MainCamera, Runtime.Stage.RenderSettings,
            game.Shows("Velomir Directional Light"), game.Contexts.gameState.isPause);

    /// <summary>
    /// Waits three seconds first, so that tweens and effects still running are not counted.
    /// </summary>
    private static (int Entities, int Objects, int Tweens) Counts(TestGame game)
    {
        game.Wait(3);
        return (game.Contexts.allContexts.Sum(context => context.Count), Runtime.Stage.AllObjects.Count(), Runtime.Tweens.Count);
    }

    /// <summary>
    /// Flattens progress into one list of values, so entities made anew by a restart can be
    /// compared with the earlier ones. The comparison is by position and relies on the groups
    /// listing their entities in the same order.
    /// </summary>
    private static object[] State(TestGame test)
    {
        var game = test.Contexts.game;
        return
        [
            (test.Coins, game.idleLevel.Value, game.idleExperience.Value, test.Contexts.gameState.totalIdleCollect.Value),
            .. game.GetGroup(GameMatcher.IdleIsland).Select(isle => (isle.isIdleIslandUnlocked, isle.isIdleIslandUnlockSeen)),
            .. game.GetGroup(GameMatcher.IdleArea).Select(area => (area.idleAreaCurrencyGain.Value, area.idleCollectTime.Value)),
            .. game.GetGroup(GameMatcher.IdleStructureConfigs).Select(structure => structure.idleStructureLevel.Value),
        ];
    }
}
