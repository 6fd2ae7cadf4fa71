/*
 * Turns a structure's level into the numbers that the rest of the game reads. A new level first
 * selects two records, the present level's and the next one's. Storing those wakes the systems
 * below, each of which copies one number for one kind of structure into a component of its own.
 * Prices come from the next record and income from the present one.
 */
namespace Velomir;

public sealed class IdleStructureConfigSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.IdleStructureLevel.Added();

    /// <summary>
    /// The records must be on the entity before this runs, because only a new level triggers it.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasIdleStructureConfigs && entity.hasIdleStructureLevel;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var structure in entities)
        {
            var (levels, level) = (structure.idleStructureConfigs.Value, structure.idleStructureLevel.Value);
            // The index is held within the array. With entries 0 to 3, level 1 selects entries 1
            // and 2, while level 3 selects entry 3 twice.
            structure.ReplaceIdleStructureConfig(levels.GetAtIndexClamped(level)!);
            // There is a next record even at the highest level, so the price stays on the
            // structure; it is the upgradable flag that stops a further purchase.
            structure.ReplaceIdleStructureNextConfig(levels.GetAtIndexClamped(level + 1)!);
        }
    }
}

/// <summary>Copies one number out of a level's record, for the structures of one kind.</summary>
public abstract class IdleStructureValueSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var structure in entities)
            Copy(structure);
    }

    /// <summary>
    /// Called for entities that passed the subclass's Filter, which picks the kind of structure. An
    /// implementation has to cope with a record that is absent or of another type.
    /// </summary>
    protected abstract void Copy(GameEntity structure);
}

public sealed class IdleStructureCurrencyCostsSystem(Contexts contexts) : IdleStructureValueSystem(contexts)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.IdleStructureNextConfig.Added();

    protected override bool Filter(GameEntity entity) => entity.hasIdleBuilding;

    protected override void Copy(GameEntity structure)
    {
        // The type test guards the copy: a record of another kind takes the old price away instead
        // of leaving it to mislead the affordable check.
        if (structure is { hasIdleStructureNextConfig: true, idleStructureNextConfig.Value: IdleBuildingLevelConfig next })
            structure.ReplaceIdleCurrencyCosts(next.CurrencyCosts);
        else if (structure.hasIdleCurrencyCosts)
            structure.RemoveIdleCurrencyCosts();
    }
}

public sealed class IdleStructureLevelCostsSystem(Contexts contexts) : IdleStructureValueSystem(contexts)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.IdleStructureNextConfig.Added();

    protected override bool Filter(GameEntity entity) => entity.hasIdleIslandUpgrade;

    protected override void Copy(GameEntity structure)
    {
        // Having this component is what marks a request to buy as one for an island upgrade, so it
        // must not reach other kinds.
        if (structure is { hasIdleStructureNextConfig: true, idleStructureNextConfig.Value: IdleIslandUpgradeLevelConfig next })
            structure.ReplaceIdleLevelCosts(next.LevelCost);
        else if (structure.hasIdleLevelCosts)
            structure.RemoveIdleLevelCosts();
    }
}

public sealed class IdleStructureCurrencyGainSystem(Contexts contexts) : IdleStructureValueSystem(contexts)
{
    /// <summary>
    /// Removal triggers this too, so that a building which loses its record also loses its income.
    /// </summary>
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.IdleStructureConfig.AddedOrRemoved();

    protected override bool Filter(GameEntity entity) => entity.hasIdleBuilding;

    protected override void Copy(GameEntity structure)
    {
        if (structure is { hasIdleStructureConfig: true, idleStructureConfig.Value: IdleBuildingLevelConfig current })
            structure.ReplaceIdleCurrencyGain(current.CurrencyGain);
        else if (structure.hasIdleCurrencyGain)
            structure.RemoveIdleCurrencyGain();
    }
}

public sealed class IdleStructureAdCostsSystem(Contexts contexts) : IdleStructureValueSystem(contexts)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.IdleStructureNextConfig.AddedOrRemoved();

    protected override bool Filter(GameEntity entity) => entity.hasIdleDecoration;

    protected override void Copy(GameEntity structure)
    {
        // The number is compared with the count of watched videos, and taken off it, when a
        // decoration is raised.
        if (structure is { hasIdleStructureNextConfig: true, idleStructureNextConfig.Value: IdleDecorationLevelConfig next })
            structure.ReplaceIdleAdCosts(next.AdCosts);
        else if (structure.hasIdleAdCosts)
            structure.RemoveIdleAdCosts();
    }
}
