/*
 * Lets callers ask the game context for areas and structures by position, as if the lookups were
 * its own methods. Each method fetches the matching index by type and passes the position on, so
 * the keys stay a matter of the indexes.
 */
namespace Velomir;

public static class IdleLookups
{
    extension(GameContext game)
    {
        // Null when no area that is still in the index has this position.
        public GameEntity? GetEntityWithIdleArea(int islandIndex, int areaIndex) =>
            game.Index<AreaPrimaryEntityIndex>().GetEntityWithIdleArea(islandIndex, areaIndex);

        public EntitySet<GameEntity> GetEntitiesWithIdleBuilding(int islandIndex, int areaIndex) =>
            game.Index<BuildingEntityIndex>().GetEntitiesWithIdleBuilding(islandIndex, areaIndex);

        // Takes the building's place within its area, counted among buildings only.
        public GameEntity? GetEntityWithIdleBuilding(int islandIndex, int areaIndex, int buildingIndex) =>
            game.Index<BuildingPrimaryEntityIndex>().GetEntityWithIdleBuilding(islandIndex, areaIndex, buildingIndex);

        public EntitySet<GameEntity> GetEntitiesWithIdleDecoration(int islandIndex, int areaIndex) =>
            game.Index<DecorationEntityIndex>().GetEntitiesWithIdleDecoration(islandIndex, areaIndex);

        public GameEntity? GetEntityWithIdleDecoration(int islandIndex, int areaIndex, int decorationIndex) =>
            game.Index<DecorationPrimaryEntityIndex>().GetEntityWithIdleDecoration(islandIndex, areaIndex, decorationIndex);

        public EntitySet<GameEntity> GetEntitiesWithIdleIslandUpgrade(int islandIndex, int areaIndex) =>
            game.Index<IslandUpgradeEntityIndex>().GetEntitiesWithIdleIslandUpgrade(islandIndex, areaIndex);

        public GameEntity? GetEntityWithIdleIslandUpgrade(int islandIndex, int areaIndex, int islandUpgradeIndex) => game
            .Index<IslandUpgradePrimaryEntityIndex>()
            .GetEntityWithIdleIslandUpgrade(islandIndex, areaIndex, islandUpgradeIndex);

        // The type's name serves as the key, which works because each index registers under its
        // own nameof.
        private T Index<T>() where T : class, IEntityIndex => game.GetEntityIndex<T>(typeof(T).Name);
    }
}
