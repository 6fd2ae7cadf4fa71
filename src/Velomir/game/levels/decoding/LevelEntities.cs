/*
 * Create writes a layout into the game context: the extent first, then an entity for each car, one
 * for the road, one for all the walls, one for each obstacle, and a root that marks the level. The
 * Build methods fill the new entities with components and an asset name.
 */
namespace Velomir;

/// <summary>Turns a layout into the entities of a level.</summary>
public static class LevelEntities
{
    [Asset("LevelView")]
    public static SceneObject LevelView() => new SceneObject("LevelView").With(new EngineView());

    public static void Create(GameContext game, LevelLayout layout)
    {
        var (min, max) = (layout.Extent.Min, layout.Extent.Max);
        game.ReplaceLevelMinMax(min, max);
        // The hint id is the car's place in the sorted array, while data.Id comes from the scan,
        // so the two can differ.
        foreach (var (hintId, car) in layout.Cars.Index())
            BuildCar(game.CreateEntity(), car, hintId);
        BuildRoad(game.CreateEntity());
        BuildWalls(game.CreateEntity(), layout.Walls);
        foreach (var obstacle in layout.Obstacles)
            BuildObstacles(game.CreateEntity(), obstacle);

        var root = game.CreateEntity();
        root.AddAsset("LevelView");
        root.isLevel = true;
        // These are the positions of the outermost cells: a level from cell 0 to cell 5 gets
        // bounds 5 wide, although it spans 6 cells.
        game.ReplaceLevelBounds(Bounds.FromMinMax(new Vector3(min, 0), new Vector3(max, 0)));
    }

    private static void BuildCar(GameEntity entity, CarData data, int hintId)
    {
        // LevelLayout.ToBoard builds its cars from the same two values, so the entities and the
        // board agree.
        var car = new BoardCar(data.Id, data.HitBox);
        entity.AddCarId(car.Id);
        entity.AddOrientation(car.Orientation);
        entity.AddHitBox(car.Cells);
        entity.AddHintId(hintId);
        entity.AddAsset("CarView");
        entity.AddBounds(car.Bounds);
    }

    private static void BuildRoad(GameEntity entity)
    {
        entity.isRoad = true;
        entity.AddAsset("RoadView");
    }

    private static void BuildWalls(GameEntity entity, HashSet<Vector2Int> cells)
    {
        entity.isWall = true;
        entity.AddHitBox(cells);
        entity.AddAsset("WallView");
    }

    private static void BuildObstacles(GameEntity entity, ObstacleData obstacle)
    {
        entity.AddObstacle(obstacle.Id);
        // The path has at least one cell, since the decoder drops an empty set and GetPath returns
        // one cell or more.
        entity.AddObstacleStartPosition(obstacle.Path[0]);
        entity.AddObstaclePath(obstacle.Path);
        entity.AddHitBox([obstacle.Path[0]]);
        entity.AddAsset("MovingObstacleView");
    }
}
