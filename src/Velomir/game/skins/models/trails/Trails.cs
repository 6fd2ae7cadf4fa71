namespace Velomir;

public static class Trails
{
    /// <summary>Particles that a moving car drops behind it, at the height of its bumper.</summary>
    public static SceneObject Scattering(params ParticleSettings[] kinds) => new SceneObject("Trail")
        .With(new CarTail())
        .Add(kinds.Select(kind => new SceneObject("Particles").Placed(0, 0, -0.7f).With(new ParticleSystem(kind))));

    /// <summary>Pictures that pop up, drift apart and shrink away: what most trails start from.</summary>
    public static ParticleSettings Popping(params string[] sprites) => new()
    {
        Sprites = [.. sprites.Select(sprite => Pictures.Sprite(sprite))],
        Lifetime = new Interval(0.55f, 0.9f),
        Size = new Interval(0.9f, 1.45f),
        Speed = new Interval(1, 3),
        Direction = -Vector3.UnitZ,
        Spread = 70,
        Area = new Vector3(1, 0.2f, 0.2f),
        Angle = new Interval(-25, 25),
        SizeOverLife = new Curve((0, 0.4f), (0.15f, 1), (0.7f, 0.9f), (1, 0)),
        AlphaOverLife = Curve.One,
        PerDistance = 1.2f,
    };

    /// <summary>Adds a band on the road. It starts under the car, since the tail swings out in a bend.</summary>
    /// <param name="offset">From the car's middle line.</param>
    public static SceneObject WithRibbon(this SceneObject trail, string sprite, float width, float seconds, float offset = 0) =>
        trail.Add(new SceneObject("Ribbon").Placed(offset, -1.4f, -0.15f).With(new TrailRenderer
        {
            Sprite = Pictures.Sprite(sprite),
            Width = width,
            Lifetime = seconds,
            WidthOverLife = new Curve((0, 1), (0.6f, 0.9f), (1, 0.3f)),
            AlphaOverLife = new Curve((0, 1), (0.65f, 1), (1, 0)),
        }));
}
