namespace Velomir.Tests;

public sealed class TutorialTests
{
    // Only b is free, downwards; a can leave to the right after it.
    private const string Pair = """
        ########
        #aaa.bb.
        #aaa.bb.
        #....bb#
        #####..#
        """;

    [Fact]
    public void The_hand_drags_a_free_car_over_and_over_moves_on_to_the_next_and_goes_with_the_last()
    {
        using var game = TestGame.Start(Pair);
        var hand = game.Get<TutorialView>("Hand").Hand;

        game.Until(() => hand.Transform.Position.XY() == new Vector2(5.5f, 0.5f), "the hand has dragged");
        game.Until(() => hand.Transform.Position.XY() == new Vector2(5.5f, 2) && hand.Color.A == 1, "it begins again");
        game.Swipe('b', Vector2Int.Down);
        game.Until(() => hand.Transform.Position.XY() == new Vector2(3.5f, 2.5f), "it has dragged the other car");
        game.Swipe('a', Vector2Int.Right);
        game.Until(() => !hand.SceneObject.ActiveSelf, "it has gone");

        Assert.False(game.Contexts.game.isTutorialComplete);
    }

    [Fact]
    public void The_first_level_after_the_tutorial_completes_it_once_and_for_good()
    {
        using var game = TestGame.Create().WithLevels(Pair, Pair).Configure("Velomir GameConfig", "TutorialLevels", 1).Run();

        LevelService.StartNextLevel();
        game.Wait(0.3f);
        Assert.False(game.Shows("Hand"));
        Assert.Single(game.Tracked, "TrackTutorialComplete : 2");

        game.Run();
        Assert.Equal(1, Runtime.Preferences.GetInt("Tutorial.Complete"));
        Assert.DoesNotContain("TrackTutorialComplete : 2", game.Tracked);
    }

    [Theory]
    [InlineData("TutorialComplete", 1, true)]
    [InlineData("Tutorial.Complete", 1, true)]
    [InlineData("Tutorial.Complete", 2, false)]
    public void Only_a_saved_one_marks_the_tutorial_complete_also_under_the_key_of_an_earlier_version(
        string key, int saved, bool isComplete)
    {
        using var game = TestGame.Start(Pair, preferences => preferences.SetInt(key, saved));

        Assert.Equal(isComplete, game.Contexts.game.isTutorialComplete);
        Assert.False(Runtime.Preferences.HasKey("TutorialComplete"));
    }

    /// <summary>
    /// A player who tried the hand went the way it seemed to go and found the car bumped: it dragged a fifth of its own width
    /// for a quarter of a second, and showed again at once where it began, as if it had jumped back. The shipped levels below
    /// show the tutorial's swipe and hints of both ways along both axes; the board's x runs up the screen, foreshortened.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, -1)]
    [InlineData(8, true, 0, 1)]
    [InlineData(11, true, 0, -1)]
    [InlineData(12, true, -1, 0)]
    [InlineData(19, true, 1, 0)]
    public void The_hand_drags_far_and_long_enough_on_the_screen_to_show_its_way_and_hides_before_it_begins_again(
        int level, bool isHinted, int x, int y)
    {
        using var game = TestGame.Create().RunAt(level, saved =>
        {
            if (isHinted)
                saved.SetInt("Game.Level.Hint", level);
        });
        var shown = game.Contexts.game;
        var swipe = isHinted ? shown.hint.Direction : Vector2.Normalize(shown.tutorialSwipe.End - shown.tutorialSwipe.Start);
        Assert.Equal(new Vector2(x, y), swipe);

        var loops = game.WatchHand(8);

        Assert.True(
            loops.Count >= 2 && loops.TrueForAll(loop =>
                loop.Drag >= loop.Width / 2 && loop.Moving >= 0.5f && loop.Backwards == 0 && loop.Hidden >= 0.3f),
            string.Join('\n', loops));
    }

    [Fact]
    public void The_hand_finishes_showing_a_hint_although_every_step_of_an_obstacle_renews_it()
    {
        using var game = TestGame.Create().Configure("Velomir GameConfig", "TutorialLevels", 0).WithLevels("""
            #########
            .aaa.**.#
            .aaa....#
            #########
            """).Run();
        Assert.False(game.Shows("Hand"));

        LevelAttempt.RestartWithHint();
        var hand = game.Until("Hand").Transform;

        game.Until(() => hand.Position.XY() == new Vector2(0, 1.5f), "the hand has dragged");
        game.Swipe('a', Vector2Int.Left);
        game.Until(() => !game.Shows("Hand"), "it has gone");
    }
}
