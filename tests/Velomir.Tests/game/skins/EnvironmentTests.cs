/*
 * Wears the catalogue's environments one after another while a car is leaving, and checks that
 * they share no mesh or texture, stay near the starting scenery's triangle count, and do not keep
 * the level from being won.
 */
namespace Velomir.Tests;

public sealed class EnvironmentTests
{
    [Theory]
    [InlineData(10, 8)]
    [InlineData(26, 18)]
    public void EveryEnvironmentCanBePutOnWhileACarDrivesOut(int columns, int rows)
    {
        using var game = TestGame.StartOnEmptyLot(columns, rows);
        var road = game.Get<RoadView>("RoadView");
        // Measured before another skin is worn, so the starting scenery sets the limit.
        var budget = Scenery().TriangleCount * 1.1f;
        var seen = new HashSet<object>();
        game.Push('a', Vector2Int.Left);

        foreach (var skin in game.Catalogue<EnvironmentSkinData>())
        {
            game.Wear(skin);
            game.Frames(2);

            object[] worn = [Scenery(), road.Ground.Material.Texture!, road.Road.Material.Texture!];
            // Add gives false for an object already in the set, so anything shared with an earlier
            // skin fails here.
            Assert.True(worn.All(seen.Add), $"{skin.Id} shows something of another place.");
            Assert.True(Scenery().TriangleCount <= budget, $"{skin.Id} has far more triangles than the town.");
        }

        game.Until(() => game.Contexts.game.isLevelComplete, "the level is won");

        Mesh Scenery() => Assert.Single(road.LowerProps.SceneObject.Children).RequireComponent<MeshRenderer>().Mesh!;
    }
}
