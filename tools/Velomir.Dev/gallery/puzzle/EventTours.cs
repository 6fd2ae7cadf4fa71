/*
 * Plays the event levels twice in one game, first through a failure and a retry to the silver
 * result, then straight through six levels to gold. The second round relies on the first having
 * been closed with ContinueButton.
 */
namespace Velomir.Dev;

public static class EventTours
{
    [Tour]
    public static void Series(Gallery gallery)
    {
        var game = gallery.Game;
        gallery.Start();
        game.StartLevel(19);
        game.Tap("EventButton");
        gallery.Shot("event-screen");
        game.Tap("StartButton");
        game.SolveEventLevels(3);
        gallery.Shot("event-level");
        game.Contexts.game.isLevelFailed = true;
        gallery.Shot("event-failed", after: 6.5f);
        game.Tap("RetryButton");
        game.WatchAd();
        // Overwrites the time run up so far with 15 less than the first required time, so the
        // result doesn't hang on how long the earlier steps took.
        game.Contexts.game.ReplaceEventLevelsTimer(game.Contexts.config.eventLevels.RequiredTimesInSeconds[0] - 15);
        game.SolveEventLevels(3);
        gallery.Shot("event-silver", after: 4);
        game.Tap("ContinueButton");

        game.Tap("EventButton");
        gallery.Shot("event-screen-opened");
        game.Tap("StartButton");
        game.SolveEventLevels(6);
        gallery.Shot("event-gold", after: 4);
    }
}
