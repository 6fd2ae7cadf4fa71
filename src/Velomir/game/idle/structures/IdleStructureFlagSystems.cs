/*
 * Keeps the flags that say whether a structure can be paid for, is next in line, is locked, is
 * finished or can be raised. A new level decides the finished flag and the island decides the
 * locked one; a change in either wakes the system that derives the upgradable flag from both. The
 * affordable, unlockable and locked systems go over a whole group whatever entity woke them, since
 * one balance, building or island bears on many structures. The other two handle just the entities
 * that changed.
 */
namespace Velomir;

public sealed class IdleStructureAffordableSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly Group<GameEntity> _priced = contexts.game.GetGroup(GameMatcher.IdleCurrencyCosts);

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Currency.Added() | GameMatcher.IdleCurrencyCosts.Added();

    protected override void Execute(List<GameEntity> entities)
    {
        var balance = contexts.game.currency.Value;
        // A building at its highest level keeps a price, so it can be affordable without being
        // upgradable; readers that mean to buy need both flags.
        foreach (var building in _priced)
            building.isIdleStructureAffordable = balance >= building.idleCurrencyCosts.Value;
    }
}

/// <summary>Areas open one after another, across the islands.</summary>
public sealed class IdleStructureUnlockableSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly Group<GameEntity> _structures = contexts.game.GetGroup(GameMatcher.IdleStructureNextConfig);

    protected override Trigger<GameEntity> GetTrigger() => IdleStructureUpgradableSystem.StateChanged
        | GameMatcher.IdleStructureUpgrade.Added()
        | GameMatcher.IdleIslandUnlocked.AddedOrRemoved()
        | GameMatcher.StartLevel.Added()
        | GameMatcher.IdleLevelCosts.Added();

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var structure in _structures)
        {
            var (island, area, _) = IdlePlace.Of(structure);
            // The first area of an island follows the last of the island before. For island 2,
            // area 0, this gives island 1 and, if that has four areas, area 4, so that the lookup
            // below asks for area 3.
            if (area == 0 && island > 0)
                area = contexts.config.idle.IdleIslands[--island].Areas.Length;

            // Nothing is found before island 0, area 0, whose lookup is for area -1, and a missing
            // building counts as finished. That leaves the first area open from the start.
            var before = contexts.game.GetEntityWithIdleBuilding(island, area - 1, 0);
            structure.isIdleStructureUnlockable = before?.isIdleStructureMaxed ?? true;
        }
    }
}

public sealed class IdleStructureLockedSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly Group<GameEntity> _structures = contexts.game.GetGroup(GameMatcher.IdleStructureNextConfig);

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.IdleIslandUnlocked.AddedOrRemoved()
        | GameMatcher.IdleLevel.Added()
        | GameMatcher.IdleStructureNextConfig.Added();

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var structure in _structures)
        {
            // Each structure in the group must name an island that has an entity already, or the
            // next line fails on null.
            var island = contexts.game.GetEntityWithIdleIsland(structure.idleStructureOnIsland.Value)!;
            structure.isIdleStructureLocked = !island.isIdleIslandUnlocked;
        }
    }
}

public sealed class IdleStructureMaxedSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.IdleStructureLevel.Added();

    /// <summary>
    /// The trigger listens for the level alone, so the highest level has to be on the entity by the
    /// time this runs; setting it later would not bring the structure back here.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasIdleStructureLevel && entity.hasIdleStructureMaxLevel;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var structure in entities)
            structure.isIdleStructureMaxed = structure.idleStructureLevel.Value >= structure.idleStructureMaxLevel.Value;
    }
}

public sealed class IdleStructureUpgradableSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    /// <summary>A structure was made, or has become or ceased to be finished or locked.</summary>
    public static Trigger<GameEntity> StateChanged => GameMatcher.IdleDecoration.Added()
        | GameMatcher.IdleBuilding.Added()
        | GameMatcher.IdleIslandUpgrade.Added()
        | GameMatcher.IdleStructureMaxed.AddedOrRemoved()
        | GameMatcher.IdleStructureLocked.AddedOrRemoved();

    protected override Trigger<GameEntity> GetTrigger() => StateChanged;

    /// <summary>
    /// Losing a flag is also a trigger, so an entity may have been destroyed between its change and
    /// this run.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.IsAlive;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var structure in entities)
        {
            // The lock counts for buildings only: an unfinished decoration on a locked island is
            // upgradable, an unfinished building there is not.
            structure.isIdleStructureUpgradable =
                !structure.isIdleStructureMaxed && !(structure.hasIdleBuilding && structure.isIdleStructureLocked);
        }
    }
}
