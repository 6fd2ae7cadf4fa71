/*
 * Brings the islands' assets in and out with the idle world and limits the camera. Setting
 * IdleWorld gives every island entity its asset and a loaded flag; removing it takes flag, asset
 * and view away again, so that the next visit can add them anew. Separately,
 * IdleIslandCameraLineSystem recomputes the camera's range from the buildings' positions when a
 * position or an unlock changes.
 */
namespace Velomir;

public sealed class IdleIslandLoadSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly Group<GameEntity> _islandEntities = contexts.game.GetGroup(GameMatcher.IdleIsland);

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.IdleWorld.Added();

    /// <summary>
    /// Looks at the present state, not the event: if the world has closed again before this runs,
    /// nothing is loaded.
    /// </summary>
    protected override bool Filter(GameEntity entity) => contexts.game.isIdleWorld;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var island in _islandEntities)
        {
            // Asset names count from 1, so island index 0 loads "Islands/Island-1". The island
            // must have no asset at this point, which the unload system sees to.
            island.AddAsset(FormattableString.Invariant($"Islands/Island-{island.idleIsland.IslandIndex + 1}"));
            island.isIdleIslandLoaded = true;
        }
    }
}

/// <summary>The islands' objects went with their scene. This readies the entities for the next visit.</summary>
public sealed class IdleIslandUnloadSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly Group<GameEntity> _loadedIslandEntities = contexts.game.GetGroup(GameMatcher.IdleIslandLoaded);
    private readonly List<GameEntity> _loadedIslandsEntityBuffer = [];

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.IdleWorld.Removed();

    protected override bool Filter(GameEntity entity) => !contexts.game.isIdleWorld;

    protected override void Execute(List<GameEntity> entities)
    {
        // Walks a copy, because clearing the flag takes the island out of the group.
        foreach (var island in _loadedIslandEntities.GetEntities(_loadedIslandsEntityBuffer))
        {
            island.isIdleIslandLoaded = false;
            if (island.hasAsset)
                island.RemoveAsset();
            if (island.hasView)
                island.RemoveView();
        }
    }
}

/// <summary>Holds the camera to the buildings of the unlocked islands.</summary>
public sealed class IdleIslandCameraLineSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private const float MarginBefore = 5;
    private const float MarginAfter = 7.5f;

    private readonly Group<GameEntity> _buildings =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.IdleBuilding, GameMatcher.Position3));

    /// <summary>
    /// Any entity's position sets this off, not just a building's, so Execute ignores the list it
    /// is given and goes through all buildings.
    /// </summary>
    protected override Trigger<GameEntity> GetTrigger() =>
        GameMatcher.Position3.Added() | GameMatcher.IdleIslandUnlocked.AddedOrRemoved();

    protected override void Execute(List<GameEntity> entities)
    {
        // The range starts inside out, so the first building found sets both ends.
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var building in _buildings)
        {
            var x = building.position3.Value.X;
            if (contexts.game.GetEntityWithIdleIsland(building.idleBuilding.IslandIndex)!.isIdleIslandUnlocked)
                (min, max) = (Math.Min(min, x), Math.Max(max, x));
        }

        // Still inside out means that no unlocked island has a placed building. The range then
        // runs from -5 to 7.5 around the origin; buildings from 0 to 20 would give -5 to 27.5.
        if (min > max)
            (min, max) = (0, 0);
        contexts.game.ReplaceIdleIslandCameraLine(min - MarginBefore, max + MarginAfter);
    }
}
