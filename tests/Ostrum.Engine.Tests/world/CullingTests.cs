/*
 * Checks that a captured frame holds a mesh only while the mesh or its shadow can be seen. One
 * pole is placed at different x under a camera looking straight down, and the captured meshes are
 * counted.
 */
namespace Ostrum.Engine.Tests;

public sealed class CullingTests : EngineTest
{
    // The camera sees x from -5.6 to 5.6, and the sun throws a shadow as long as its pole towards +x.
    [Theory]
    [InlineData(5.9f, true)]
    [InlineData(7, false)]
    [InlineData(-9, true)]
    [InlineData(-11, false)]
    public void A_mesh_beside_the_view_is_drawn_only_while_it_or_its_shadow_reaches_in(float x, bool isDrawn)
    {
        var (scene, frame) = (Runtime.Stage.Scenes.Active, new Frame());
        // The pole is 4 high and reaches 0.5 to each side. At 5.9 its edge is at 5.4, inside the
        // view; at -9 its shadow runs from -8.5 to -4.5 and gets in, but at -11 it stops at -6.5.
        var pole = new MeshBuilder().Box(new Vector3(0, 2, 0), new Vector3(1, 4, 1), 0, Color.White).Build();
        var camera = new Camera { IsOrthographic = true, OrthographicSize = 10 };
        scene.Add(new SceneObject("Camera").Placed(0, 20, 0).Turned(90, 0, 0).With(camera));
        scene.Add(new SceneObject("Sun").Turned(45, 90, 0).With(new DirectionalLight()));
        scene.Add(new SceneObject("Pole").Placed(x, 0, 0).With(new MeshRenderer(pole)));

        frame.Capture(density: 1);

        Assert.Equal(isDrawn ? 1 : 0, frame.World.Meshes.Length);
    }
}
