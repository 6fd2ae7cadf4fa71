/*
 * Checks ray casts against box colliders and the motion of a rigid body. The ray tests place unit
 * boxes by name and see which one is hit and how far away; the body test lets engine time pass and
 * compares the pose with the one worked out by hand.
 */
namespace Ostrum.Engine.Tests;

public sealed class PhysicsTests : EngineTest
{
    /// <summary>
    /// The direction is 3 long, so a distance counted in multiples of it instead of world units
    /// would show up as wrong.
    /// </summary>
    private static readonly Ray AlongX = new(Vector3.Zero, new Vector3(3, 0, 0));

    [Fact]
    public void A_ray_finds_the_nearest_turned_and_scaled_box_but_not_the_one_around_its_origin()
    {
        Box("Around the origin");
        Box("Far").Placed(9, 0, 0);
        // Scaled to a side of 2 and turned by 45 degrees, it points an edge at the origin. Half
        // its diagonal is the root of 2, so the hit is at 5 - 1.414 = 3.586.
        Box("Near").Placed(5, 0, 0).Turned(0, 0, 45).Scaled(2);
        Box("Behind").Placed(-2, 0, 0);
        // Its lower side is at 0.6 - 0.5 = 0.1, just above the ray.
        Box("Beside").Placed(2, 0.6f, 0);
        Box("Inactive").Placed(2, 0, 0).Inactive();

        var hit = Runtime.Physics.Raycast(AlongX)!.Value;

        Assert.Equal("Near", hit.Collider.SceneObject.Name);
        Assert.Equal(5 - MathF.Sqrt(2), hit.Distance, tolerance: 1e-4f);
        AssertNear(new(hit.Distance, 0, 0), hit.Point);
    }

    [Fact]
    public void A_ray_misses_when_it_is_too_short_has_no_length_or_asks_for_other_layers()
    {
        // The near face is at 2 - 0.5 = 1.5, between the two lengths tried below.
        Box("Wall").Placed(2, 0, 0).Layer = 3;

        Assert.NotNull(Runtime.Physics.Raycast(AlongX, length: 1.6f, layerMask: 1 << 3));
        Assert.Null(Runtime.Physics.Raycast(AlongX, length: 1.4f));
        Assert.Null(Runtime.Physics.Raycast(AlongX, layerMask: 1 << 2));
        Assert.Null(Runtime.Physics.Raycast(AlongX with { Origin = new(1.5f, 0, 0) }, length: 0));
        Assert.Null(Runtime.Physics.Raycast(AlongX with { Direction = Vector3.Zero }));
    }

    [Fact]
    public void A_freed_body_flies_on_a_parabola_and_turns()
    {
        Runtime.Physics.Gravity = new(0, 0, 10);
        var cone = Spawn(new SceneObject("Cone").With(new Rigidbody { Mass = 2 }, out var body)).Transform;
        // The body is still kinematic, so a second of gravity must not move it.
        Seconds(1);

        body.IsKinematic = false;
        body.AddImpulse(new(6, 0, -4));
        body.AddAngularImpulse(new(0, 0, MathF.PI / 2));
        Seconds(1);

        // The impulse divided by the mass gives a velocity of (3, 0, -2). After one second x is 3
        // and z is -2 + 10 / 2 = 3, while the angular impulse has made a quarter turn about z.
        AssertNear(new(3, 0, 3), cone.Position);
        AssertNear(Vector3.UnitY, cone.Right);
    }

    private static SceneObject Box(string name) => Spawn(new SceneObject(name).With(new BoxCollider()));
}
