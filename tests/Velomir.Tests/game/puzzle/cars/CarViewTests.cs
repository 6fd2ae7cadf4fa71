/*
 * Checks what the player sees and hears of a car: drags, slides, bumps, drives and skin changes.
 * Tests lay out a lot as text, move cars through TestGame, and advance frames or seconds before
 * they compare transforms. A car's bounds take the end of a slide before its picture gets there,
 * so the moment of a check matters. Cell centres lie on whole numbers, so a car over columns 1 to
 * 3 stands at X = 2.
 */
namespace Velomir.Tests;

public sealed class CarViewTests
{
    // To the right, a is blocked at once, b after one cell and c after six. To the left, all three are free.
    private const string Lanes = """
        ###############
        .aaa#..........
        .aaa#..........
        .bbb.#.........
        .bbb.#.........
        .ccc......dd..#
        .ccc......dd..#
        ..........dd..#
        ..............#
        ###############
        """;

    /// <summary>
    /// The three cars have 0, 1 and 6 free cells to the right, so even one with no room at all must
    /// visibly lunge. The drag is one unit past the threshold, the least that surely counts.
    /// </summary>
    [Theory]
    [InlineData('a')]
    [InlineData('b')]
    [InlineData('c')]
    public void A_drag_that_passes_the_threshold_moves_a_blocked_car_within_two_drawn_frames(char letter)
    {
        using var game = TestGame.Start(Lanes);
        var body = game.ModelOf(letter).Transform;
        var parked = body.Position;

        game.Tug(letter, new Vector2(0, PointerRouter.DragThreshold + 1));
        game.Frames();

        Assert.True(body.Position.X - parked.X > 0.1f, $"The car has moved by {body.Position - parked}.");
    }

    /// <summary>
    /// The small component decides. For c, 40 sideways gives no direction, while 5 in Y means right
    /// and -5 means left. For d, a positive Y means down the lot.
    /// </summary>
    [Theory]
    [InlineData('c', 40, 5, 1, 0)]
    [InlineData('c', 40, -5, -1, 0)]
    [InlineData('d', 5, 40, 0, -1)]
    [InlineData('d', 0, -40, 0, 1)]
    public void A_drag_across_a_car_counts_by_the_little_that_it_runs_along_it(char letter, float dx, float dy, int x, int y)
    {
        using var game = TestGame.Start(Lanes);
        var car = game.Car(letter);

        game.Tug(letter, new Vector2(dx, dy));

        // A blocked car ends with a collision and a free one, such as c to the left, still has its
        // request. A collision's length tells its force, so both are cut down to a unit step
        // before they are compared.
        Assert.Equal(new(x, y), (car.hasCollision ? car.collision.Value : car.requestingMove.Value).AxisAlignedNormalized());
    }

    [Fact]
    public void A_bumped_car_waits_for_the_slide_then_rocks_and_protests_and_both_come_to_rest()
    {
        using var game = TestGame.Start(Lanes);
        var (slider, bumped) = (game.ViewOf('c'), game.ViewOf('d'));
        // c ends at column 3 and d begins at column 10, which leaves six cells to slide.
        var target = slider.Transform.Position + new Vector3(6, 0, 0);

        game.Push('c', Vector2Int.Right);
        game.Wait(0.15f);
        // After 0.15 s the slide is half done, three cells short, and the bumped car must not have
        // reacted yet.
        Assert.Equal(target.X - 3, slider.Transform.Position.X, 0.01);
        Assert.Equal(Quaternion.Identity, bumped.CarVisual.Transform.LocalRotation);
        Assert.DoesNotContain("Car Bump", game.SoundsPlayed);

        // By 0.37 s in total the blow has landed, and the lean, the arm, the emoji, the sound and
        // the sparks are all under way.
        game.Wait(0.22f);
        var roof = -bumped.CarVisual.Transform.Forward;
        Assert.True(roof.X > 0.1f, "The bumped car leans away from the blow.");
        Assert.True(game.ModelOf('d').Arm.SceneObject.ActiveSelf);
        Assert.Contains(game.ModelOf('d').SpriteRenderer.Sprite, game.ModelOf('d').FailEmojis);
        Assert.Contains("Car Bump", game.SoundsPlayed);
        Assert.True(game.ModelOf('c').HitParticleSystem is { Count: 20 } sparks && sparks.Transform.Position.X > target.X + 1);

        game.Wait(1);
        // The model and its wheels are compared exactly, so the shake of the bump may leave no
        // remainder behind.
        Assert.Equal(target, game.ModelOf('c').Transform.Position);
        Assert.Equal(target, game.ModelOf('c').WheelsTransform.Position);
        Assert.Equal(Quaternion.Identity, bumped.CarVisual.Transform.LocalRotation);
        Assert.Equal(Vector3.Zero, game.ModelOf('d').Emoji.LocalScale);
    }

