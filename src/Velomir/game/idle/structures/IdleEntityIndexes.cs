/*
 * Finds areas and structures by their position instead of by a search through the entities.
 * IdlePlace reads the position from whichever kind of component an entity has and packs it into an
 * int key. The indexes file entities under that key, and their lookups build the key with the same
 * properties, so the two sides agree. Each kind of structure has one index by area, which gives a
 * set, and one by exact place, which gives a single entity or null.
 */
namespace Velomir;

/// <summary>Where a structure stands: its island, its area, and its place among the area's structures of its kind.</summary>
public readonly record struct IdlePlace(int Island, int Area, int Index)
{
    /// <summary>Keys are distinct for up to this many areas on an island, and structures of a kind in an area.</summary>
    public const int Limit = 1024;

    /// <summary>
    /// Island 2, area 3 gives 131072 + 3 = 131075. Areas from 65536 on would run into the next
    /// island's keys.
    /// </summary>
    public int AreaKey => (Island << 16) + Area;

    /// <summary>
    /// The shift by 20 matches Limit times Limit. Island 2, area 3, index 5 gives 2097152 + 3072 +
    /// 5 = 2100229; an index of 1024 would equal index 0 of the next area.
    /// </summary>
    public int Key => (Island << 20) + Area * Limit + Index;

    /// <summary>
    /// An entity of none of the three kinds, or null, gets island and area -1, whose keys are
    /// negative and so match no real place. With several components, the first case wins.
    /// </summary>
    public static IdlePlace Of(GameEntity structure) => structure switch
    {
        { hasIdleBuilding: true, idleBuilding: var at } => new(at.IslandIndex, at.AreaIndex, at.BuildingIndex),
        { hasIdleDecoration: true, idleDecoration: var at } => new(at.IslandIndex, at.AreaIndex, at.DecorationIndex),
        { hasIdleIslandUpgrade: true, idleIslandUpgrade: var at } => new(at.IslandIndex, at.AreaIndex, at.IslandUpgradeIndex),
        _ => new(-1, -1, 0),
    };
}

/// <summary>
/// An area marked Destroyed drops out of the group, so it is no longer found even while its entity
/// exists.
/// </summary>
[Game, CustomEntityIndex]
public sealed class AreaPrimaryEntityIndex(GameContext game) : PrimaryEntityIndex<GameEntity, int>(
    nameof(AreaPrimaryEntityIndex),
    game.GetGroup(GameMatcher.AllOf(GameMatcher.IdleArea).NoneOf(GameMatcher.Destroyed)),
    static area => GetKey(area.idleArea.IslandIndex, area.idleArea.AreaIndex))
{
    public static int GetKey(int islandIndex, int areaIndex) => new IdlePlace(islandIndex, areaIndex, 0).AreaKey;

    public GameEntity? GetEntityWithIdleArea(int islandIndex, int areaIndex) => GetEntity(GetKey(islandIndex, areaIndex));
}

/// <summary>The structures of one kind, by area.</summary>
public abstract class StructureEntityIndex(string name, Group<GameEntity> kind)
    : EntityIndex<GameEntity, int>(name, kind, static structure => IdlePlace.Of(structure).AreaKey)
{
    /// <summary>
    /// The index part is left at 0 because AreaKey ignores it.
    /// </summary>
    public static int GetKey(int islandIndex, int areaIndex) => new IdlePlace(islandIndex, areaIndex, 0).AreaKey;
}

/// <summary>The structures of one kind, by place.</summary>
public abstract class StructurePrimaryEntityIndex(string name, Group<GameEntity> kind)
    : PrimaryEntityIndex<GameEntity, int>(name, kind, static structure => IdlePlace.Of(structure).Key)
{
    /// <summary>
    /// Order matters: swapping area and index still compiles but gives another structure's key.
    /// </summary>
    public static int GetKey(int islandIndex, int areaIndex, int index) => new IdlePlace(islandIndex, areaIndex, index).Key;
}

/// <summary>
/// The name passed on must stay the class name, as IdleLookups asks for the index by it.
/// </summary>
[Game, CustomEntityIndex]
public sealed class BuildingEntityIndex(GameContext game)
    : StructureEntityIndex(nameof(BuildingEntityIndex), game.GetGroup(GameMatcher.IdleBuilding))
{
    public EntitySet<GameEntity> GetEntitiesWithIdleBuilding(int islandIndex, int areaIndex) =>
        GetEntities(GetKey(islandIndex, areaIndex));
}

[Game, CustomEntityIndex]
public sealed class BuildingPrimaryEntityIndex(GameContext game)
    : StructurePrimaryEntityIndex(nameof(BuildingPrimaryEntityIndex), game.GetGroup(GameMatcher.IdleBuilding))
{
    public GameEntity? GetEntityWithIdleBuilding(int islandIndex, int areaIndex, int buildingIndex) =>
        GetEntity(GetKey(islandIndex, areaIndex, buildingIndex));
}

/// <summary>
/// Kinds need indexes of their own, since their keys coincide: the first building and the first
/// decoration of an area have the same Key.
/// </summary>
[Game, CustomEntityIndex]
public sealed class DecorationEntityIndex(GameContext game)
    : StructureEntityIndex(nameof(DecorationEntityIndex), game.GetGroup(GameMatcher.IdleDecoration))
{
    public EntitySet<GameEntity> GetEntitiesWithIdleDecoration(int islandIndex, int areaIndex) =>
        GetEntities(GetKey(islandIndex, areaIndex));
}

[Game, CustomEntityIndex]
public sealed class DecorationPrimaryEntityIndex(GameContext game)
    : StructurePrimaryEntityIndex(nameof(DecorationPrimaryEntityIndex), game.GetGroup(GameMatcher.IdleDecoration))
{
    public GameEntity? GetEntityWithIdleDecoration(int islandIndex, int areaIndex, int decorationIndex) =>
        GetEntity(GetKey(islandIndex, areaIndex, decorationIndex));
}

[Game, CustomEntityIndex]
public sealed class IslandUpgradeEntityIndex(GameContext game)
    : StructureEntityIndex(nameof(IslandUpgradeEntityIndex), game.GetGroup(GameMatcher.IdleIslandUpgrade))
{
    public EntitySet<GameEntity> GetEntitiesWithIdleIslandUpgrade(int islandIndex, int areaIndex) =>
        GetEntities(GetKey(islandIndex, areaIndex));
}

/// <summary>
/// Relies on no two upgrades sharing island, area and index, as a key stands for one entity.
/// </summary>
[Game, CustomEntityIndex]
public sealed class IslandUpgradePrimaryEntityIndex(GameContext game)
    : StructurePrimaryEntityIndex(nameof(IslandUpgradePrimaryEntityIndex), game.GetGroup(GameMatcher.IdleIslandUpgrade))
{
    public GameEntity? GetEntityWithIdleIslandUpgrade(int islandIndex, int areaIndex, int islandUpgradeIndex) =>
        GetEntity(GetKey(islandIndex, areaIndex, islandUpgradeIndex));
}
