/*
 * Checks how scenes load and unload over frames, what outlives them, and which scene is drawn and
 * picked. TestScenes declares scene 1, which the tests load beside the one they start in. Loading
 * and unloading only begin at the call, so the tests run frames before they look at the result.
 */
namespace Ostrum.Engine.Tests;

public static class TestScenes
{
    [SceneAsset(1, "Island")]
    public static void Island(Scene scene)
    {
        // The order matters: a test takes the palm as the second root.
        scene.Add(new SceneObject("Island camera").Placed(0, 0, -10).With(new Camera()));
        scene.Add(SceneTests.Solid("Palm").Placed(0, 0, 5));
    }
}

public sealed class SceneTests : EngineTest
{
    private static SceneList Scenes => Runtime.Stage.Scenes;

    [Fact]
    public void Loading_and_unloading_finish_in_a_later_frame_and_spare_persistent_objects()
    {
        Scenes.LoadAsync(1, LoadSceneMode.Additive)!.Completed += Note("loaded");
        Frames();
        Assert.Null(Scenes.Find(1));
        Frames();
        AssertNotes("loaded");

        var island = Scenes.Find(1)!;
        var palm = island.Roots[1];
        palm.Add(new SceneObject("Sparkle").Keep(out var sparkle).With(new Probe(Notes)));
        // Takes the sparkle out from under the palm in time, so that the unloading that follows
        // ends the palm but not its former child.
        sparkle.KeepAcrossScenes();
        var unloading = Scenes.UnloadAsync(island);
        Assert.False(palm.IsDestroyed);
        Frames(2);

        Assert.True(unloading.IsDone && palm.IsDestroyed && sparkle.ActiveInHierarchy);
        Assert.Equal([sparkle], Runtime.Stage.AllObjects);
        // Surviving is not enough: it must not be switched off and on again along the way.
        Assert.DoesNotContain("Sparkle disable", Notes);
    }

    [Fact]
    public void Drawing_and_picking_go_by_the_scene_of_the_active_camera()
    {
        // Shows nothing, but brings the canvas with the pointer dispatcher, without which Pick
        // finds nothing.
        Show();
        Spawn(new SceneObject("Camera").Placed(0, 0, -10).With(new Camera()));
        Spawn(Solid("Car"));
        Scenes.LoadAsync(1, LoadSceneMode.Additive);
        Frames(2);

        Assert.Equal("Palm", Runtime.Input.Pointer.Pick(Screen.Size / 2)?.Name);
        Assert.Equal([5], DrawnDepths());

        // With the island's camera off, the camera of the first scene takes over, and drawing and
        // picking follow it together.
        Runtime.Stage.MainCamera!.SceneObject.SetActive(false);
        Assert.Equal("Car", Runtime.Input.Pointer.Pick(Screen.Size / 2)?.Name);
        Assert.Equal([0], DrawnDepths());
    }

    [Fact]
    public void A_persistent_camera_draws_persistent_objects_once()
    {
        Spawn(new SceneObject("Camera").With(new Camera())).KeepAcrossScenes();
        Spawn(Solid("Sparkle").Placed(0, 0, 7)).KeepAcrossScenes();

        // A second 7 would mean that the object is drawn twice, as one that persists and as part
        // of the camera's scene.
        Assert.Equal([7], DrawnDepths());
    }

    /// <summary>
    /// Has a mesh to be drawn and a collider to be picked, so one object serves both checks.
    /// </summary>
    internal static SceneObject Solid(string name) =>
        new SceneObject(name).With(new MeshRenderer(Mesh.Quad)).With(new BoxCollider());

    /// <summary>
    /// Captures a frame and gives the z of each drawn mesh. The tests put their objects at
    /// different depths, so the numbers tell which were drawn.
    /// </summary>
    private static float[] DrawnDepths()
    {
        var frame = new Frame();
        frame.Capture(density: 1);
        return [.. frame.World.Meshes.ToArray().Select(draw => draw.World.Translation.Z)];
    }
}
