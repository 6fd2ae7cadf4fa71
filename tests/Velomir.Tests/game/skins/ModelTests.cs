namespace Velomir.Tests;

/// <summary>What every skin of the catalogue must keep to.</summary>
public sealed class ModelTests
{
    [Fact]
    public void EveryCarFitsItsCellsAndItsTriangleBudget()
    {
        using var game = TestGame.Start();
        var skins = game.Contexts.config.skinsConfig.value.GetSkins().OfType<CarSkinData>();
        foreach (var (index, template) in skins.SelectMany(skin => skin.Visuals.Index()))
        {
            var model = template.Build();
            var parts = model.RequireComponent<CarModelVisual>();
            var wheels = parts.WheelsTransform.SceneObject.RequireComponent<MeshRenderer>().Mesh!;
            foreach (var body in model.GetComponent<CarBodyPicker>()?.Bodies ?? [parts.MeshRenderer.Mesh!])
            {
                // Models are shown at nine tenths of their size.
                var points = body.Vertices.Concat(wheels.Vertices).Select(vertex => vertex.Position * 0.9f);
                var size = points.ToArray().GetBounds().Size;
                Assert.True(body.TriangleCount + wheels.TriangleCount <= 1500, $"{template.Name} has too many triangles.");
                Assert.True(size.X <= 2 && size.Z <= index + 3 && size.Z > index + 2.2f, $"{template.Name} measures {size}.");
            }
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
        var clear = game.Contexts.game.levelBounds.Value.ToRect().Grown(new Vector2(2.2f));
        foreach (var skin in game.Contexts.config.skinsConfig.value.GetSkins().OfType<EnvironmentSkinData>())
        {
            game.Contexts.game.GetEntityWithSkinSelected(skin.Type)!.ReplaceSkinSelected(skin.Type, skin.Id);
            game.Frames();
            var scenery = game.Get<RoadView>("RoadView").LowerProps.SceneObject.GetComponentsInChildren<MeshRenderer>().First();
            var covered = scenery.Mesh!.Vertices
                .Select(vertex => scenery.Transform.TransformPoint(vertex.Position))
                .Where(point => point.Z < -0.2f)
                .Select(point => Vector3.Lerp(eye, point, eye.Z / (eye.Z - point.Z)).XY());
            Assert.DoesNotContain(covered, clear.Contains);
        }
    }
}
