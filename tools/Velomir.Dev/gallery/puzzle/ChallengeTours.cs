/*
 * Drives a scripted game through the challenge screens and takes pictures along the way. Each tour
 * first seeds a save through Start, then taps buttons and writes game state directly where waiting
 * for it by play would be slow or uncertain. The steps build on one another: a shot shows whatever
 * the earlier taps and changes left on screen, so moving one step changes the pictures after it.
 */
namespace Velomir.Dev;

public static class ChallengeTours
{
    [Tour]
    public static void ChallengeList(Gallery gallery)
    {
        var game = gallery.Game;
        // The states fill the challenges from index 0, so challenge 0 is completed, 1 failed and 2
        // unlocked. Later challenges get no keys.
        Start(gallery, completed: 27, coins: 130, ChallengeState.Completed, ChallengeState.Failed, ChallengeState.Unlocked);
        gallery.Shot("challenges-button");
        game.Tap("ChallengesButton");
        gallery.Shot("challenges-on-offer");
        game.Until("ChallengeList").RequireComponent<ScrollView>().JumpTo(0);
        gallery.Shot("challenges-played");
        game.Until("ChallengeList").RequireComponent<ScrollView>().JumpTo(1700);
        gallery.Shot("challenges-unavailable");
        // Challenge 1 was seeded as failed. Giving it a time limit, a completed state and a score
        // turns it into a timed win before the list scrolls back to it.
        game.TimeChallenge(1, seconds: 90);
        game.Challenge(1).ReplaceChallengeState(ChallengeState.Completed);
        game.Challenge(1).ReplaceChallengeScore(41);
        game.Until("ChallengeList").RequireComponent<ScrollView>().JumpTo(300);
        gallery.Shot("challenges-timed-and-unlocked");
    }

    [Tour]
    public static void ChallengePlay(Gallery gallery)
    {
        var game = gallery.Game;
        Start(gallery, completed: 5, coins: 40);
        game.StartChallenge(28);
        gallery.Shot("challenge-moves", after: 2);
        game.Contexts.game.ReplaceChallengeRemainingMoves(0);
        gallery.Shot("challenge-out-of-moves", after: 6);
        game.Tap("RetryButton");
        game.WatchAd();
        game.Wait(1);
        // The crash is made by setting both flags by hand, so no car has to be driven into
        // anything.
        game.Car(1).isObstacleHit = game.Contexts.game.isLevelFailed = true;
        gallery.Shot("challenge-crash", after: 6);
        // The limit is set before the challenge starts. It is short enough that the 8 second wait
        // further down outlasts it.
        game.TimeChallenge(0, seconds: 3);
        game.Tap("ContinueButton");
        game.ReturnToLevel();
        game.StartChallenge(0);
        gallery.Shot("challenge-time");
        gallery.Shot("challenge-out-of-time", after: 8);
        game.Tap("RetryButton");
        // The limit rises from 3 to 90 before the attempt goes on, which leaves time for Solve to
        // finish.
        game.TimeChallenge(0, seconds: 90);
        game.WatchAd();
        game.Solve();
        game.Until("ChallengeCompletePopup");
        gallery.Shot("challenge-paying", after: 1.6f);
        gallery.Shot("challenge-won", after: 2);
    }

    [Tour]
    public static void ChallengeReminder(Gallery gallery)
    {
        Start(gallery, completed: 7, coins: 240);
        gallery.Shot("challenge-reminder-dimmed", after: 0.7f);
        gallery.Shot("challenge-reminder", after: 1);
    }

    /// <summary>
    /// Writes the save that the game starts from. Only a completed challenge gets a score of 2 and
    /// a claimed reward; a failed or unlocked one gets 0 for both. With no states passed, the loop
    /// writes nothing.
    /// </summary>
    private static void Start(Gallery gallery, int completed, int coins, params ChallengeState[] states) => gallery.Start(saved =>
    {
        saved.SetInt("Tutorial.Complete", 1);
        saved.SetInt("Velomir.CompletedLevels", completed);
        saved.SetInt("Velomir.HighestLevel", completed);
        saved.SetInt(BalanceKeys.Coins, coins);
        foreach (var (index, state) in states.Index())
        {
            var key = $"Velomir.Challenge.{index.ToText()}.";
            saved.SetInt(key + "State", (int)state);
            saved.SetInt(key + "Score", state == ChallengeState.Completed ? 2 : 0);
            saved.SetInt(key + "RewardClaimed", state == ChallengeState.Completed ? 1 : 0);
        }
    });
}
