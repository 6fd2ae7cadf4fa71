/*
 * Checks how the puzzle camera frames a lot, and which camera the stage uses as its main one.
 * Tests start a TestGame of their own, let it place the camera, and read the result from the game
 * and app contexts or from Runtime.Stage.
 */
namespace Velomir.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(10, 8)]
    [InlineData(10, 18)]
    [InlineData(18, 12)]
    [InlineData(24, 12)]
    [InlineData(26, 18)]
    public void TheWholeRingRoadShowsAndNearlyFillsTheWidth(int columns, int rows)
    {
        using var game = TestGame.StartOnEmptyLot(columns, rows);
        var (camera, lot) = (game.Contexts.game.camera.Value, game.Contexts.game.levelBounds.Value);
        // Road vertices further right than one road width past the lot are dropped, because the
        // road that leads away would otherwise count towards the ring's right edge.
        var ring = game.Get<RoadView>("RoadView").Road.Mesh!.Vertices
            .Where(vertex => vertex.Position.X <= lot.Max.X + RoadView.RoadWidth)
            .Select(vertex => camera.WorldToScreenPoint(vertex.Position))
            .ToArray();

        Assert.InRange(ring.Min(point => point.X), 0, 60);
        Assert.InRange(ring.Max(point => point.X), Screen.Width - 60, Screen.Width);
        Assert.InRange(ring.Min(point => point.Y), 280, Screen.Height / 2);
        Assert.InRange(ring.Max(point => point.Y), Screen.Height / 2, Screen.Height - 200);
    }

    [Fact]
    public void ASmallBoardIsSeenFromTheLeastDistanceAndShadowsReachPastIt()
    {
        using var game = TestGame.Create().Configure("Velomir Config", "MinCameraZoom", 300).Run();
        var camera = game.Contexts.game.camera.Value;

        // The local position holds the distance alone, so it stays on the Z axis although the
        // world direction checked below is tilted.
        Assert.Equal(new Vector3(0, 0, -300), camera.Transform.LocalPosition);
        Assert.Equal(390, Runtime.Stage.RenderSettings.ShadowDistance, 0.01f);
        Assert.InRange(Vector3.Distance(new Vector3(0.470f, 0.171f, 0.866f), camera.Transform.Forward), 0, 0.001f);
    }

    [Fact]
    public void AnOrthographicCameraIsLeftAlone()
    {
        using var game = TestGame.Start();
        var camera = game.Contexts.game.camera.Value;
        var before = camera.Transform.Position;
        camera.IsOrthographic = true;

        // Starting another level gives the camera a reason to move, so an unchanged position shows
        // that the orthographic flag held it.
        LevelService.StartLevel(11);
        game.Frames(3);

        Assert.Equal(before, camera.Transform.Position);
    }

    [Fact]
    public void TheAppsCameraIsHiddenOnlyWhileAGameRuns()
    {
        using var game = TestGame.Start();
        Assert.Same(game.Contexts.game.camera.Value, Runtime.Stage.MainCamera);

        // A name that matches no game ends the running one with no successor, which leaves the
        // app's camera as the main one.
        GameSwitcherService.Instance.SwitchGame("No such game");
        game.Frames(3);

        Assert.Same(game.Contexts.app.appCamera.Value, Runtime.Stage.MainCamera);
    }
}
