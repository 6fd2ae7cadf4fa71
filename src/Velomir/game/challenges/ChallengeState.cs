/*
 * Defines how far a challenge has come, stores that on its entity, and counts the completed ones.
 */
namespace Velomir;

/// <summary>Saved as its number.</summary>
public enum ChallengeState
{
    /// <summary>
    /// The order matters: ChallengeMigrationSystem keeps the greater of two saved numbers as the
    /// further state.
    /// </summary>
    Unavailable,
    Available,
    Unlocked,
    Failed,
    Completed,
}

[Game, Event(Target.Self), Event(Target.Self, Change.Removed)]
public sealed class ChallengeStateComponent : IComponent { public ChallengeState Value; }

public static class ChallengeStateContextExtension
{
    /// <summary>
    /// A challenge that has no state yet counts as not completed.
    /// </summary>
    public static int CountCompletedChallenges(this GameContext game) => game.GetGroup(GameMatcher.ChallengeLevel).ToArray()
        .Count(challenge => challenge is { hasChallengeState: true, challengeState.Value: ChallengeState.Completed });
}
