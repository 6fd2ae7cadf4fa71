/*
 * Plays one small lot as challenge 0, limited by moves or by a clock, and checks the counter, the
 * outcome, the popup and the score. The tests get their running game from Start, which marks the
 * tutorial as complete, installs the limit and opens the challenge. Without seconds the limit is
 * the number of moves; with seconds, TimedChallenges stands in for the level provider and marks
 * challenges as timed. The tests then drive the cars by their letters and read the result from the
 * game context and the labels.
 */
using static Ostrum.Engine.Vector2Int;

namespace Velomir.Tests;

public sealed class ChallengeLimitTests
{
    /// <summary>
    /// The # in the top row stands right above the left column of b, so Up makes b bump at once.
    /// Down is clear for both cars: below b there are only dots, and a already reaches the bottom
    /// row.
    /// </summary>
    private const string Junction = """
        #.#.........#
        ..bb.........
        ..bb.........
        ..bb.........
        .............
        .............
        .........aa..
        .........aa..
        #........aa.#
        """;

    [Fact]
    public void A_bump_and_an_exit_cost_a_move_each_and_the_loss_waits_for_the_last_car()
    {
        using var game = Start(moves: 2);
        var level = game.Contexts.game;

        // A request across the length of the car is free: after it and the bump, 2 moves have
        // become 1, not 0.
        game.Request(game.Car('b').carId.Value, Left);
        game.Swipe('b', Up);
        Assert.Equal(1, level.challengeRemainingMoves.Value);
        game.Swipe('a', Down);

        // The swipe that comes too late moves nothing, and must not keep the challenge from ending.
        game.Swipe('b', Down);
        // At this point a has used up the last move but is still driving, so the loss has to hold
        // off. The refused swipe must leave no request behind on b.
        Assert.False(game.Car('b').hasRequestingMove || level.isLevelFailed);
        game.Until(() => level.isLevelFailed, "the challenge is lost");
        Assert.True(game.Car('a').isCarComplete);
        game.Until("Velomir ChallengeFailPopup");
        Assert.Equal(("Out of Moves", ChallengeState.Failed), (game.Get<UiLabel>("Title").Text, game.StateOf(0)));
    }

    [Fact]
    public void A_last_car_that_waits_for_traffic_on_the_last_move_still_wins()
    {
        using var game = Start(moves: 2);

        game.Push('a', Down);
        // Car a starts in columns 9 and 10, so an X below 8 means that it has left its lane and is
        // passing along the road that b needs.
        game.Until(() => game.ViewOf('a').Transform.Position.X < 8, "the first car is on the road");
        game.Push('b', Down);
        game.Frames(2);
        // The second and last move is spent, yet b has not set off. With 0 moves left and a car
        // still on the lot, this must not be taken for a loss.
        Assert.False(game.Car('b').hasMove);

        game.Until(() => game.Contexts.game.HasLevelEnded, "the challenge ends");
        Assert.True(game.Contexts.game.isLevelComplete);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.7f)]
    [InlineData(1.1f)]
    [InlineData(2)]
    public void The_counter_ends_on_the_moves_left_whenever_a_move_meets_its_count_up(float seconds)
    {
        // The delays let the push fall at different points of the counter's opening animation.
        // Whichever comes last, the text must settle on 9 - 1 = 8 and the scale must return to
        // one.
        using var game = Start(moves: 9);

        game.Wait(seconds);
        game.Push('b', Up);
        game.Wait(2);

        var label = game.Get<UiLabel>("LimitLabel");
        Assert.Equal(("Moves: 8", Vector3.One), (label.Text, label.SceneObject.Parent!.Transform.LocalScale));
    }

    [Fact]
    public void The_clock_stands_in_the_menu_and_loses_the_challenge_when_it_runs_out()
    {
        using var game = Start(moves: 1, seconds: 2.5f);
        Assert.Equal("00:02", game.Get<UiLabel>("LimitLabel").Text);

        game.Tap("PauseButton");
        // Five seconds are twice the whole limit, so a clock that ran under the menu would already
        // have lost the challenge. After one second of play about 1.5 of the 2.5 seconds are left,
        // shown without the fraction as 00:01.
        game.Wait(5);
        game.Tap("PlayButton");
        game.Wait(1);
        Assert.Equal("00:01", game.Get<UiLabel>("LimitLabel").Text);

        game.Until("ChallengeFailPopup");
        Assert.Equal("Out of Time", game.Get<UiLabel>("Title").Text);
        game.Tap("ContinueButton");
        game.Frames(2);
        // Leaving through the popup has to remove both the remaining time and its label, or the
        // clock would linger in the normal level.
        Assert.False(game.Contexts.game.hasChallengeRemainingTime || game.Shows("LimitLabel"));
    }

    [Fact]
    public void A_win_against_the_clock_scores_the_whole_seconds_left()
    {
        using var game = Start(moves: 1, seconds: 125);

        game.Solve();
        game.Frames(2);

        // The range grants the solution up to ten seconds of the 125. The next line pins the
        // rounding: the fraction is cut off, so 121.9 seconds left score 121.
        Assert.InRange(game.Challenge(0).challengeScore.Value, 115, 124);
        Assert.Equal((int)game.Contexts.game.challengeRemainingTime.Value, game.Challenge(0).challengeScore.Value);
    }

    private static TestGame Start(int moves, float? seconds = null)
    {
        // The hook goes in while the saved values are prepared, because it has to be subscribed
        // before the provider is set. The game variable has no value yet inside this callback,
        // hence the shared contexts.
        var game = TestGame.Create().WithChallenges(Junction, moves).Run(saved =>
        {
            saved.SetInt("Tutorial.Complete", 1);
            if (seconds is { } limit)
                TimedChallenges.Install(Contexts.sharedInstance, limit);
        });
        game.StartChallenge(0);
        return game;
    }

    /// <summary>The game's own levels, with every challenge limited by time.</summary>
    private sealed class TimedChallenges(Contexts contexts, float seconds) : AbstractChallengeLevelProvider(contexts)
    {
        /// <summary>
        /// Does the real work of building levels. The calls are handed on to it, except for
        /// InitializeChallenge, which alone decides the limit.
        /// </summary>
        private readonly CustomLevelProvider _levels = new(contexts);

        /// <summary>It takes the game's provider's place as soon as that is set, before the challenges are made.</summary>
        public static void Install(Contexts contexts, float seconds) =>
            contexts.game.GetGroup(GameMatcher.LevelProvider).EntityAdded +=
                holder => holder.levelProvider.Value = new TimedChallenges(contexts, seconds);

        public override void Initialize() => _levels.Initialize();

        /// <summary>
        /// The level number is ignored, so challenges get the same limit whatever their place.
        /// </summary>
        public override void InitializeChallenge(GameEntity entity, int level)
        {
            entity.AddChallengeType(ChallengeType.Time);
            entity.AddChallengeTime(seconds);
        }

        public override void CreateLevel(int level) => _levels.CreateLevel(level);

        public override void CreateChallenge(int level) => _levels.CreateChallenge(level);

        public override void CleanUp() => _levels.CleanUp();
    }
}
