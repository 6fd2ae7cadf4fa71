/*
 * Carries a structure from a request to its new level. Three systems decide whether the request is
 * met, by coins for buildings, by videos for decorations and by a plain request for island
 * upgrades, and each then raises the same upgrade flag. The last system acts on that flag: it
 * stores the level, reports it, plays the sound and has incomes worked out again. The flag is
 * removed at cleanup, so the last system has to run before that.
 */
namespace Velomir;

public sealed class IdleUpgradeStructureWithCurrencySystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.IdleBuyStructureUpgrade.Added();

    /// <summary>
    /// Buildings and island upgrades are asked for with the same flag. The coin price tells them
    /// apart here, and a request without one is left to the system for island upgrades.
    /// </summary>
    protected override bool Filter(GameEntity entity) =>
        entity.isIdleStructureUpgradable && entity.hasIdleCurrencyCosts && contexts.game.hasCurrency;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var building in entities)
        {
            // The balance is read afresh for each building, as the one before may have spent from
            // it. With 100 coins and two prices of 60, the first purchase leaves 40 and the
            // second, at -20, is skipped. A balance that ends at exactly 0 is enough.
            var left = contexts.game.currency.Value - building.idleCurrencyCosts.Value;
            if (left < 0)
                continue;

            building.doIdleStructureUpgrade = true;
            contexts.game.ReplaceCurrency(left);
        }
    }
}

public sealed class IdleUpgradeStructureWithAdsSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.IdleStructureAdsWatched.Added();

    /// <summary>
    /// Videos beyond the price are kept: three watched at a price of two leave one. Writing that
    /// back wakes this system again, and this test then decides whether the rest buys anything.
    /// </summary>
    protected override bool Filter(GameEntity entity) =>
        entity is { isIdleStructureUpgradable: true, hasIdleStructureAdsWatched: true, hasIdleAdCosts: true }
        && entity.idleStructureAdsWatched.Value >= entity.idleAdCosts.Value;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var decoration in entities)
        {
            decoration.doIdleStructureUpgrade = true;

            // Writing back an unchanged count would look like another video, and buy the next level too.
            if (decoration.idleAdCosts.Value is > 0 and var cost)
                decoration.ReplaceIdleStructureAdsWatched(decoration.idleStructureAdsWatched.Value - cost);
        }
    }
}

/// <summary>Nothing is paid here: the panel asks for an island upgrade only after its video.</summary>
public sealed class IdleUpgradeStructureWithLevelsSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.IdleBuyStructureUpgrade.Added();

    /// <summary>
    /// Only the presence of the level costs matters here, to pick island upgrades out of the shared
    /// requests; their value is not read.
    /// </summary>
    protected override bool Filter(GameEntity entity) =>
        entity.isIdleStructureUpgradable && entity.hasIdleLevelCosts && contexts.game.hasCompletedLevels;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var upgrade in entities)
            upgrade.doIdleStructureUpgrade = true;
    }
}

public sealed class IdleUpgradeStructureSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly Group<GameEntity> _earners = contexts.game.GetGroup(GameMatcher.IdleCurrencyGain);
    /// <summary>
    /// Refilled from the group on each run, so that the loop replaces components while walking a
    /// copy.
    /// </summary>
    private readonly List<GameEntity> _buffer = [];

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.IdleStructureUpgrade.Added();

    /// <summary>
    /// The upgradable flag is tested again here, so a paid flag on a structure that has since
    /// become finished or locked raises nothing.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.isIdleStructureUpgradable && entity.doIdleStructureUpgrade;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var structure in entities)
        {
            // A structure without a level goes to 1, and one at level 2 goes to 3. Storing the
            // level is what wakes the systems that select its records and its finished flag.
            structure.ReplaceIdleStructureLevel(structure.hasIdleStructureLevel ? structure.idleStructureLevel.Value + 1 : 1);
            Track(structure);
        }

        // One sound serves the whole batch, however many structures were raised.
        contexts.audio.CreateGameAudio(contexts.config.idle.SfxUpgradeStructure);

        // The bonus may have changed, so every area has to work out its income again.
        foreach (var building in _earners.GetEntities(_buffer))
            building.ReplaceIdleCurrencyGain(building.idleCurrencyGain.Value);
    }

    private static void Track(GameEntity structure)
    {
        var (island, area, index) = IdlePlace.Of(structure);
        // Read after the level was replaced, so the level reached is what gets reported; calling
        // this earlier would report the old one.
        var level = structure.idleStructureLevel.Value;
        if (structure.hasIdleBuilding)
            TrackingService.Instance.TrackIdleUpgradeBuilding(island, area, index, level);
        else if (structure.hasIdleDecoration)
            TrackingService.Instance.TrackIdleUpgradeDecoration(island, area, index, level);
        else
            TrackingService.Instance.TrackIdleUpgradeIsland(island, area, index, level);
    }
}
