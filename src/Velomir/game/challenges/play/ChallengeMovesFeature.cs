namespace Velomir;

public sealed class ChallengeMovesFeature : Feature
{
    public ChallengeMovesFeature(Contexts contexts)
    {
        Add(new ChallengeMovesStartSystem(contexts));
        Add(new ChallengeMovesSystem(contexts));
        Add(new ChallengeMovesEndSystem(contexts));
    }
}

/// <summary>Sets the limit and its counter up for a challenge of moves, and takes them away for any other level.</summary>
public sealed class ChallengeMovesStartSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.CurrentLevel.Added();

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        game.isChallengeMoveInProgress = false;
        if (game.CurrentChallenge is { challengeType.Value: ChallengeType.Moves } challenge)
        {
            if (!game.isChallengeMovesView)
                game.CreateGameCanvasView("Velomir ChallengeGameUiMovesView", pooled: false).isChallengeMovesView = true;
            game.ReplaceChallengeRemainingMoves(challenge.challengeMoves.Value);
            return;
        }

        if (game.hasChallengeRemainingMoves)
            game.RemoveChallengeRemainingMoves();
        if (game.challengeMovesViewEntity is { } view)
            (view.isDestroyed, view.isChallengeMovesView) = (true, false);
    }
}

/// <summary>A swipe costs one move, whether its car leaves or bumps.</summary>
public sealed class ChallengeUseMoveSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.RequestingMove.Added() | GameMatcher.Collision.Added();

    // A car that moved in the frame in which the challenge began belongs to the level before it.
    protected override bool Filter(GameEntity entity) => (entity.hasRequestingMove || entity.hasCollision) && !entity.isDestroyed;

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        if (game.hasChallengeRemainingMoves)
            game.ReplaceChallengeRemainingMoves(Math.Max(game.challengeRemainingMoves.Value - entities.Count, 0));
    }
}

/// <summary>Loses the level when the last move has played out and cars are left.</summary>
public sealed class ChallengeMovesSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    // A car that waits for traffic needs no further move.
    private readonly Group<GameEntity> _leftBehind = contexts.game.GetGroup(GameMatcher.CarId.NoneOf(
        GameMatcher.Destroyed, GameMatcher.CarComplete, GameMatcher.DrivePath, GameMatcher.RequestingMove));

    protected override Trigger<GameEntity> GetTrigger() =>
        GameMatcher.ChallengeRemainingMoves.Added() | GameMatcher.ChallengeMoveInProgress.AddedOrRemoved();

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        if (game is { AreChallengeMovesSpent: true, HasLevelEnded: false, isChallengeMoveInProgress: false })
            game.isLevelFailed = _leftBehind.Count > 0;
    }
}

public sealed class ChallengeMovesEndSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.LevelComplete.Added();

    protected override bool Filter(GameEntity entity) => entity.isLevelComplete && contexts.game.hasChallengeRemainingMoves;

    protected override void Execute(List<GameEntity> entities)
    {
        if (contexts.game.CurrentChallenge is { challengeType.Value: ChallengeType.Moves } challenge)
            challenge.OfferChallengeScore(contexts.game.challengeRemainingMoves.Value);
    }
}
