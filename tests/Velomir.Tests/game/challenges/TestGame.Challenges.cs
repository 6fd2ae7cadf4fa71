namespace Velomir.Tests;

public sealed partial class TestGame
{
    /// <summary>Makes this the only normal level and every challenge, so that cars have their letters in both.</summary>
    public TestGame WithChallenges(string level, params int[] moves)
    {
        _assets.Empty("levels/challenge");
        for (var number = 1; number <= moves.Length; number++)
            WriteAsset(FormattableString.Invariant($"levels/challenge/{number:000}.png"), LevelText.ToPng(level));
        return WithLevels(level).Configure("Velomir Config", "ChallengeLevelMoves", moves);
    }

    /// <summary>Runs as a player who has got that far. The states are those of the first challenges.</summary>
    public TestGame RunWithChallenges(int completed, int coins, params ChallengeState[] states) => Run(saved =>
    {
        saved.SetInt("Tutorial.Complete", 1);
        saved.SetInt("Velomir.CompletedLevels", completed);
        saved.SetInt("Velomir.HighestLevel", completed);
        saved.SetInt(BalanceKeys.Coins, coins);
        foreach (var (index, state) in states.Index())
            saved.SetInt($"Velomir.Challenge.{index}.State", (int)state);
    });

    public ChallengeState StateOf(int challenge) => Challenge(challenge).challengeState.Value;

    public void UntilChallengeStarts()
    {
        Until(() => Contexts.game is { IsChallengeLevel: true, HasLevelEnded: false }, "the challenge starts");
        Until(() => !Shows("ChallengeFadeScreen"), "the fade is over");
    }
}