    [Fact]
    public void A_car_that_is_sent_out_in_the_middle_of_a_slide_only_drives()
    {
        using var game = TestGame.Start("""
            ##....................##
            .aaa...................#
            .aaa...................#
            ##....................##
            """);
        var car = game.ViewOf('a').Transform;
        // There are 19 free cells to the right, so after two frames the slide has far to go when
        // the car is sent out on the left.
        game.Push('a', Vector2Int.Right);
        game.Frames(2);
        game.Push('a', Vector2Int.Left);
        game.Until(() => game.Car('a').hasDrivePath, "the car drives");

        // The slide would have run on for most of a second, and then put the car at its own end.
        for (var frame = 0; frame < 65; frame++)
        {
            var before = car.Position.X;
            game.Frames();
            // Comparing with the frame before, not with the start, catches even a single frame in
            // which the slide still writes the position.
            Assert.True(car.Position.X < before, $"The car was pulled back in frame {frame}.");
        }
    }

    [Fact]
    public void A_slide_that_is_cut_short_jumps_to_its_end_and_the_next_one_goes_at_the_car_speed()
    {
        // The car's centre starts at X = 2 and has five free cells, so the slide ends at X = 7.
        using var game = TestGame.Start("##########\n#aaa.....#\n#aaa.....#\n##########");
        var car = game.ViewOf('a').Transform;
        var step = game.Contexts.config.velomir.CarSpeed * GameDriver.Step;
        game.Push('a', Vector2Int.Right);
        game.Frames(4);
        Assert.InRange(car.Position.X, 3, 6);

        game.Push('a', Vector2Int.Left);
        game.Frames();
        var start = car.Position.X;
        // The new slide starts from 7, where the old one would have ended, and has gone at most
        // one step by now. The 0.001 allows for rounding.
        Assert.InRange(start, 7 - step - 0.001f, 7);
        for (var frame = 0; frame < 5; frame++)
        {
            var before = car.Position.X;
            game.Frames();
            Assert.Equal(before - step, car.Position.X, 0.001f);
        }

        game.Wait(1);
        Assert.Equal(2, car.Position.X);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_does_nothing_once_the_level_has_ended(bool isWon)
    {
        using var game = TestGame.Start(Lanes);
        // With the splash gone, it is the end of the level that accounts for a drag without
        // effect.
        game.Until(() => !game.Shows("SplashPicture"), "the splash has gone");
        game.Contexts.game.isLevelComplete = isWon;
        game.Contexts.game.isLevelFailed = !isWon;

        // A negative Y means left for this car, where its way out is free, so in a running level
        // the drag would send it off.
        game.Tug('a', new Vector2(0, -40));

        Assert.False(game.Car('a').isActive || game.Car('a').hasRequestingMove);
        Assert.Empty(game.Contexts.game.challengeBlock.Value);
    }

    [Fact]
    public void A_car_that_is_released_while_it_drives_blocks_nothing_and_never_arrives()
    {
        using var game = TestGame.Start(Lanes);
        game.Swipe('a', Vector2Int.Left);
        // A driving car is listed in both blocker sets. Restarting the level has to take it out of
        // them, although it never reaches the exit.
        Assert.Equal([game.ViewOf('a')], game.Contexts.game.idleOpenButtonBlockers.Value);
        Assert.Equal([game.ViewOf('a')], game.Contexts.game.challengeBlock.Value);

        LevelService.StartCurrentLevel();
        // Four seconds give a drive that was not stopped time to finish and play its sound.
        game.Wait(4);

        Assert.Empty(game.Contexts.game.idleOpenButtonBlockers.Value);
        Assert.Empty(game.Contexts.game.challengeBlock.Value);
        Assert.DoesNotContain("Car Complete", game.SoundsPlayed);
    }

    [Fact]
    public void Selecting_a_car_skin_rebuilds_the_model_in_its_colour_and_leaves_nothing_of_the_old_one()
    {
        using var game = TestGame.Start(Lanes);
        var (old, parts) = (game.ModelOf('b'), game.ViewOf('b').SceneObject.Tree().Count());
        var selection = game.Contexts.game.GetEntityWithSkinSelected(SkinType.Car)!;

        // The component is replaced with the same id, so it is the replacement itself that
        // triggers the rebuild, not a new value.
        selection.ReplaceSkinSelected(SkinType.Car, selection.skinSelected.Id);
        game.Frames();

        Assert.NotSame(old, game.ModelOf('b'));
        Assert.Equal(old.MeshRenderer.Paint, game.ModelOf('b').MeshRenderer.Paint);
        // An equal number of nodes shows that the old model's parts left the tree when the new
        // ones came in.
        Assert.Equal(parts, game.ViewOf('b').SceneObject.Tree().Count());
    }
}
