/*
 * Plays the event, a series of six lots against a clock, from its button to its chests. Started
 * opens a series and FinishAt plays one through to a chosen rank, while Crash loses the fourth lot
 * to its walker. The tests then compare the clock, the level and the player's skins and coins with
 * what they were before. Rewards are read after a restart, so they must have been saved and not
 * just shown.
 */
namespace Velomir.Tests;

public sealed class EventLevelsTests
{
    // The last level before a chest, which must neither replace the event's popup nor move the player on.
    private const int Completed = 19;

    /// <summary>
    /// Rank 0 is the best and opens three chests. The coins add up from the lowest: 20 for rank 2,
    /// 20 + 40 = 60 for rank 1 and 20 + 40 + 60 = 120 for rank 0. Rank 3 earns nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 120)]
    [InlineData(1, 2, 60)]
    [InlineData(2, 1, 20)]
    [InlineData(3, 0, 0)]
    public void A_rank_opens_its_chest_and_those_below_with_skins_at_first_and_coins_later(int rank, int skins, int coins)
    {
        using var game = TestGame.Create().RunAt(Completed).WithRewards();
        var before = StateOf(game);

        // The first series may change nothing but the number of skins. The same rank again must
        // then add coins and no further skin, and the completed levels stay as they were in both.
        FinishAt(game, rank);
        Assert.Equal(before with { Skins = before.Skins + skins }, StateOf(game.Run()));

        FinishAt(game, rank);
        Assert.Equal(before with { Skins = before.Skins + skins, Coins = coins }, StateOf(game.Run()));
    }

    [Fact]
    public void A_first_opening_with_no_skin_left_pays_the_fallback()
    {
        using var game = TestGame.Create().RunAt(Completed);
        DebugOptions.Current.UnlockAllSkins();

        FinishAt(game, rank: 1);

        // Rank 1 opens two chests. With no skin left to give, both first openings pay coins
        // instead, and the amounts are summed.
        Assert.Equal(250 + 150, game.Contexts.game.currency.Value);
    }

    [Fact]
    public void The_clock_runs_on_across_levels_and_a_paid_retry_and_stands_while_play_does()
    {
        using var game = Started();
        // Three solved lots lead to index 3, which the labels below count as lot 4 of 6.
        game.SolveEventLevels(3);
        game.Until(() => LevelService.CurrentLevel == 3, "the level with a walker starts");
        game.Tap("PauseButton");
        AssertClockStands(game);
        game.Tap("PlayButton");

        Crash(game);
        var stood = AssertClockStands(game);
        Assert.Equal("You reached lot 4 of 6", game.Get<TextLabel>("Reached").Text);
        game.Tap("RetryButton");
        // An ad that is closed early earns no retry, so the button must still be there for the
        // second attempt.
        game.CloseAdEarly();
        game.Tap("RetryButton");
        game.WatchAd();
        game.Wait(2);

        // The clock goes on from where the crash stopped it instead of from zero. The lower bound
        // allows for up to a second of the wait in which the lot is not yet in play.
        Assert.InRange(game.Contexts.game.eventLevelsTimer.Value, stood + 1, stood + 2.1f);
        Assert.Equal((3, 2), (LevelService.CurrentLevel, game.Contexts.game.currentLevelMetaData.Data.Retries));
        Assert.Equal("Lot 4/6", game.Get<TextLabel>("LevelLabel").Text);
    }

    [Fact]
    public void Giving_up_after_a_crash_leads_to_the_screen_and_a_new_series_begins_at_nothing()
    {
        using var game = Started();
        game.SolveEventLevels(3);
        Crash(game);

        game.Tap("ContinueButton");
        game.Tap("StartButton");
        game.Frames(3);

        Assert.Equal(0, LevelService.CurrentLevel);
        Assert.InRange(game.Contexts.game.eventLevelsTimer.Value, 0, 0.1f);
    }

    [Fact]
    public void Leaving_returns_to_the_normal_level_but_not_once_the_last_lot_is_empty()
    {
        using var game = Started();
        game.Tap("CancelEventButton");
        game.Until("RestartButton");
        game.Frames(2);
        Assert.Equal((Completed, false), (LevelService.CurrentLevel, game.Shows("Velomir EventLevelsGameUiTimeView")));

        // Starts straight at index 5, the last of the six lots, so that a single solution finishes
        // the series. Cancelling after that must not cost the player the final popup.
        game.Contexts.game.CreateEntity().AddStartEventLevels(5);
        game.SolveEventLevels(1);
        game.Tap("CancelEventButton");

        game.Until("EventLevelsCompletePopup");
    }

