/*
 * Holds the catalogue's car, trail, obstacle and environment skins to what the game needs of them.
 * Cars are built from their templates and measured without being driven, then worn in a level
 * together with trails and walkers and driven out. Environments are worn on lots of three sizes,
 * and their scenery is projected from the camera onto the ground to see whether it covers the
 * road.
 */
namespace Velomir.Tests;

/// <summary>What every skin of the catalogue must keep to.</summary>
public sealed class ModelTests
{
    [Fact]
    public void EveryCarFitsItsCellsAndItsTriangleBudget()
    {
        using var game = TestGame.Start();
        var faults = new List<string>();
        // The index starts again at 0 for each skin and stands for the car's length: visual 0 is
        // for three cells, visual 1 for four, and so on.
        foreach (var (index, template) in game.Catalogue<CarSkinData>().SelectMany(skin => skin.Visuals.Index()))
        {
            var model = template.Build();
            var parts = model.RequireComponent<CarModelVisual>();
            var wheels = parts.WheelsTransform.SceneObject.RequireComponent<MeshRenderer>().Mesh!;
            // A model with a body picker can show several bodies, so each is measured together
            // with the same wheels.
            foreach (var body in model.GetComponent<CarBodyPicker>()?.Design.Bodies ?? [parts.MeshRenderer.Mesh!])
            {
                // Models are shown at nine tenths of their size.
                var points = body.Vertices.Concat(wheels.Vertices).Select(vertex => vertex.Position * 0.9f);
                var size = points.ToArray().GetBounds().Size;
                var triangles = body.TriangleCount + wheels.TriangleCount;
                if (triangles > 1500)
                    faults.Add($"{template.Name} has {triangles} triangles.");
                // For index 0 the car must be longer than 2.2 and stay within 1.5 of the centre in
                // z and within 1 in x, which is a place three cells long and two wide. For index 2
                // these are 4.2 and 2.5, with the same width.
                if (size.Z <= index + 2.2f || points.Any(point => Math.Abs(point.X) > 1 || Math.Abs(point.Z) > (index + 3) / 2f))
                    faults.Add($"{template.Name} measures {size}, or is off centre.");
                if (!body.Vertices.Any(vertex => vertex.Surface.R > 0))
                    faults.Add($"{template.Name} takes no paint.");
            }
        }

        // Faults are gathered first so that one run names all the models to mend.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void EveryCarTrailAndWalkerCanBeWornThroughALevel()
    {
        // The cars are three, four and five cells long, one for each visual of a skin, and can all
        // leave to the left.
        const string Lot = """
            #..........*
            .aaa.......*
            .aaa.......*
            .bbbb.......
            .bbbb.......
            .ccccc......
            .ccccc......
            ...........#
            """;
        using var game = TestGame.Start(Lot);
        var (trails, walkers) = (game.Catalogue<TrailsSkinData>().ToArray(), game.Catalogue<MovingObstacleSkinData>().ToArray());
        foreach (var (turn, cars) in game.Catalogue<CarSkinData>().Index())
        {
            // The remainder starts the shorter lists over, so the loop is as long as the list of
            // cars; trails or walkers beyond that number would not be worn.
            var (trail, walker) = (trails[turn % trails.Length], walkers[turn % walkers.Length]);
            // The cars drove out in the turn before, so the level is started afresh to have them
            // back.
            game.StartLevel(0);
            game.Wear(cars);
            game.Wear(trail);
            game.Wear(walker);
            game.Frames(2);

            foreach (var worn in cars.Visuals.Append(trail.Template).Append(walker.Template))
                Assert.True(game.Shows(worn.Name), $"{worn.Name} is not shown.");
            foreach (var letter in "abc")
                game.Push(letter, Vector2Int.Left);
            game.Until(() => game.Contexts.game.isLevelComplete, $"{cars.Id} has driven out");
        }
    }

    [Theory]
    [InlineData(10, 8)]
    [InlineData(17, 13)]
    [InlineData(26, 18)]
    public void NoSceneryHidesTheMiddleOfTheRoad(int columns, int rows)
    {
        using var game = TestGame.StartOnEmptyLot(columns, rows);
        var eye = game.Contexts.game.camera.Value.Transform.Position;
        // The level's bounds with a margin of 2.2 around them are what must stay in sight.
        var clear = game.Contexts.game.levelBounds.Value.ToRect().Grown(new Vector2(2.2f));
        foreach (var skin in game.Catalogue<EnvironmentSkinData>())
        {
            game.Wear(skin);
            game.Frames();
            var scenery = game.Get<RoadView>("RoadView").LowerProps.SceneObject.GetComponentsInChildren<MeshRenderer>().First();
            // Takes the vertices that rise more than 0.2 above the ground and follows the line
            // from the eye through each down to z 0. With the eye at z -20 and a point at z -2 the
            // factor is 20 / 18, about 1.11, which goes past the point and ends on the ground it
            // hides.
            var covered = scenery.Mesh!.Vertices
                .Select(vertex => scenery.Transform.TransformPoint(vertex.Position))
                .Where(point => point.Z < -0.2f)
                .Select(point => Vector3.Lerp(eye, point, eye.Z / (eye.Z - point.Z)).XY());
            Assert.DoesNotContain(covered, clear.Contains);
        }
    }
}
