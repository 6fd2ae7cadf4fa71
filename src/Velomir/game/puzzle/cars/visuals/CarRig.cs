namespace Velomir;

/// <summary>Makes a car model's template of a skin's meshes, with the driver's arm, the emoji and the sparks.</summary>
public static class CarRig
{
    /// <summary>The physics layer of cars. Nothing else stops the road check's rays.</summary>
    public const int Layer = 1;

    private static readonly Color Skin = Color.Hex(0xFFC9A0);

    /// <summary>The meshes are y up, in cells, with the wheels on the ground and the nose towards -z.</summary>
    /// <param name="roof">The height of the cabin.</param>
    /// <param name="colorize">Whether the body's painted parts take the car's colour.</param>
    public static SceneObject Model(Mesh body, Mesh wheels, float roof, bool colorize = true) =>
        new SceneObject("Model") { Layer = Layer }
            .Add(
                Models.OnBoard("Body", body).Get(out MeshRenderer paintwork),
                Models.OnBoard("Wheels", wheels).Keep(out var axles),
                new SceneObject("Arm").Placed(0.8f, -0.3f, -0.7f * roof).Keep(out var arm)
                    .Add(Models.OnBoard("Fist", Assets.Require<Mesh>(cache: true, "Driver Arm"))),
                Emojis.InWorld(width: 2.1f, out var face).Placed(0, 0, -roof - 0.4f).Keep(out var emoji),
                new SceneObject("Sparks").With(new ParticleSystem(Sparks()) { IsOnTop = true }, out var sparks))
            .With(new BoxCollider(), out var collider)
            .With(new CarModelVisual
            {
                MeshRenderer = paintwork,
                BoxCollider = collider,
                Colorize = colorize,
                HitParticleSystem = sparks,
                WheelsTransform = axles.Transform,
                SpriteRenderer = face,
                FailEmojis = Emojis.Cross,
                WinEmojis = Emojis.Happy,
                Arm = arm.Transform,
                Emoji = emoji.Transform,
            });

    /// <summary>Out of the side window and up, from the shoulder.</summary>
    [Asset("Driver Arm")]
    public static Mesh DriverArm()
    {
        var arm = new MeshBuilder();
        return arm.Shadowless(() => arm
            .At(Vector3.Zero, new Vector3(0, 0, -70), () => arm.Cylinder(Vector3.Zero, 0.2f, 0.6f, Color.White, sides: 8))
            .Ball(new Vector3(0.56f, 0.2f, 0), 0.19f, Skin, sides: 8)
            .Cylinder(new Vector3(0.58f, 0.2f, 0), 0.15f, 0.7f, Skin, sides: 8)
            .Ball(new Vector3(0.58f, 1, 0), 0.29f, Skin, sides: 8)).Build();
    }

    private static ParticleSettings Sparks() => new()
    {
        Sprites = [Pictures.Sprite("effects/star"), Pictures.Sprite("effects/sparkle")],
        Lifetime = new Interval(0.3f, 0.55f),
        Size = new Interval(0.5f, 1.05f),
        Speed = new Interval(9, 20),
        Direction = -Vector3.UnitZ,
        Spread = 100,
        Area = new Vector3(1.4f, 0.1f, 0.3f),
        Gravity = new Vector3(0, 0, 16),
        Drag = 5,
        Angle = new Interval(0, 360),
        Spin = new Interval(-400, 400),
        SizeOverLife = new Curve((0, 0.6f), (0.1f, 1), (0.55f, 0.8f), (1, 0)),
        AlphaOverLife = Curve.One,
    };
}
