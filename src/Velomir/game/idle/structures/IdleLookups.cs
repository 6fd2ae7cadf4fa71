namespace Velomir;

public static class IdleLookups
{
    extension(GameContext game)
    {
        public GameEntity? GetEntityWithIdleArea(int islandIndex, int areaIndex) => game
            .GetEntityIndex<AreaPrimaryEntityIndex>(nameof(AreaPrimaryEntityIndex))
            .GetEntity(AreaPrimaryEntityIndex.GetKey(islandIndex, areaIndex));

        public EntitySet<GameEntity> GetEntitiesWithIdleBuilding(int islandIndex, int areaIndex) =>
            game.InArea(nameof(BuildingEntityIndex), islandIndex, areaIndex);

        public GameEntity? GetEntityWithIdleBuilding(int islandIndex, int areaIndex, int buildingIndex) =>
            game.InPlace(nameof(BuildingPrimaryEntityIndex), islandIndex, areaIndex, buildingIndex);

        public EntitySet<GameEntity> GetEntitiesWithIdleDecoration(int islandIndex, int areaIndex) =>
            game.InArea(nameof(DecorationEntityIndex), islandIndex, areaIndex);

        public GameEntity? GetEntityWithIdleDecoration(int islandIndex, int areaIndex, int decorationIndex) =>
            game.InPlace(nameof(DecorationPrimaryEntityIndex), islandIndex, areaIndex, decorationIndex);

        public EntitySet<GameEntity> GetEntitiesWithIdleIslandUpgrade(int islandIndex, int areaIndex) =>
            game.InArea(nameof(IslandUpgradeEntityIndex), islandIndex, areaIndex);

        public GameEntity? GetEntityWithIdleIslandUpgrade(int islandIndex, int areaIndex, int islandUpgradeIndex) =>
            game.InPlace(nameof(IslandUpgradePrimaryEntityIndex), islandIndex, areaIndex, islandUpgradeIndex);

        private EntitySet<GameEntity> InArea(string indexName, int island, int area) =>
            game.GetEntityIndex<StructureEntityIndex>(indexName).GetEntities(StructureEntityIndex.GetKey(island, area));

        private GameEntity? InPlace(string indexName, int island, int area, int index) => game
            .GetEntityIndex<StructurePrimaryEntityIndex>(indexName)
            .GetEntity(StructurePrimaryEntityIndex.GetKey(island, area, index));
    }
}
