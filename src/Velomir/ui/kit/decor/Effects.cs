namespace Velomir;

/// <summary>Builders for light and glitter on a canvas.</summary>
public static class Effects
{
    /// <summary>A slowly turning sunburst.</summary>
    public static SceneObject Rays(float size, Color color) =>
        Pictures.Icon("effects/rays", size).Named("Rays").Tinted(color).With(new AutoRotateView(new Vector3(0, 0, -7)));

    public static SceneObject Glow(float size, Color color) => Pictures.Icon("effects/glow", size).Named("Glow").Tinted(color);

    /// <summary>A burst from the middle of the screen whenever it is shown, which then drifts down.</summary>
    public static SceneObject Confetti(int burstWhenShown = 170)
    {
        var paper = new ParticleSettings
        {
            Sprites = [Pictures.Sprite("effects/confetto")],
            Colors = Palettes.Paints,
            Lifetime = new Interval(2.5f, 4.5f),
            Size = new Interval(18, 28),
            Aspect = 1.5f,
            Speed = new Interval(900, 2600),
            Spread = 110,
            Area = new Vector3(900, 200, 0),
            Gravity = new Vector3(0, -750, 0),
            Drag = 2.6f,
            Angle = new Interval(0, 360),
            Spin = new Interval(-200, 200),
            Flutter = new Interval(0.4f, 1.3f),
        };
        var particles = new UiParticles(paper) { BurstWhenShown = burstWhenShown };
        return SceneObject.Ui("Confetti").Size(10, 10).At(0, 380).With(particles);
    }

    /// <summary>Stars that fly apart from a point whenever some are emitted.</summary>
    public static SceneObject Burst() => SceneObject.Ui("Burst").Size(10, 10).With(new UiParticles(new ParticleSettings
    {
        Sprites = [Pictures.Sprite("mascot/star"), Pictures.Sprite("effects/sparkle")],
        Lifetime = new Interval(0.5f, 0.9f),
        Size = new Interval(30, 60),
        Speed = new Interval(500, 950),
        Spread = 180,
        Drag = 4,
        Spin = new Interval(-200, 200),
        SizeOverLife = new Curve((0, 0.4f), (0.3f, 1), (1, 0)),
    }));

    /// <summary>Stars that twinkle here and there in an area.</summary>
    public static SceneObject Sparkles(float width, float height) => SceneObject.Ui("Sparkles").Size(width, height)
        .With(new UiParticles(new ParticleSettings
        {
            Sprites = [Pictures.Sprite("effects/sparkle")],
            Lifetime = new Interval(0.8f, 1.4f),
            Size = new Interval(34, 72),
            Area = new Vector3(width, height, 0),
            SizeOverLife = new Curve((0, 0), (0.4f, 1), (1, 0)),
            PerSecond = 5,
        }));
}
