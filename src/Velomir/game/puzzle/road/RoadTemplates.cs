/*
 * Assembles the road scene with its exit barrier, and the ring effect. Renderers and transforms
 * are handed out while the children are built and then given to RoadView or RingEffect, so the
 * children must be added before the view is made. Meshes are modelled with y up and laid on the
 * board by Models.OnBoard, where height runs towards negative z. The barrier's meshes are built
 * once and shared by the barriers made from them.
 */
namespace Velomir;

public static class RoadTemplates
{
    /// <summary>The side of the ground's square, which reaches past the screen's edges around any lot.</summary>
    public const float GroundSize = 480;

    private static readonly Mesh BarrierPost = new MeshBuilder()
        .Box(new(0, 0.12f, 0), new(1, 0.24f, 0.9f), 0.08f, Tones.Cream)
        .Box(new(0, 0.72f, 0), new(0.72f, 1.2f, 0.66f), 0.18f, Tones.Shiny(Tones.Yellow), detail: 2)
        .Ball(new(0, 1.4f, 0), 0.2f, Finish.Lamp(Tones.Red), 8)
        .Build();

    private static readonly Mesh BarrierArm = BuildBarrierArm();

    /// <summary>
    /// The ground lies 0.06 along positive z, which is below the road, so the two surfaces don't
    /// coincide. The barrier is a child of Exit and so follows wherever that transform is put.
    /// </summary>
    [Asset("RoadView")]
    public static SceneObject Road() => new SceneObject("RoadView")
        .Add(
            Area("Road", out var road),
            Area("LeftBays", out var left),
            Area("RightBays", out var right),
            Area("Parking", out var parking),
            Area("Ground", out var ground).Placed(0, 0, 0.06f).Scaled(GroundSize),
            new SceneObject("Confetti").With(new ParticleSystem(ExitConfetti()), out var confetti),
            new SceneObject("Exit").Keep(out var exit).Add(Barrier().Placed(0, 1.85f, 0)),
            new SceneObject("LowerProps").Keep(out var lower))
        .With(new RoadView
        {
            ParkingMeshRenderer1 = left,
            ParkingMeshRenderer2 = right,
            ParkingMeshRenderer3 = parking,
            Ground = ground,
            Road = road,
            Confetti = confetti,
            Exit = exit.Transform,
            LowerProps = lower.Transform,
        });

    /// <summary>
    /// The duration of 1.5 covers the longest-lived confetti, also 1.5 seconds, and the second
    /// ring, which is done after 0.62.
    /// </summary>
    [Asset("RingEffect")]
    public static SceneObject Rings() => new SceneObject("RingEffect")
        .Add(Ring(out var first), Ring(out var second))
        .With(new ParticleSystem(ExitConfetti()), out var burst)
        .With(new RingEffect { Duration = 1.5f, Ring1Sprite = first, Ring2Sprite = second, ParticleSystem = burst });

    /// <summary>
    /// At the default end scales of 1 and 0.75 the width of 6 makes rings 6 and 4.5 wide.
    /// </summary>
    private static SceneObject Ring(out SpriteRenderer sprite) => new SceneObject("Ring")
        .With(new SpriteRenderer { Sprite = Pictures.Sprite("world/ring"), Width = 6, IsOnTop = true }, out sprite);

    /// <summary>
    /// Confetti is thrown up along negative z and gravity pulls it back along positive z, so the
    /// two must keep opposite signs. Both the road and the ring effect use these settings, and a
    /// change shows in both.
    /// </summary>
    private static ParticleSettings ExitConfetti() => new()
    {
        Sprites = [Pictures.Sprite("effects/confetto")],
        Colors = Palettes.Paints,
        Lifetime = new Interval(0.9f, 1.5f),
        Size = new Interval(0.28f, 0.42f),
        Aspect = 1.5f,
        Speed = new Interval(9, 20),
        Direction = -Vector3.UnitZ,
        Spread = 48,
        Area = new Vector3(0.5f, 2.5f, 0),
        Gravity = new Vector3(0, 0, 13),
        Drag = 3,
        Angle = new Interval(0, 360),
        Spin = new Interval(-300, 300),
        Flutter = new Interval(0.8f, 2),
    };

    private static SceneObject Area(string name, out MeshRenderer renderer) =>
        new SceneObject(name).With(new MeshRenderer(Mesh.Quad), out renderer);

    /// <summary>
    /// BarrierView turns its own transform, so it sits on the arm alone and the post stays still.
    /// The arm's position, 0.95 up and off to one side of the post, is therefore the hinge.
    /// </summary>
    private static SceneObject Barrier() => new SceneObject("Barrier").Add(
        Models.OnBoard("Post", BarrierPost),
        new SceneObject("BarrierArm").Placed(-0.46f, 0, -0.95f).With(new BarrierView()).Add(Models.OnBoard("Arm", BarrierArm)));

    private static Mesh BuildBarrierArm()
    {
        var arm = new MeshBuilder().Box(new(0, 0, 0.1f), new(0.3f, 0.44f, 0.8f), 0.12f, Tones.Slate);
        // Centres run from -0.55 to -3.05 in steps of 0.5, and bands are 0.6 long, so neighbours
        // overlap by 0.1 and leave no gap. The arm's tip is at -3.35, and the origin, about which
        // it turns, lies inside the slate block.
        for (var band = 0; band < 6; band++)
        {
            var color = band % 2 == 0 ? Tones.White : Tones.Red;
            arm.Box(new(0, 0, -0.55f - band * 0.5f), new(0.24f, 0.28f, 0.6f), 0.07f, Tones.Shiny(color));
        }

        return arm.Build();
    }
}
