/*
 * Checks the rules behind a swipe: how far a car slides, what it bumps, when it leaves, and when
 * the level is won or lost. Lots are drawn as text with the bottom row at y = 0, and letters name
 * the cars. Swipes and requests go through TestGame, and the results are read from components on
 * the cars, the walls and the game context. Outcomes of a level show as flags first and as a popup
 * later.
 */
using static Ostrum.Engine.Vector2Int;

namespace Velomir.Tests;

public sealed class SwipeTests
{
    /// <summary>
    /// The walker's cells are marked with stars in column 8. Car a has four free cells before them,
    /// and car b could leave on the left.
    /// </summary>
    private const string Crossing = """
        ###########
        #.......*.#
        .aaa....*.#
        .aaa....*.#
        #.......*.#
        .bbbb...*.#
        .bbbb...*.#
        ###########
        """;

    /// <summary>
    /// The impact grows more slowly than the gap: gaps of 1 and 2 both give 2, and a car that
    /// already touches its blocker still bumps with 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void A_blocked_car_slides_up_to_the_blocker_and_bumps_it(int gap, int impact)
    {
        var room = new string('.', gap);
        using var game = TestGame.Start(level: $"""
            #aa{room}bbb.#
            #aa{room}bbb.#
            #aa{room}....#
            """);
        var (hit, car) = (game.Car('a'), game.Car('b'));

        game.Swipe('b', Left);
        game.Wait(1);

        Assert.Equal(new Vector2Int(3, 1), car.bounds.Value.Min);
        Assert.Equal(car.bounds.Value.Center, car.view.Value.sceneObject.Transform.Position.XY());
        Assert.Equal((Left * impact, Left * impact), (car.collision.Value, hit.bumped.Value));
        // After the slide the gap lies behind the car on the right, together with the one cell
        // that was free there, hence gap + 1. Nothing is left on the left.
        Assert.Equal((new Travel(false, gap + 1), new Travel(false, 0)), (car.allowedTravel.Forward, car.allowedTravel.Back));
        Assert.False(game.Walls.hasBumped);
        Assert.Contains("Car Bump", game.SoundsPlayed);
    }

    [Fact]
    public void One_slide_bumps_all_that_it_meets_and_only_the_wall_cells_in_its_way()
    {
        using var game = TestGame.Start(level: """
            .bbb##
            .bbb##
            ......
            ...aa.
            ...aa.
            #..aa#
            """);

        game.Swipe('a', Up);

        // One free row gives an impact of 2, as in the sideways case with a gap of one.
        Assert.Equal(Up * 2, game.Car('b').bumped.Value);
        // Car a covers columns 3 and 4. Column 3 meets car b and column 4 meets the wall at y = 4,
        // so the wall cells in column 5 and in the row behind stay out.
        Assert.Equal([new(4, 4)], game.Walls.wallSection.Value);
    }

    [Fact]
    public void A_car_that_drives_off_frees_the_one_behind_and_the_last_to_leave_wins()
    {
        using var game = TestGame.Start(level: """
            #########
            .aaa.bbb#
            .aaa.bbb#
            #########
            """);
        var (first, level) = (game.Car('a'), game.Contexts.game);

        game.Swipe('a', Left);
        // The lane is free as soon as a sets off, not when it has left: five cells up to the edge
        // and one past it make 6.
        Assert.Equal(new Travel(true, 6), game.Car('b').allowedTravel.Back);
        Assert.True(level.isMoving);
        game.Until(() => first.isCarComplete, "the car has left");
        // One more frame lets the systems react to the finished car, and with b still on the lot
        // that must not win.
        game.Frames();
        Assert.False(level.isMoving || level.isLevelComplete);

        game.Swipe('b', Left);
        game.Until("Velomir LevelCompleteSkinPopup");
        Assert.Equal(LevelEndResults.Complete, level.levelEndResult.Value);
    }

    [Fact]
    public void Running_into_a_walker_loses_the_level_and_ends_all_play()
    {
        using var game = TestGame.Start(level: Crossing);
        var level = game.Contexts.game;

        CrashIntoTheWalker(game);
        game.Swipe('b', Left);
        // The swipe and the direct request are both tried, since a lost level has to refuse either
        // way in.
        game.Request(game.Car('b').carId.Value, Left);
        Assert.False(game.Car('b').hasRequestingMove);

        game.Until("Velomir LevelFailPopup");
        Assert.Equal((1, LevelEndResults.Fail), (level.currentLevelMetaData.Data.Fails, level.levelEndResult.Value));
        game.Tap("ContinueButton");
        game.Until(() => !level.isLevelFailed, "the level starts again");
        Assert.Equal(1, game.Car('a').bounds.Value.Min.X);
        // The retry raises the total of retries but leaves the level's count of fails at 1, so the
        // loss is not counted twice.
        Assert.Equal((1, 1), (level.currentLevelMetaData.Data.Fails, game.Contexts.gameState.totalLevelRetries.Value));
    }

    [Fact]
    public void The_last_car_does_not_win_a_level_that_was_lost_while_it_drove()
    {
        using var game = TestGame.Start(level: ".aaa#\n.aaa#");
        var car = game.Car('a');

        game.Swipe('a', Left);
        // The loss is set while the car is on its way. The car still finishes its drive, but that
        // no longer wins.
        game.Contexts.game.isLevelFailed = true;
        game.Until(() => car.isCarComplete, "the car has left");
        game.Frames(2);

        Assert.False(game.Contexts.game.isLevelComplete);
    }

    [Fact]
    public void Requests_across_a_car_for_no_car_or_for_the_level_before_move_nothing()
    {
        using var game = TestGame.Start(level: ".aaa#\n.aaa#");

        // No car has the id 7. The one car has the id 0 and lies along X, so Up runs across it and
        // is noted as an incorrect swipe.
        game.Request(7, Left);
        game.Request(0, Up);
        Assert.Equal(Up, game.Car('a').incorrectSwipe.Value);
        LevelService.StartCurrentLevel();
        game.Request(0, Left);

        Assert.False(game.Car('a').hasRequestingMove);
        // Refused requests must be used up too, or a leftover could move a car later.
        Assert.Empty(game.Contexts.game.GetGroup(GameMatcher.SwipeInput));
    }

    private static void CrashIntoTheWalker(TestGame game)
    {
        var walker = game.Contexts.game.GetEntityWithObstacle(0)!;
        // Cell (8, 4) lies in the lower of a's two rows. Swiping before the walker stands there
        // could let the car pass.
        game.Until(() => walker.hitBox.Value.Contains(new Vector2Int(8, 4)), "the walker steps into the lane");
        game.Swipe('a', Right);
        Assert.True(game.Contexts.game.isLevelFailed && game.Car('a').isObstacleHit);
    }
}
