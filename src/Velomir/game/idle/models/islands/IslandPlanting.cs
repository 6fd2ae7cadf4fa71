/*
 * Turns a look, an island index and a beach height into finished planting meshes. `Stretches`
 * makes a short-lived instance, runs the area, end and beach passes on it in that order, and only
 * then builds the collected meshes. The passes share one random stream seeded from the island
 * index, so adding a draw or swapping two passes changes what later plants get.
 */
using static Velomir.IslandPlan;

namespace Velomir;

/// <summary>An island's trees, shrubs and lamps, merged into one mesh for each stretch of its length.</summary>
public sealed class IslandPlanting
{
    private const float StretchWidth = 6;

    private readonly Dictionary<(int Along, bool IsBehind), MeshBuilder> _stretches = [];
    private readonly RandomService _random;

    private IslandPlanting(int seed) => _random = new RandomService(seed);

    public static Mesh[] Stretches(IslandLook look, int island, float beachHeight)
    {
        var planting = new IslandPlanting(island + 1);
        planting.PlantAreas(look);
        planting.PlantEnds(look);
        var flotsam = look.Flotsam();
        // Takes outline points 0, 3, 6 and so on, and drops those at 8 or beyond. `Y` of the flat
        // outline is z in the world.
        foreach (var place in Coast.Outline(1, 0.4f, island).Where((place, step) => step % 3 == 0 && place.Y < 8))
            planting.Scatter(flotsam, place.X, place.Y, 0.85f, beachHeight);
        return [.. planting._stretches.Values.Select(stretch => stretch.Build().FrontOnly())];
    }

    private void PlantAreas(IslandLook look)
    {
        var (trees, shrubs) = (look.Trees(), look.Shrubs());
        for (var area = 0; area < Areas; area++)
        {
            var x = area * AreaWidth;
            Put(look.Lamp(), new(x - 5, 0, 0.75f), 0, 0.9f);
            Put(look.Lamp(), new(x + 5, 0, 0.75f), 0, 0.9f);
            Scatter(trees, x + AreaWidth / 2, 7.4f, 0.95f);
            Scatter(shrubs, x - AreaWidth / 2, 3.4f, 0.9f);
            for (var step = 0; step < 4; step++)
            {
                // For each area the trees stand at x - 4.2, - 1.2, + 1.8 and + 4.8, with z
                // switching between 9.3 and 10.6.
                Scatter(trees, x - 4.2f + step * 3, 9.3f + step % 2 * 1.3f, 1);
                Scatter(shrubs, x - 4.4f + step * 2.9f, -11.1f, 0.65f);
            }

            // x - AreaWidth / 2 is the border with the area before, which area 0 does not have.
            for (var step = 0; step < 3 && area > 0; step++)
                Scatter(shrubs, x - AreaWidth / 2, ParkZ + (step - 1) * 1.8f, 0.6f);
        }
    }

    private void PlantEnds(IslandLook look)
    {
        var (trees, shrubs) = (look.Trees(), look.Shrubs());
        Put(look.Landmark(), new(-7.4f, 0, 7), 20, 0.75f);
        foreach (var x in new[] { Land.Min.X + 2, Land.Max.X - 2.2f })
        {
            Scatter(trees, x, 2.6f, 0.95f);
            Scatter(shrubs, x, 0.4f, 0.9f);
        }

        Scatter(trees, Land.Max.X - 2.6f, 5.8f, 1.1f);
    }

    private void Scatter(Mesh[] kinds, float x, float z, float scale, float height = 0) => Put(
        _random.Element(kinds),
        new Vector3(x + _random.Float(-0.25f, 0.25f), height, z),
        _random.Float(-70, 70),
        scale * _random.Float(0.85f, 1.1f));

    private void Put(Mesh mesh, Vector3 place, float yaw, float scale)
    {
        // `Floor` keeps the stretches equal across zero: x = -1 gives -1 and x = 1 gives 0, where
        // a bare cast would put both in 0.
        var key = ((int)MathF.Floor(place.X / StretchWidth), place.Z > 0);
        _stretches.TryAdd(key, new MeshBuilder());
        _stretches[key].Add(mesh, place, yaw, scale, Tones.Red);
    }
}
