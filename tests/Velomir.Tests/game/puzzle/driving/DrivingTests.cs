/*
 * Checks how cars leave the lot, join the ring road and give way to traffic. The road runs 1.5
 * cells outside the outermost cell centres, and traffic goes clockwise to the exit at the top
 * right. A push leads to a check of the road, which allows the move or makes the car wait at the
 * edge and look again later. Tests follow this through the car's components and through its view,
 * frame by frame.
 */
namespace Velomir.Tests;

public sealed class DrivingTests
{
    // From (0, 0) to (9, 13). The cars c and d stand in the outermost lanes, right before a bend of the road.
    private const string Lot = """
        #........#
        ..........
        ..........
        ..........
        ......bbbb
        ......bbbb
        ...aa.....
        ...aa.....
        ...aa.....
        cc........
        cc........
        cc........
        .......ddd
        .......ddd
        """;

    // The car b asks for the bottom of the road as a comes along it.
    private const string Junction = """
        #...........#
        ..bb.........
        ..bb.........
        ..bb.........
        .............
        .............
        .........aa..
        .........aa..
        #........aa.#
        """;

    /// <summary>
    /// Noses point down or left at the start, so a car that leaves upwards or to the right has to
    /// back out first.
    /// </summary>
    [Theory]
    [InlineData('a', 0, -1)]
    [InlineData('a', 0, 1)]
    [InlineData('b', -1, 0)]
    [InlineData('b', 1, 0)]
    [InlineData('c', 0, -1)]
    [InlineData('d', 1, 0)]
    public void A_car_leaves_by_any_side_and_follows_the_road_to_the_exit_without_a_jump(char letter, int x, int y)
    {
        using var game = TestGame.Start(Lot);
        var (car, view) = (game.Car(letter), game.ViewOf(letter).Transform);
        var step = game.Contexts.config.velomir.CarSpeed * GameDriver.Step;
        var hasReversed = false;

        game.Push(letter, new(x, y));
        // The limit of 600 frames ends the loop if a car never arrives, and the checks on the exit
        // below then fail.
        for (var frame = 0; frame < 600 && !car.isCarComplete; frame++)
        {
            var (position, nose) = (view.Position, -view.Up);
            game.Frames();
            // No frame may move the car further than its speed allows, which would show a jump
            // between the lane, the bend and the road.
            Assert.InRange(Vector3.Distance(position, view.Position), 0, step + 0.001f);
            Assert.True(Vector3.Dot(nose, -view.Up) > 0.6f, $"The car spun round at {view.Position}.");
            Assert.Equal(1, view.Forward.Z, 1e-4);
            // Movement against the nose counts as reversing. One such frame in the whole drive is
            // enough.
            hasReversed |= Vector3.Dot(nose, view.Position - position) < 0;
        }

        Assert.Equal(x + y > 0, hasReversed);
        // The lot ends at (9, 13), and 1.5 more on both axes gives the corner where the road
        // leaves, with the nose to the right.
        Assert.InRange(Vector3.Distance(new(10.5f, 14.5f, 0), view.Position), 0, step);
        Assert.Equal(1, -view.Up.X, 1e-4);
        Assert.Contains(game.ModelOf(letter).SpriteRenderer.Sprite, game.ModelOf(letter).WinEmojis);
        Assert.Empty(game.Contexts.game.idleOpenButtonBlockers.Value);
        Assert.Empty(game.Contexts.game.challengeBlock.Value);
    }

    /// <summary>
    /// Points are X and Y pairs: where the car meets the road, then two stops against the traffic.
    /// From the bottom that is the right corner, then up the right side to 12.5, two short of the
    /// exit. A car on the right side has no second side to look along, so its last point repeats.
    /// </summary>
    [Theory]
    [InlineData('a', 0, -1, 3.5f, -1.5f, 10.5f, -1.5f, 10.5f, 12.5f)]
    [InlineData('a', 0, 1, 3.5f, 14.5f, -1.5f, 14.5f, -1.5f, -1.5f)]
    [InlineData('b', 1, 0, 10.5f, 8.5f, 10.5f, 12.5f, 10.5f, 12.5f)]
    public void A_car_looks_two_sides_up_the_road_but_never_at_the_exit(char letter, int x, int y, params float[] points)
    {
        using var game = TestGame.Start(Lot);

        game.Push(letter, new(x, y));
        game.Frames();

        var check = game.Car(letter).driveOutCheck;
        Assert.Equal(points, new[] { check.Position0, check.Position1, check.Position2 }.SelectMany(p => new[] { p.X, p.Y }));
    }

    // A car of four cells that leaves nose first, 3 cells from the road, needs traffic more than 2.5 cells further away;
    // traffic across the end of its lane always stops it.
    [Theory]
    [InlineData(5.4f, false)]
    [InlineData(5.6f, true)]
    [InlineData(-0.5f, false)]
    public void A_car_takes_the_road_only_with_a_head_start_on_the_traffic(float trafficUpTheRoad, bool isAllowed)
    {
        using var game = TestGame.Start("""
            #........#
            #........#
            #aa......#
            #aa......#
            #aa......#
            #aa......#
            """);
        // The car's centre is at (1.5, 1.5), so it meets the road three cells below, at Y = -1.5.
        var meeting = new Vector3(1.5f, -1.5f, -0.5f);
        Runtime.Stage.Scenes.Active.Add(new SceneObject("Traffic") { Layer = CarRig.Layer }
            .With(new BoxCollider { Size = new Vector3(1, 1, 2) })
            .Placed(meeting.X + trafficUpTheRoad + 0.5f, meeting.Y, 0));

        game.Push('a', Vector2Int.Down);
        game.Frames();

        Assert.Equal(meeting.XY(), game.Car('a').driveOutCheck.Position0);
        Assert.Equal(isAllowed, game.Car('a').allowMove.Value);
    }

    [Fact]
    public void A_car_waits_at_the_edge_for_traffic_honks_and_then_follows_it()
    {
        using var game = StartWithCarWaiting();
        var waiting = game.Car('b');
        // The refused car has already edged down to the last row of the lot and waits there.
        Assert.Equal(0, waiting.bounds.Value.Min.Y);

        game.Wait(0.7f);
        Assert.False(waiting.hasMove);
        Assert.Contains("Car Horn", game.SoundsPlayed);

        // The next look at the road falls between 0.7 and 0.9 s after the wait began, and by then
        // the first car has passed.
        game.Wait(0.2f);
        Assert.True(waiting.hasMove);
        game.Until(() => game.Contexts.game.isLevelComplete, "both cars have left");
    }

    [Fact]
    public void A_car_that_is_released_while_it_waits_does_not_look_again()
    {
        using var game = StartWithCarWaiting();

        LevelService.StartCurrentLevel();
        // Two seconds are well past the time of the next look, so a check that outlived the
        // restart would honk or set allowMove.
        game.Wait(2);

        Assert.False(game.Car('b').hasAllowMove);
        Assert.DoesNotContain("Car Horn", game.SoundsPlayed);
    }

    private static TestGame StartWithCarWaiting()
    {
        var game = TestGame.Start(Junction);
        game.Push('a', Vector2Int.Down);
        // Car a starts at X = 9.5 and travels left along the bottom, so below 8 it is surely on
        // the road and still short of b's lane at 2.5.
        game.Until(() => game.ViewOf('a').Transform.Position.X < 8, "the first car is on the road");
        game.Push('b', Vector2Int.Down);
        game.Frames(2);
        // The game is handed over running, and the caller disposes it.
        return game;
    }
}
