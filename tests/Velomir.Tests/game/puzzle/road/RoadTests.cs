/*
 * Checks the surroundings of the lot: the road's mesh, the layout that follows from the lot's
 * size, the scenery, confetti, barrier and ring effect. The mesh test calls its generator
 * directly. The others start a game and read its views, and where they change an entity they let
 * frames run first, so that the view can react.
 */
namespace Velomir.Tests;

public sealed class RoadTests
{
    [Theory]
    [InlineData(10.1f, 0, 1, 50)]
    [InlineData(0.3f, 0, 1, 2)]
    [InlineData(10.1f, 0.8f, 0.2f, 2)]
    public void TheRoadMeshIsAStripThatIsTexturedByLength(float length, float from, float to, int samples)
    {
        var mesh = MeshGenerator.GetRoadMesh(3, new InterpolationTable([Vector2.Zero, new(length, 0)]), from, to);

        // Each sample adds two vertices and each gap between samples two triangles, so 50 samples
        // make 100 vertices and 98 triangles.
        Assert.Equal((2 * samples, 2 * samples - 2), (mesh.Vertices.Length, mesh.TriangleCount));
        // The texture runs by distance and not from 0 to 1: a strip that begins at 0.8 of 10.1
        // starts at 8.08.
        Assert.Equal(new Vector2(0, length * from), mesh.Vertices[0].Uv);
        Assert.InRange(Vector3.Distance(new Vector3(length * to, -1.5f, 0), mesh.Vertices[^1].Position), 0, 1e-4f);
        // A strip laid backwards, as from 0.8 to 0.2, is wound the other way round, so none of its
        // triangles face this side.
        Assert.Equal(to > from ? mesh.TriangleCount : 0, mesh.SeenFrom(-Vector3.UnitZ).TriangleCount);
    }

    [Theory]
    [InlineData(9, 8, false)]
    [InlineData(10, 7, true)]
    public void TheSceneIsLaidOutFromTheBounds(int columns, int rows, bool hasSecondStrip)
    {
        using var game = TestGame.StartOnEmptyLot(columns, rows);
        var road = game.Get<RoadView>("RoadView");

        Assert.Equal(hasSecondStrip, road.ParkingMeshRenderer2.SceneObject.ActiveSelf);
        // Cells are centred on whole coordinates, so 8 rows run from 0 to 7 and have their middle
        // at 3.5.
        Assert.Equal(new Vector3(2, (rows - 1) / 2f, 0), road.ParkingMeshRenderer1.Transform.Position);
        // These values are checked in both cases, so the second strip must be laid out even while
        // it is inactive.
        Assert.Equal(new Vector3(-4, 6, 1), road.ParkingMeshRenderer2.Transform.LocalScale);
        Assert.Equal(new Vector2(1, 3), road.ParkingMeshRenderer2.Tiling);
        Assert.Equal(new Vector3(columns + 4.5f, rows + 0.5f, 0), road.Exit.Position);
        Assert.Equal(new Vector3(-2.5f, -2.5f, 0), road.LowerProps.Position);
    }

    [Theory]
    [InlineData(SkinType.Car, false)]
    [InlineData(SkinType.Environment, true)]
    public void OnlySelectingAnEnvironmentReplacesTheScenery(string type, bool isReplaced)
    {
        using var game = TestGame.Start();
        var road = game.Get<RoadView>("RoadView");
        var before = road.LowerProps.SceneObject.Children[0];

        var selection = game.Contexts.game.GetEntityWithSkinSelected(type)!;
        // The id stays the same; replacing the component is enough to count as a selection.
        selection.ReplaceSkinSelected(type, selection.skinSelected.Id);
        game.Frames();

        Assert.Equal(isReplaced, before.IsDestroyed);
        Assert.NotNull(Assert.Single(road.LowerProps.SceneObject.Children).RequireComponent<MeshRenderer>().Mesh);
    }

    [Fact]
    public void EveryCarThatArrivesThrowsConfetti()
    {
        using var game = TestGame.Start();

        // Both cars arrive in the same frame, and neither burst may be lost to the other.
        game.Car(0).isCarComplete = true;
        game.Car(1).isCarComplete = true;
        game.Frames();

        Assert.Equal(60, game.Get<RoadView>("RoadView").Confetti.Count);
    }

    [Fact]
    public void TheBarrierStaysUpForASecondCarAlsoAfterARestart()
    {
        using var game = TestGame.Start();
        LevelService.StartCurrentLevel();
        game.Frames(3);
        var arm = game.Get<BarrierView>("BarrierArm").Transform;

        game.Contexts.game.isOpenBarrier = true;
        game.Wait(0.5f);
        game.Contexts.game.isOpenBarrier = true;
        // The second opening starts the wait anew: the arm is still up 1.7 s after the first and
        // down by 2.4 s.
        game.Wait(1.2f);
        Assert.Equal(70, arm.LocalEulerAngles.X, 0.01f);
        // A listener left over from the level before the restart would make this two.
        Assert.Single(game.Contexts.game.GetGroup(GameMatcher.AnyOpenBarrierListener));

        game.Wait(0.7f);
        Assert.Equal(Vector3.Zero, arm.LocalEulerAngles);
    }

    [Fact]
    public void APooledRingEffectPlaysAgainInItsNewColour()
    {
        using var game = TestGame.Start();
        // Null comes after red so that a colour kept from the first use would show. The first
        // round also ends faded and at full size, which the second must undo.
        foreach (var color in (Color?[])[Tones.Red, null])
        {
            game.Contexts.game.CreateEffect("RingEffect", null, null, null, color, null);
            game.Frames(2);
            var rings = game.Get<RingEffect>("RingEffect");
            Assert.Equal((color ?? Color.White).WithA(0.3f), rings.Ring2Sprite.Color);
            Assert.Equal(rings.Ring2StartScale, rings.Ring2Sprite.Transform.LocalScale);

            game.Wait(2);
            Assert.Equal((0, rings.Ring2EndScale), (rings.Ring2Sprite.Color.A, rings.Ring2Sprite.Transform.LocalScale));
        }
    }
}
