/*
 * Holds and moves the particles of one emitter. Advance ages, moves and drops them, then emits
 * those that have fallen due by time and by distance; Emit can also be called directly for a
 * burst. Both create particles through Spawn, while Particles, Extents and ColorOf serve the
 * drawing. Advance measures travel from the emitter's place at the call before, which Clear
 * forgets.
 */
using System.Runtime.InteropServices;

namespace Ostrum.Engine;

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;
    public float Flutter;
    public Color Color;
    public Sprite? Sprite;
}

/// <summary>The live particles of one emitter, in the world or on a canvas.</summary>
internal sealed class ParticleCloud(ParticleSettings settings)
{
    // Farther than this in one frame, the emitter was put somewhere else and did not travel.
    private const float LongestStep = 5;

    private readonly List<Particle> _particles = [];
    /// <summary>
    /// Made at the first particle and seeded by a single draw from the shared generator, which
    /// later particles leave alone.
    /// </summary>
    private Random? _random;
    private Vector3? _lastPosition;
    /// <summary>
    /// Particles due but not yet born. The fraction is carried over: 30 a second at 60 calls a
    /// second adds 0.5 each time, so every second call emits one.
    /// </summary>
    private float _owed;

    /// <summary>
    /// A view into the list's own storage; do not hold it across Emit, Advance or Clear.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public static Texture TextureOf(in Particle particle) => particle.Sprite?.WorldTexture ?? Texture.White;

    public Color ColorOf(in Particle particle) =>
        particle.Color with { A = particle.Color.A * settings.AlphaOverLife.Evaluate(particle.Age / particle.Lifetime) };

    /// <summary>Half its width and half its height, turned as it is now.</summary>
    public (Vector2 Right, Vector2 Up) Extents(in Particle particle)
    {
        var half = particle.Size * settings.SizeOverLife.Evaluate(particle.Age / particle.Lifetime) / 2;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle + particle.Spin * particle.Age));
        // Narrows only the width, to a fifth when edge-on, so a fluttering particle never
        // vanishes. A Flutter of 0 gives the full width.
        var facing = 0.2f + 0.8f * MathF.Abs(MathF.Cos(particle.Flutter * particle.Age * MathF.Tau));
        return (new Vector2(cos, sin) * half * facing, new Vector2(-sin, cos) * half * settings.Aspect);
    }

    public void Clear()
    {
        _particles.Clear();
        _lastPosition = null;
    }

    public void Emit(int count, in Matrix4x4 emitter)
    {
        for (var i = 0; i < count; i++)
            _particles.Add(Spawn(emitter, _random ??= new Random(Runtime.Random.Next())));
    }

    public void Advance(float seconds, in Matrix4x4 emitter)
    {
        // Exponential decay makes drag independent of the frame rate: two half steps slow a
        // particle as much as one whole step.
        var slowing = MathF.Exp(-settings.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * slowing + settings.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
        }

        // Drops the expired before any are born, so the new ones start at age 0 and the curves are
        // not read past a particle's lifetime.
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        var from = _lastPosition ?? emitter.Translation;
        var travelled = Vector3.Distance(from, emitter.Translation);
        _lastPosition = emitter.Translation;
        _owed += settings.PerSecond * seconds + (travelled < LongestStep ? settings.PerDistance * travelled : 0);

        // Spread along the way, so that a fast emitter leaves a line and not clumps.
        for (var due = (int)_owed; _owed >= 1; _owed--)
        {
            // 0 is the emitter's present place and 1 its last. With 3.5 owed, three are born at
            // about 0.83, 0.5 and 0.17 of the way back, and 0.5 stays owed.
            var back = travelled < LongestStep ? (_owed - 1) / due : 0;
            Emit(1, emitter with { Translation = Vector3.Lerp(emitter.Translation, from, back) });
        }
    }

    private Particle Spawn(in Matrix4x4 emitter, Random random)
    {
        var share = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle());
        var place = (share - new Vector3(0.5f)) * settings.Area;
        // Drawing the cosine evenly, and not the angle, spreads directions evenly over the cone. A
        // Spread of 0 gives 1, straight ahead; 180 gives -1 to 1, the whole sphere.
        var forward = float.Lerp(1, MathF.Cos(float.DegreesToRadians(settings.Spread)), random.NextSingle());
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        // The root makes this a unit vector around +z, which the next step turns towards
        // Direction.
        var stray = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - forward * forward), forward);
        var direction = Quaternion.LookRotation(settings.Direction, Vector3.UnitY).Turn(stray);
        // The place takes the emitter's whole matrix, the direction only its turn and scale;
        // normalizing then removes the scale, so Speed holds at any emitter size.
        return new Particle
        {
            Position = Vector3.Transform(place, emitter),
            Velocity = Vector3.TransformNormal(direction, emitter).Normalized() * settings.Speed.Draw(random),
            Lifetime = settings.Lifetime.Draw(random),
            Size = settings.Size.Draw(random),
            Angle = settings.Angle.Draw(random),
            Spin = settings.Spin.Draw(random),
            Flutter = settings.Flutter.Draw(random),
            Color = settings.Colors[random.Next(settings.Colors.Count)],
            Sprite = settings.Sprites.Count > 0 ? settings.Sprites[random.Next(settings.Sprites.Count)] : null,
        };
    }
}
