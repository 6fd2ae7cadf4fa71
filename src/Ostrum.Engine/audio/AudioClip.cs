namespace Ostrum.Engine;

/// <summary>A mono sound at the mixer's rate. Its samples are made when they are first heard.</summary>
public sealed class AudioClip(int sampleCount, Func<float[]> render)
{
    private readonly Lazy<float[]> _samples = new(render);

    public int SampleCount { get; } = sampleCount;

    /// <summary>Samples to a second.</summary>
    public int Frequency { get; } = Mixer.SampleRate;

    public float Length => (float)SampleCount / Frequency;

    public float[] Samples => _samples.Value;
}
