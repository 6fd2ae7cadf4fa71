namespace Velomir;

/// <summary>The views of the cars that are in mid-move. Writers change the set, and then replace it with itself.</summary>
[Game, Unique]
public sealed class ChallengeBlock : IComponent { public required HashSet<object> Value; }

public sealed class ChallengeEndBlockerSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.ChallengeBlock.Added();

    protected override bool Filter(GameEntity entity) => entity.hasChallengeBlock;

    protected override void Execute(List<GameEntity> entities) =>
        contexts.game.isChallengeMoveInProgress = contexts.game.challengeBlock.Value.Count > 0;
}

public sealed class ChallengeEndBlockerInitSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.CurrentLevel.Added();

    protected override void Execute(List<GameEntity> entities) => contexts.game.ReplaceChallengeBlock([]);
}
