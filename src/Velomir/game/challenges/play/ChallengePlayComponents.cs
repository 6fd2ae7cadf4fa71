namespace Velomir;

/// <summary>A request, on an entity of its own, for the challenge of this index.</summary>
[Game]
public sealed class StartChallengeComponent : IComponent { public int Value; }

[Game, Unique, Event(Target.Any)]
public sealed class ChallengeRemainingMovesComponent : IComponent { public int Value; }

/// <summary>In seconds.</summary>
[Game, Unique, Event(Target.Any)]
public sealed class ChallengeRemainingTimeComponent : IComponent { public float Value; }

/// <summary>Some car is in mid-move, which holds back the loss for lack of moves.</summary>
[Game, Unique]
public sealed class ChallengeMoveInProgressComponent : IComponent;

[Game, Unique]
public sealed class ChallengeMovesViewComponent : IComponent;

[Game, Unique]
public sealed class ChallengeTimerViewComponent : IComponent;

public sealed partial class GameContext
{
    public bool IsChallengeLevel => hasLevelType && levelType.Value == LevelTypes.Challenge;

    /// <summary>The challenge in play; null in any other level.</summary>
    public GameEntity? CurrentChallenge => IsChallengeLevel ? this.GetEntityWithChallengeLevel(currentLevel.Value) : null;

    public bool AreChallengeMovesSpent => IsChallengeLevel && hasChallengeRemainingMoves && challengeRemainingMoves.Value <= 0;

    /// <summary>A challenge that has been won once stays won.</summary>
    public void FailCurrentChallenge()
    {
        if (CurrentChallenge is { challengeState.Value: not ChallengeState.Completed } challenge)
            challenge.ReplaceChallengeState(ChallengeState.Failed);
    }
}
