namespace Ostrum.Engine;

/// <summary>What a kind of particle looks like and does. Each particle draws its own values from the ranges.</summary>
public sealed record ParticleSettings
{
    /// <summary>Without any, particles are plain rectangles.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Interval Lifetime { get; init; } = 1;

    public Interval Size { get; init; } = 1;

    /// <summary>Height over width.</summary>
    public float Aspect { get; init; } = 1;

    public Interval Speed { get; init; }

    /// <summary>In the emitter's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees by which a particle may stray from the direction; 180 is every way.</summary>
    public float Spread { get; init; }

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>How fast the air slows them.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees at birth.</summary>
    public Interval Angle { get; init; }

    /// <summary>Degrees in a second.</summary>
    public Interval Spin { get; init; }

    /// <summary>Turns in a second about their own long side, as paper does.</summary>
    public Interval Flutter { get; init; }

    public Curve SizeOverLife { get; init; } = Curve.One;

    public Curve AlphaOverLife { get; init; } = new((0.7f, 1), (1, 0));

    public float PerSecond { get; init; }

    /// <summary>For each unit that the emitter travels.</summary>
    public float PerDistance { get; init; }
}
