/*
 * Unlocks islands when the player's progress reaches their requirement. The base class gathers the
 * islands that are still locked and of its kind, and passes them to the derived system, which
 * supplies the trigger, the kind and the test. IdleIslandLevelUnlockSystem does this for completed
 * levels.
 */
namespace Velomir;

/// <summary>Decides for the locked islands of one kind. An island that has been unlocked is never looked at again.</summary>
public abstract class IdleIslandUnlockSystem<TEntity>(Contexts contexts, Context<TEntity> watched)
    : ReactiveSystem<TEntity>(watched) where TEntity : Entity
{
    /// <summary>
    /// A copy of the group, since unlocking an island removes it from the group while the derived
    /// system is still looping.
    /// </summary>
    private readonly List<GameEntity> _islandsBuffer = [];
    private readonly Group<GameEntity> _islands = contexts.game.GetGroup(
        GameMatcher.AllOf(GameMatcher.IdleIsland, GameMatcher.IdleIslandConfig).NoneOf(GameMatcher.IdleIslandUnlocked));

    protected Contexts Contexts { get; } = contexts;

    protected abstract IdleIslandUnlockType UnlockType { get; }

    protected override void Execute(List<TEntity> entities) =>
        Execute(entities, _islands.GetEntities(_islandsBuffer).Where(IsOfThisKind));

    protected abstract void Execute(List<TEntity> entities, IEnumerable<GameEntity> islands);

    private bool IsOfThisKind(GameEntity island) => island.idleIslandConfig.Value.UnlockType == UnlockType;
}

public sealed class IdleIslandLevelUnlockSystem(Contexts contexts) : IdleIslandUnlockSystem<GameEntity>(contexts, contexts.game)
{
    protected override IdleIslandUnlockType UnlockType => IdleIslandUnlockType.Level;

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.CompletedLevels.Added();

    protected override bool Filter(GameEntity entity) => entity.hasCompletedLevels;

    protected override void Execute(List<GameEntity> entities, IEnumerable<GameEntity> islands)
    {
        // The level now being played, counted from 1 like the requirement: 9 completed levels
        // reach 10 and open an island that asks for 10.
        var reached = Contexts.game.completedLevels.Value + 1;
        foreach (var island in islands)
            island.isIdleIslandUnlocked = reached >= island.idleIslandConfig.Value.UnlockAmountRequired;
    }
}
