namespace Ostrum.Engine;

/// <summary>The kit that sounds are made with: lay tones and noise on a timeline, then take the clip.</summary>
public sealed class Synth(float seconds)
{
    private const float Rate = Mixer.SampleRate;
    private const int SeamSamples = Mixer.SampleRate / 20;
    private const int EdgeSamples = Mixer.SampleRate / 500;

    private readonly int _count = (int)(seconds * Rate);
    private readonly List<Action<float[]>> _layers = [];

    public Synth Tone(Timbre timbre, string note, float at, float length, float gain = 1, Envelope? envelope = null) =>
        Glide(timbre, Note.Hertz(note), Note.Hertz(note), at, length, gain, envelope);

    /// <summary>Notes one after another, a step apart.</summary>
    public Synth Melody(Timbre timbre, string notes, float at, float step, float length, float gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Tone(timbre, note, at + index * step, length, gain);
        return this;
    }

    /// <summary>A tone whose pitch slides from one frequency to another.</summary>
    public Synth Glide(
        Timbre timbre, float fromHertz, float toHertz, float at, float length, float gain = 1, Envelope? envelope = null)
    {
        var phase = 0.0;
        return Layer(at, length, gain, envelope, progress =>
        {
            var hertz = fromHertz * MathF.Pow(toHertz / fromHertz, Ease.OutQuad.Evaluate(progress));
            phase += Math.Tau * hertz / Rate;
            var sum = 0f;
            foreach (var (ratio, level, damping) in timbre.Overtones)
                sum += hertz * ratio < Rate / 2 ? (float)Math.Sin(phase * ratio) * level * MathF.Exp(-damping * progress) : 0;
            return sum;
        });
    }

    /// <summary>Noise through a band whose centre slides from one frequency to another.</summary>
    public Synth Noise(float fromHertz, float toHertz, float at, float length, float gain = 1, Envelope? envelope = null)
    {
        var random = new Random(_layers.Count);
        var (low, band) = (0f, 0f);
        return Layer(at, length, gain, envelope, progress =>
        {
            var hertz = Math.Min(fromHertz * MathF.Pow(toHertz / fromHertz, progress), Rate / 7);
            var tuning = 2 * MathF.Sin(MathF.PI * hertz / Rate);
            low += tuning * band;
            band += tuning * (random.NextSingle() * 2 - 1 - low - band * 0.8f);
            return band / MathF.Sqrt(tuning);
        });
    }

    /// <summary>Repeats all that was laid down so far, softer each time.</summary>
    public Synth Echo(float delay, float feedback) => Process(samples =>
    {
        var distance = (int)(delay * Rate);
        for (var i = distance; i < samples.Length; i++)
            samples[i] += samples[i - distance] * feedback;
    });

    /// <summary>Makes all that was laid down so far throb.</summary>
    public Synth Tremolo(float hertz, float depth) => Process(samples =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= 1 - depth * (0.5f + 0.5f * MathF.Sin(MathF.Tau * hertz * i / Rate));
    });

    /// <summary>The sound, normalised to the peak and silent at both ends.</summary>
    public AudioClip ToClip(float peak = 0.7f) => new(_count, () =>
    {
        var samples = Render();
        for (var i = 0; i < EdgeSamples; i++)
        {
            samples[i] *= (float)i / EdgeSamples;
            samples[^(i + 1)] *= (float)i / EdgeSamples;
        }

        return Normalized(samples, peak);
    });

    /// <summary>The sound with its last twentieth of a second blended into its start, so that it loops without a seam.</summary>
    public AudioClip ToLoop(float peak = 0.7f) => new(_count - SeamSamples, () =>
    {
        var samples = Render();
        for (var i = 0; i < SeamSamples; i++)
            samples[i] = float.Lerp(samples[_count - SeamSamples + i], samples[i], (float)i / SeamSamples);
        return Normalized(samples[..^SeamSamples], peak);
    });

    private static float[] Normalized(float[] samples, float peak)
    {
        var scale = peak / Math.Max(samples.Max(MathF.Abs), 1e-6f);
        return Array.ConvertAll(samples, sample => sample * scale);
    }

    private Synth Layer(float at, float length, float gain, Envelope? envelope, Func<float, float> next) => Process(samples =>
    {
        var shape = envelope ?? Envelope.Struck;
        var first = (int)(at * Rate);
        var count = Math.Min((int)(length * Rate), samples.Length - first);
        for (var i = 0; i < count; i++)
            samples[first + i] += next(i / Rate / length) * shape.At(i / Rate, length) * gain;
    });

    private Synth Process(Action<float[]> step)
    {
        _layers.Add(step);
        return this;
    }

    private float[] Render()
    {
        var samples = new float[_count];
        foreach (var layer in _layers)
            layer(samples);
        return samples;
    }
}
