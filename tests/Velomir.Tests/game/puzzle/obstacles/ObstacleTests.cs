/*
 * Plays small lots in which an obstacle walks along the cells marked with stars, and checks her
 * steps, her waiting for cars and her crashes with them. Her entity holds the path and a hit box
 * of the cell she is on, while the figure in her view follows behind. ObstacleOf and FigureOf look
 * both up anew at each call, so after a restart they give those of the new level.
 */
namespace Velomir.Tests;

public sealed class ObstacleTests
{
    /// <summary>
    /// The path has three cells and the lane of a covers two of them, the middle one included.
    /// Whichever end she starts from, her first step therefore takes her into the lane.
    /// </summary>
    private const string Crossing = """
        ###########
        .......*..#
        .aaa...*..#
        .aaa...*..#
        ###########
        """;

    [Fact]
    public void An_obstacle_walks_to_and_fro_and_its_figure_keeps_up_facing_the_next_step()
    {
        using var game = TestGame.Start(Crossing);
        var (obstacle, figure) = (ObstacleOf(game), FigureOf(game));
        var path = obstacle.obstaclePath.Value;
        Assert.Equal(0, Vector2.Distance(path[1] - path[0], figure.Right.XY()), 1e-4);
        game.Until(() => obstacle.hasObstaclePosition, "the first step");

        // Each pair is the cell she is on and the one she goes to next: from 1 to the end at 2,
        // back over 1 to 0, and out again.
        foreach (var (index, next) in new[] { (1, 2), (2, 1), (1, 0), (0, 1), (1, 2) })
        {
            Assert.Equal([path[index]], obstacle.hitBox.Value);
            // The hit box jumps ahead to the next cell just as the figure arrives on the one it
            // leaves, so the figure is a step behind but already turned.
            game.Until(() => !obstacle.hitBox.Value.Contains(path[index]), "the next step");
            Assert.Equal(0, Vector2.Distance(path[index], figure.Position.XY()), 1e-4);
            Assert.Equal(0, Vector2.Distance(path[next] - path[index], figure.Right.XY()), 1e-4);
        }
    }

    [Fact]
    public void An_obstacle_waits_for_a_car_on_its_path_until_that_drives_off()
    {
        using var game = TestGame.Start("""
            ##########
            .......*.#
            .......*.#
            .......*.#
            .aaa...*.#
            .aaa...*.#
            .......*.#
            .......*.#
            ###.bbb..#
            ###.bbb..#
            """);
        var obstacle = ObstacleOf(game);
        // The car slides up to the wall and then covers x 6 to 8, which bars her column at x 7.
        game.Push('a', Vector2Int.Right);
        game.Wait(3);
        var waiting = obstacle.obstaclePosition.Position;
        game.Wait(1.2f);
        Assert.Equal(waiting, obstacle.obstaclePosition.Position);

        game.Push('a', Vector2Int.Left);
        game.Wait(0.6f);

        // She had stopped short of the car, so standing in one of its cells shows that she has
        // walked on.
        Assert.Contains(obstacle.obstaclePosition.Position, game.Car('a').hitBox.Value);
    }

    [Theory]
    [InlineData("#.*...#\n#.....#\n#.....#")]
    [InlineData("#.***.#\n#.*.*.#\n#.***.#")]
    public void An_obstacle_on_a_dot_or_a_ring_stays_where_it_is(string path)
    {
        // Neither shape has two ends to walk between. Her single cell is in column 2, which is the
        // dot itself or the ring's left side.
        using var game = TestGame.Start($"#######\n{path}\n.aaa..#\n.aaa..#");

        game.Wait(2);

        Assert.False(ObstacleOf(game).hasObstaclePosition);
        Assert.Equal(2, ObstacleOf(game).hitBox.Value.Single().X);
    }

    [Fact]
    public void A_swipe_in_the_frame_after_a_walker_has_stepped_into_the_lane_hits_her()
    {
        using var game = TestGame.Start("############\n#......*...#\n#......*...#\n#aaa...*...#\n#aaa.......#\n############");
        // Her path spans y 2 to 4 and the lane y 1 and 2, so only its lower end is in the lane.
        // Waiting for her to leave and return catches the frame of the step itself.
        game.Until(() => ObstacleOf(game).hitBox.Value.Single().Y != 2, "she is out of the lane");
        game.Until(() => ObstacleOf(game).hitBox.Value.Single().Y == 2, "she is back in it");

        game.Push('a', Vector2Int.Right);
        game.Frames();

        Assert.True(game.Contexts.game.isLevelFailed);
    }

    [Fact]
    public void A_crash_stops_the_obstacle_which_protests_and_throws_the_car_off()
    {
        using var game = StartWithCrash();
        var (car, cell) = (game.ViewOf('a'), ObstacleOf(game).hitBox.Value.Single());

        game.Wait(0.4f);
        Assert.True(car.Rigidbody.IsKinematic);
        Assert.Contains("Obstacle Hit", game.SoundsPlayed);
        Assert.Equal(cell, ((MovingObstacleView)ObstacleOf(game).view.Value).EmojiObject.Transform.Position.XY());

        game.Wait(0.8f);
        Assert.True(car.Transform.Position is { Z: < -5, X: < 3 }, $"The car is at {car.Transform.Position}.");
        Assert.Equal(cell, FigureOf(game).Position.XY());
        // She faces left, the side from which the car came.
        Assert.Equal(-1, FigureOf(game).Right.X, 1e-4);
    }

    [Fact]
    public void A_restart_right_after_a_crash_leaves_nothing_of_it_and_walks_at_the_usual_pace()
    {
        using var game = StartWithCrash();
        // This has to be fetched before the restart, after which ObstacleOf finds another
        // obstacle.
        var emoji = ((MovingObstacleView)ObstacleOf(game).view.Value).EmojiObject;

        LevelService.StartCurrentLevel();
        game.Wait(1.2f);

        Assert.True(emoji.IsDestroyed);
        Assert.DoesNotContain("Obstacle Hit", game.SoundsPlayed);
        // Index 2 is two steps from the start, so a halt or delay carried over from the crash
        // would leave her short of it.
        Assert.Equal([ObstacleOf(game).obstaclePath.Value[2]], ObstacleOf(game).hitBox.Value);
    }

    private static TestGame StartWithCrash()
    {
        var game = TestGame.Start(Crossing);
        game.Until(() => ObstacleOf(game).hasObstaclePosition, "the obstacle steps into the lane");
        game.Frames();
        game.Push('a', Vector2Int.Right);
        game.Frames();
        Assert.True(game.Contexts.game.isLevelFailed);
        return game;
    }

    private static GameEntity ObstacleOf(TestGame game) => game.Contexts.game.GetGroup(GameMatcher.Obstacle).Single();

    private static Transform FigureOf(TestGame game) => ((MovingObstacleView)ObstacleOf(game).view.Value).Skin!.Transform;
}