    [Fact]
    public void The_screen_starts_no_series_over_a_level_that_has_just_been_won_behind_it()
    {
        using var game = TestGame.Create().RunAt(Completed);
        game.Tap("EventButton");
        game.Wait(1);
        // The win is set by hand while the event's screen covers the level. Start must then give
        // way, so that the level's own popup still appears.
        game.Contexts.game.isLevelComplete = true;

        game.Tap("StartButton");

        game.Until("Velomir LevelCompleteSkinPopup");
    }

    [Fact]
    public void The_button_comes_with_the_fifteenth_level()
    {
        // With 13 levels complete the player is on the fourteenth, and the next start brings the
        // fifteenth.
        using var game = TestGame.Create().RunAt(13);
        Assert.False(game.Shows("EventButton"));

        LevelService.StartNextLevel();

        game.Until("EventButton");
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    private static TestGame Started()
    {
        var game = TestGame.Create().RunAt(Completed);
        game.Tap("EventButton");
        game.Tap("StartButton");
        return game;
    }

    private static void FinishAt(TestGame game, int rank)
    {
        game.Tap("EventButton");
        game.Tap("StartButton");
        game.SolveEventLevels(5);
        // Sets the clock to the limit of the next better rank before the last lot is played. The
        // time for that lot then carries it just past: rank 1 starts from the first limit and ends
        // above it. Rank 0 keeps the time really taken.
        if (rank > 0)
            game.Contexts.game.ReplaceEventLevelsTimer(game.Contexts.config.eventLevels.RequiredTimesInSeconds[rank - 1]);
        game.SolveEventLevels(1);
        game.Tap("EventLevelsCompletePopup/ContinueButton");
        game.Until("RestartButton");
    }

    // Sooner or later, one of the cars that are driven blindly meets the walker.
    private static void Crash(TestGame game)
    {
        // Needs the series to stand at index 3. The two Single calls below rely on that lot having
        // exactly one obstacle, which covers one cell.
        game.Until(() => game.Contexts.game is { HasLevelEnded: false, currentLevel.Value: 3 }, "the walker is out");
        game.Until(
            () =>
            {
                var board = game.Contexts.game;
                var walker = board.GetGroup(GameMatcher.Obstacle).Single().hitBox.Value.Single();
                // The array is a snapshot, so a swipe may change the group without disturbing the
                // loop.
                foreach (var car in board.GetBlockers().Where(car => car.hasCarId && GameDriver.TakesPresses(car)).ToArray())
                {
                    // The end is checked again for each car, because a swipe earlier in the same
                    // pass may already have lost the lot.
                    if (DirectionTo(walker, car) is { } direction && !board.HasLevelEnded)
                        game.Swipe(car, direction);
                }

                return board.isLevelFailed;
            },
            "a car has hit the walker");
    }

    /// <summary>
    /// Walks back from the cell, up to 12 steps each way, until it meets the car. For a cell at (5,
    /// 2) and a car on (2, 2), the way (1, 0) fits at step 3. What stands in between is not
    /// considered. The cast to a nullable makes the result null, not a zero vector, when no way
    /// fits.
    /// </summary>
    private static Vector2Int? DirectionTo(Vector2Int cell, GameEntity car) => PathBuilder.Directions
        .Where(way => Enumerable.Range(1, 12).Any(steps => car.hitBox.Value.Contains(cell - way * steps)))
        .Select(way => (Vector2Int?)way)
        .FirstOrDefault();

    /// <summary>
    /// Two frames let the stop take effect first; after that even three seconds may not move the
    /// clock at all. Returns the time at which it stood.
    /// </summary>
    private static float AssertClockStands(TestGame game)
    {
        game.Frames(2);
        var seconds = game.Contexts.game.eventLevelsTimer.Value;
        game.Wait(3);
        Assert.Equal(seconds, game.Contexts.game.eventLevelsTimer.Value);
        return seconds;
    }

    private static State StateOf(TestGame game) => new(
        LevelService.CompletedLevels,
        game.Contexts.game.GetGroup(GameMatcher.SkinUnlocked).Count,
        game.Contexts.game.currency.Value);

    private sealed record State(int Levels, int Skins, int Coins);
}
