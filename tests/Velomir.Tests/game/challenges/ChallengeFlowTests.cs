/*
 * Plays challenges from the list through to their end and checks coins, challenge state and normal
 * progress. Most tests start with RunWithChallenges, which sets the completed levels, the coins
 * and the state of each challenge, then enter one by button or by StartChallenge. A challenge
 * borrows the level screen and the current level, so the tests also check that the normal level
 * comes back unchanged. Some restart the game to see what was saved.
 */
using static Velomir.ChallengeState;

namespace Velomir.Tests;

public sealed class ChallengeFlowTests
{
    [Fact]
    public void A_challenge_is_bought_won_and_replayed_for_half_and_leaves_normal_progress_alone()
    {
        using var game = TestGame.Create().Configure("Velomir ChallengeConfig", "RemoteRewards", "15");
        game.RunWithChallenges(completed: 5, coins: 100);
        game.Tap("ChallengesButton");
        game.Tap("Challenge1/UnlockButton");
        game.Tap("Challenge1/PlayButton");
        game.UntilChallengeStarts();
        Assert.Equal(("Challenge 1", false), (game.Get<UiLabel>("ChallengeLabel").Text, game.Shows("RestartButton")));
        WinAndLeave(game);
        // The purchase used up all 100 coins, so only the reward of 15 is left.
        Assert.Equal(15, game.Coins);

        game.Tap("ChallengesButton");
        // Half of 15 is rounded down to 7.
        Assert.Equal("7", game.Get<UiLabel>("Challenge1/Amount").Text);
        // A video closed early must not start the replay. The wait gives a wrong start time to
        // show before the check.
        game.PlayVideo("PlayAgainButton", AdOutcome.ClosedEarly);
        game.Wait(1);
        Assert.True(game.Contexts.game.IsNormalLevel);
        game.PlayVideo("PlayAgainButton", AdOutcome.Watched);
        game.UntilChallengeStarts();
        // Takes away one move, so the replay ends with one fewer left than the solution alone
        // would leave.
        game.Contexts.game.ReplaceChallengeRemainingMoves(game.Contexts.game.challengeRemainingMoves.Value - 1);
        WinAndLeave(game);
        // Each receipt holds the source, the amount and the balance after it: 0 + 15 = 15, then 15
        // + 7 = 22.
        Assert.Equal(["challenge_complete 15 15 Coin", "challenge_complete 7 22 Coin"], game.Receipts);

        game.Run();
        Assert.Equal((22, Completed, 2), (game.Coins, game.StateOf(0), game.Challenge(0).challengeScore.Value));
        Assert.Equal((5, 5, 5), (LevelService.CompletedLevels, LevelService.HighestLevel, LevelService.CurrentLevel));
    }

    [Fact]
    public void A_crash_is_named_and_a_video_buys_another_attempt()
    {
        using var game = TestGame.Create().WithChallenges("""
            #########
            #.....*.#
            #aaa..*..
            #aaa..*..
            #.....*.#
            #########
            """, 5);
        game.RunWithChallenges(completed: 0, coins: 0, Unlocked).StartChallenge(0);
        var walker = game.Contexts.game.GetEntityWithObstacle(0)!;
        // The cell (6, 2) lies in the two rows that the car drives along. Swiping before the
        // walker stands there could let the car pass without a crash.
        game.Until(() => walker.hitBox.Value.Contains(new Vector2Int(6, 2)), "the walker steps into the lane");
        game.Swipe('a', Vector2Int.Right);

        game.Until("Velomir ChallengeFailPopup");
        Assert.Equal(("Crash!", Failed), (game.Get<UiLabel>("Title").Text, game.StateOf(0)));
        game.PlayVideo("RetryButton", AdOutcome.Failed);
        // A video that fails leaves the level lost; only a watched one starts the new attempt,
        // with all five moves back.
        Assert.True(game.Contexts.game.isLevelFailed);
        game.PlayVideo("RetryButton", AdOutcome.Watched);
        game.UntilChallengeStarts();

        var record = game.Contexts.game.currentLevelMetaData.Data;
        Assert.Equal((5, 1, 2), (game.Contexts.game.challengeRemainingMoves.Value, record.Fails, record.Retries));
    }

