namespace Velomir;

// Each challenge is one entity, which lives as long as the game.

/// <summary>A challenge, by its place in the list. The first is 0.</summary>
[Game]
public sealed class ChallengeLevelComponent : IComponent { [PrimaryIndex] public int Value; }

/// <summary>The normal level from which it is on offer, counted from 1.</summary>
[Game]
public sealed class ChallengeUnlockLevelComponent : IComponent { public int Value; }

/// <summary>The coins that unlocking it takes.</summary>
[Game]
public sealed class ChallengeCostsComponent : IComponent { public int Value; }

/// <summary>The coins for the first win. A later one pays half.</summary>
[Game]
public sealed class ChallengeRewardComponent : IComponent { public int Value; }

/// <summary>One of <see cref="ChallengeType"/>.</summary>
[Game]
public sealed class ChallengeTypeComponent : IComponent { public required string Value; }

[Game]
public sealed class ChallengeMovesComponent : IComponent { public int Value; }

/// <summary>The seconds allowed.</summary>
[Game]
public sealed class ChallengeTimeComponent : IComponent { public float Value; }

/// <summary>The most moves, or whole seconds, that a win has left over.</summary>
[Game, Event(Target.Self)]
public sealed class ChallengeScoreComponent : IComponent { public int Value; }

[Game, Event(Target.Self), Event(Target.Self, Change.Removed)]
public sealed class ChallengeRewardClaimedComponent : IComponent;

/// <summary>It is on offer, and the balance covers its price.</summary>
[Game, Event(Target.Self), Event(Target.Self, Change.Removed), Event(Target.Any), Event(Target.Any, Change.Removed)]
public sealed class ChallengeAffordableComponent : IComponent;

/// <summary>A request to buy it.</summary>
[Game, Cleanup(CleanupMode.RemoveComponent, Priority = -2)]
public sealed class ChallengeUnlockComponent : IComponent;

[Game, Unique]
public sealed class ChallengeCountComponent : IComponent { public int Value; }

public static class ChallengeType
{
    public const string Moves = "Moves";
    public const string Time = "Time";
}

public static class ChallengeEntityExtension
{
    extension(GameEntity challenge)
    {
        /// <summary>What the next win pays.</summary>
        public int ChallengePayout => challenge.challengeReward.Value / (challenge.isChallengeRewardClaimed ? 2 : 1);

        /// <summary>Keeps it only if it is the best so far.</summary>
        public void OfferChallengeScore(int score)
        {
            if (!challenge.hasChallengeScore || challenge.challengeScore.Value < score)
                challenge.ReplaceChallengeScore(score);
        }
    }
}
