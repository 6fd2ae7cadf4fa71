/*
 * Pins down the engine's conventions for axes, rotation order, screen directions, parenting and
 * triangle winding. PuzzlePivot builds the nested turns that the first two tests share; the others
 * build their own objects or mesh. Results are compared with known vectors or by a round trip that
 * must return to its start.
 */
namespace Ostrum.Engine.Tests;

public sealed class ConventionTests : EngineTest
{
    [Fact]
    public void The_puzzle_camera_has_the_same_axes_from_nested_turns_and_from_euler_angles()
    {
        var angles = new Vector3(-9.847f, 28.481f, -72.504f);
        var nested = PuzzlePivot().Transform;

        foreach (var pivot in new[] { nested, new SceneObject("Pivot").Turned(angles.X, angles.Y, angles.Z).Transform })
        {
            AssertNear(new(0.342f, -0.940f, 0), pivot.Right);
            AssertNear(new(0.814f, 0.296f, -0.5f), pivot.Up);
            AssertNear(new(0.470f, 0.171f, 0.866f), pivot.Forward);
        }

        AssertNear(angles, nested.Rotation.EulerAngles);
        // The pivot's right axis has no z part, so it is perpendicular to both forward and the z
        // axis. Looking along forward with -z as the up hint therefore rebuilds the same rotation.
        AssertNear(angles, Quaternion.LookRotation(nested.Forward, -Vector3.UnitZ).EulerAngles);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_board_runs_up_the_screen_and_a_ray_finds_the_point_again(bool orthographic)
    {
        // Moved back along the pivot's own forward axis, the camera looks straight at the world's
        // origin, which lands in the middle of the screen.
        PuzzlePivot().Add(new SceneObject("Camera").Placed(0, 0, -40).With(new Camera { IsOrthographic = orthographic }));
        var camera = Runtime.Stage.MainCamera!;

        var alongX = camera.WorldToScreenPoint(Vector3.UnitX) - Screen.Size / 2;
        var alongY = camera.WorldToScreenPoint(Vector3.UnitY) - Screen.Size / 2;
        // World x has 0.814 along the camera's up and 0.342 along its right, so it runs mostly
        // upwards. World y has -0.940 along right, so it runs mostly left.
        Assert.True(alongX.Y > MathF.Abs(alongX.X));
        Assert.True(-alongY.X > MathF.Abs(alongY.Y));

        var ray = camera.ScreenPointToRay(camera.WorldToScreenPoint(new(2, 3, 0)));
        Assert.True(ray.Hits(new Plane(-Vector3.UnitZ, 0), out var distance));
        AssertNear(new(2, 3, 0), ray.At(distance));
    }

    [Fact]
    public void An_object_stays_where_it_is_in_the_world_when_it_changes_parent()
    {
        var car = Spawn(new SceneObject("Car").Placed(1, 2, 3).Turned(10, 20, 30));
        // A point away from the object's origin also moves when rotation or scale is lost, which
        // the position alone would not show.
        var corner = car.Transform.TransformPoint(Vector3.One);

        car.SetParent(Spawn(new SceneObject("Ramp").Placed(5, 0, 0).Turned(0, 90, 45).Scaled(2)));

        AssertNear(corner, car.Transform.TransformPoint(Vector3.One));
    }

    [Fact]
    public void The_triangles_of_built_parts_are_clockwise_from_outside_even_when_mirrored()
    {
        var builder = new MeshBuilder();
        var mesh = builder.BothSides(() => builder
            .Box(Vector3.Zero, new(2, 1, 3), 0.2f, Color.White, taper: new(0.7f, 0.8f), detail: 2)
            .Ball(Vector3.Zero, 1, Color.White)
            .Cylinder(-Vector3.UnitY, 1, 2, Color.White, topRadius: 0)).Build();

        Assert.NotEmpty(mesh.Indices);
        foreach (var triangle in mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3))
        {
            // In a left-handed world this product points at whoever sees the corners run clockwise.
            var front = Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]);
            // The parts are built around the origin, so an outward normal points the same way as a
            // corner's position. A triangle without area gives 0 and fails too.
            Assert.True(Vector3.Dot(front, triangle[0]) > 0, $"The triangle at {triangle[0]} faces inwards.");
        }
    }

    private static SceneObject PuzzlePivot()
    {
        // The turn about x belongs to the child and the turn about z to its parent; swapping them
        // would give other axes.
        Spawn(new SceneObject("Rig").Turned(0, 0, -70).Add(new SceneObject("Pivot").Turned(-30, 0, 0).Keep(out var pivot)));
        return pivot;
    }
}