    [Fact]
    public void Giving_up_leads_to_the_list_where_a_retry_reports_the_challenges_own_record()
    {
        using var game = TestGame.Create().RunWithChallenges(completed: 9, coins: 0, Completed, Unlocked);
        foreach (var index in new[] { 0, 1 })
        {
            // After the first round the list is open, so the game has to go back to the level
            // before the next challenge can start.
            game.ReturnToLevel();
            game.StartChallenge(index);
            game.Tap("GiveUpButton");
            game.Until(ChallengeScreenView.AssetName);
        }

        // Giving up a replay keeps a completed challenge completed, while one not yet won becomes
        // failed.
        Assert.Equal((Completed, Failed, 9), (game.StateOf(0), game.StateOf(1), LevelService.CurrentLevel));
        game.PlayVideo("Challenge2/RetryButton", AdOutcome.Watched);
        game.UntilChallengeStarts();

        // During a challenge CurrentLevel holds the challenge's index, here 1 for Challenge2, and
        // not the 9 of normal progress.
        Assert.Equal(1, LevelService.CurrentLevel);
        Assert.Matches(@"TrackChallengeLevelRestart\(2, [\d.]+, 0, 0\)", string.Join('\n', game.Tracked));
    }

    [Fact]
    public void Neither_giving_up_nor_pausing_after_the_win_costs_the_reward_or_leaves_the_game_paused()
    {
        // A normal level won here would bring chests.
        using var game = TestGame.Create().RunWithChallenges(completed: 9, coins: 0, Unlocked);
        // Lets the reward sequence run, since the payout is what the stray taps below might
        // disturb.
        game.SkipsRewards = false;
        game.StartChallenge(0);
        game.Solve();

        // Both buttons are tapped after the win and before its popup is answered, the moment when
        // a late tap could undo the result.
        game.Tap("GiveUpButton");
        game.Tap("PauseButton");
        game.Tap("ChallengeCompletePopup/ContinueButton");
        game.Frames(2);

        Assert.Equal((200, Completed, false), (game.Coins, game.StateOf(0), game.Contexts.gameState.isPause));
    }

    [Theory]
    [InlineData(true, "Velomir LevelCompleteSkinPopup")]
    [InlineData(false, "Velomir LevelFailPopup")]
    public void A_level_that_ends_behind_the_list_comes_before_a_challenge(bool isWon, string popup)
    {
        using var game = TestGame.Create().RunWithChallenges(completed: 5, coins: 0, Unlocked);
        game.Tap("ChallengesButton");
        // The end of the normal level is set right after this tap, before another frame is run
        // here. The two compete, and the normal level's popup must come first.
        game.Tap("Challenge1/PlayButton");
        (game.Contexts.game.isLevelComplete, game.Contexts.game.isLevelFailed) = (isWon, !isWon);

        game.Until(popup);

        Assert.True(game.Contexts.game.IsNormalLevel);
    }

    [Fact]
    public void Quitting_between_the_win_and_its_payout_moves_no_progress_and_leaves_the_whole_reward_due()
    {
        using var game = TestGame.Create().RunWithChallenges(completed: 5, coins: 0, Unlocked);
        game.StartChallenge(0);
        game.Solve();

        // Restarts before the popup is answered. The win is already saved, but the 200 coins are
        // not yet paid and stay recorded as due.
        game.Run();

        Assert.Equal((5, 5, true), (LevelService.CompletedLevels, LevelService.CurrentLevel, game.Contexts.game.IsNormalLevel));
        Assert.Equal((0, 0), (game.Coins, game.Contexts.game.token.Value));
        Assert.Equal((Completed, 200), (game.StateOf(0), game.Challenge(0).ChallengePayout));
    }

    [Fact]
    public void A_script_buys_a_challenge_gives_it_up_and_wins_the_retry()
    {
        using var game = TestGame.Create().RunWithChallenges(completed: 5, coins: 100);
        using var screenshots = new Screenshots(size: null);

        // The same flow as text commands. The video is an ordinary screen here, which the script
        // ends by tapping FinishAdButton.
        new ScriptRunner(game, screenshots, TextWriter.Null).Run(
        [
            "tap ChallengesButton", "tap Challenge1/UnlockButton", "tap Challenge1/PlayButton", "tap GiveUpButton",
            "tap Challenge1/RetryButton", "tap FinishAdButton", "until GiveUpButton", "solve",
            "tap ChallengeCompletePopup/ContinueButton", "until RestartButton", "restart",
        ]);

        // The 100 coins went on the unlock and the win paid 200; giving up cost nothing.
        Assert.Equal((200, Completed, 5), (game.Coins, game.StateOf(0), LevelService.CompletedLevels));
    }

    private static void WinAndLeave(TestGame game)
    {
        game.Solve();
        game.Tap("ChallengeCompletePopup/ContinueButton");
        // Both conditions are needed: the restart button must be back and the challenge's limit
        // label gone.
        game.Until(() => game.Shows("RestartButton") && !game.Shows("LimitLabel"), "the normal level is back");
    }
}
