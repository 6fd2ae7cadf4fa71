/*
 * Turns the idle config into entities at start-up: Initialize walks the islands, CreateArea makes
 * one entity for each area and for each building, decoration and upgrade in it, and AddLevels
 * gives each structure its table of levels. Entities are tied together by island and area index,
 * not by reference, so the order of the config's arrays is their identity. A second system here
 * sets up the empty set of button blockers.
 */
namespace Velomir;

/// <summary>Makes an entity of every island, area and structure, and works out the numbers of every level.</summary>
public sealed class IdleInitializeIslandsSystem(Contexts contexts) : IInitializeSystem
{
    private IIdleConfig Config => contexts.config.idle;

    public void Initialize()
    {
        foreach (var (island, layout) in Config.IdleIslands.Index())
        {
            var entity = contexts.game.CreateEntity();
            entity.AddIdleIsland(island);
            entity.AddIdleIslandConfig(layout);
            for (var area = 0; area < layout.Areas.Length; area++)
                CreateArea(island, area, layout.Areas[area]);
        }
    }

    private static void AddLevels(GameEntity structure, int count, Func<int, IdleStructureConfig> level)
    {
        // The table is indexed by level, and entry 0 stands for a structure not yet bought, so
        // four entries give a highest level of 3.
        structure.AddIdleStructureMaxLevel(count - 1);
        structure.AddIdleStructureConfigs([.. Enumerable.Range(0, count).Select(level)]);
    }

    private void CreateArea(int island, int area, IdleAreaConfig layout)
    {
        contexts.game.CreateEntity().AddIdleArea(island, area);
        foreach (var (index, building) in layout.Buildings.Index())
        {
            var entity = CreateStructure(island);
            entity.AddIdleBuilding(island, area, index);
            // Only the number of levels is taken from the layout here; the figures come from
            // BuildingLevel.
            AddLevels(entity, building.Levels.Length, level => BuildingLevel(island, area, level));
        }

        // The index starts at 0 again for each kind, so building 0 and decoration 0 of an area are
        // told apart by their component alone.
        foreach (var (index, decoration) in layout.Decorations.Index())
        {
            var entity = CreateStructure(island);
            entity.AddIdleDecoration(island, area, index);
            AddLevels(entity, decoration.Levels.Length, _ => new IdleDecorationLevelConfig { Experience = Config.DecorationExp });
        }

        foreach (var (index, upgrade) in layout.IslandUpgrades.Index())
        {
            var entity = CreateStructure(island);
            entity.AddIdleIslandUpgrade(island, area, index);
            AddLevels(entity, upgrade.Levels.Length, _ =>
                new IdleIslandUpgradeLevelConfig { Experience = Config.DecorationExp, LevelCost = 1 });
        }
    }

    private GameEntity CreateStructure(int island)
    {
        var structure = contexts.game.CreateEntity();
        structure.AddIdleStructureOnIsland(island);
        return structure;
    }

    // Single precision, in this order, with halves to even: anything else moves some prices by a coin.
    private IdleBuildingLevelConfig BuildingLevel(int island, int area, int level)
    {
        // Level 1 uses the start multiplier itself and each further level adds one: with
        // Difficulty 2, BaseValue 10 and a start of 3, level 1 comes to 60 and level 2 to 80.
        var price = Config.Difficulty * Config.BaseValue * (Config.LevelMultiplierStart[island].Multiplier[area] + level - 1);
        // Level 0 gains nothing, since the level is a factor. AreaMultiplier is indexed by area
        // alone, so islands share it and differ by IslandMultiplier.
        var gain = Config.AreaMultiplier[area] * (Config.BaseValue * level) * Config.IslandMultiplier[island];
        return new IdleBuildingLevelConfig
        {
            Experience = Config.BuildingExp[area],
            CurrencyCosts = (int)MathF.Round(price),
            CurrencyGain = (int)MathF.Round(gain),
        };
    }
}

public sealed class IdleInitializeButtonBlockersSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.game.SetIdleOpenButtonBlockers([]);
}
