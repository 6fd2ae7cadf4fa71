namespace Ostrum.Engine;

/// <summary>One sine of a timbre: its multiple of the pitch, its level, and how much faster than the note it dies.</summary>
public readonly record struct Overtone(float Ratio, float Level, float Damping = 0);

/// <summary>An instrument, as a sum of sines. Being band-limited, it never sounds harsh.</summary>
public sealed record Timbre(params Overtone[] Overtones)
{
    public static readonly Timbre Sine = new(new Overtone(1, 1));
    public static readonly Timbre Wood = new(new(1, 1), new(4, 0.35f, 9), new(9.2f, 0.1f, 20));
    public static readonly Timbre Bell = new(new(1, 1), new(2, 0.4f, 1), new(3.01f, 0.18f, 3), new(5.4f, 0.08f, 7));
    public static readonly Timbre Pluck = new(new(1, 1), new(2, 0.5f, 2), new(3, 0.3f, 4), new(4, 0.15f, 7));
    public static readonly Timbre Reed = new(new(1, 1), new(2, 0.55f), new(3, 0.6f), new(4, 0.25f), new(5, 0.22f), new(7, 0.08f));
}

/// <summary>The shape of a sound's loudness.</summary>
/// <param name="Attack">Seconds to rise.</param>
/// <param name="Decay">How fast it dies over its length: 0 holds, 5 is a struck note.</param>
/// <param name="Release">Seconds over which it fades to nothing at its end.</param>
public readonly record struct Envelope(float Attack, float Decay, float Release)
{
    public static readonly Envelope Struck = new(0.003f, 5, 0.02f);
    public static readonly Envelope Held = new(0.012f, 0.3f, 0.04f);
    public static readonly Envelope Steady = new(0, 0, 0);

    internal float At(float time, float length) =>
        Ramp(time, Attack) * Ramp(length - time, Release) * MathF.Exp(-Decay * time / length);

    private static float Ramp(float time, float span) => time >= span ? 1 : Ease.InOutSine.Evaluate(time / span);
}

public static class Note
{
    /// <summary>The frequency of a note such as "C5" or "F#4", so that all sounds are in tune with each other.</summary>
    public static float Hertz(string name)
    {
        var semitone = "C D EF G A B".IndexOf(name[0], StringComparison.Ordinal) + (name[1] == '#' ? 1 : 0);
        return 440 * MathF.Pow(2, (semitone - 9) / 12f + (name[^1] - '4'));
    }
}
