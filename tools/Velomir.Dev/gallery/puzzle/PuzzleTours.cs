/*
 * Shoots the tutorial hand, the hint hand and a crash into a walker. The moments are short and
 * depend on animation or on where a walker is, so the tours wait for a condition and count a
 * fraction of a second from there.
 */
namespace Velomir.Dev;

public static class PuzzleTours
{
    private const int LevelWithWalker = 7;

    [Tour]
    public static void Tutorial(Gallery gallery)
    {
        gallery.Start();
        WaitUntilHandPresses(gallery.Game);
        gallery.Shot("tutorial", after: 0.2f);
    }

    [Tour]
    public static void Hint(Gallery gallery)
    {
        gallery.Start();
        LevelService.StartLevel(LevelWithWalker);
        gallery.Game.Wait(1);
        LevelAttempt.RestartWithHint();
        WaitUntilHandPresses(gallery.Game);
        gallery.Shot("hint", after: 0.2f);
    }

    [Tour]
    public static void Crash(Gallery gallery)
    {
        var game = gallery.Game;
        gallery.Start();
        LevelService.StartLevel(LevelWithWalker);
        game.Wait(1);

        // The search runs again on each check because the walker moves. The condition keeps the
        // move it found, so the swipe below uses the same one.
        BoardMove? swipe = null;
        game.Until(() => (swipe = SwipeIntoWalker(game.Contexts.game)) is not null, "a walker crosses a car's lane");
        game.Frames();
        game.Contexts.game.CreateEntity().AddSwipeInput(swipe!.Value.Car.Id, swipe.Value.Direction);
        game.Until(() => game.Contexts.game.isLevelFailed, "the car has hit the walker");
        gallery.Shot("crash", after: 0.6f);
    }

    /// <summary>
    /// Waits for the lifted finger first and only then for the pressed one. Without the first wait,
    /// a press already under way would pass and the shot could come at its end.
    /// </summary>
    private static void WaitUntilHandPresses(GameDriver game)
    {
        var view = game.Until("Hand").RequireComponent<TutorialView>();
        game.Until(() => view.Hand.Sprite == view.FingerUpSprite, "the hand is lifted");
        game.Until(() => view.Hand.Sprite == view.FingerDownSprite, "the hand presses");
    }

    /// <summary>
    /// Tries each car forward and backward and returns the first move that would hit the walker, or
    /// null if there is none at this moment.
    /// </summary>
    private static BoardMove? SwipeIntoWalker(GameContext game)
    {
        var board = game.ReadBoard(_ => true);
        var walker = game.GetGroup(GameMatcher.Obstacle).First().hitBox.Value;
        // Cells are shifted one step beyond the free travel: with a distance of 3 they move by 4.
        // The cast to a nullable makes an empty result null instead of a default move.
        return board.Cars
            .SelectMany(car => new BoardMove[] { new(car, car.Forward), new(car, -car.Forward) })
            .Where(move => move.Car.Cells
                .Shifted(move.Direction * (board.GetTravel(move.Car, move.Direction).Distance + 1))
                .Overlaps(walker))
            .Cast<BoardMove?>()
            .FirstOrDefault();
    }
}
