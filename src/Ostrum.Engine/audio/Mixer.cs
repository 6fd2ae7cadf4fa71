namespace Ostrum.Engine;

/// <summary>
/// Sums what is playing into mono samples. A device pulls them from its own thread; without one the frame loop moves
/// the voices on, so sounds still take their time.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const float LimiterKnee = 0.7f;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];

    /// <summary>Told of every clip that starts, with its volume scale.</summary>
    public event Action<AudioClip, float>? Started;

    public bool HasDevice { get; set; }

    /// <summary>Holds every voice where it is.</summary>
    public bool IsPaused { get; set; }

    /// <summary>The audio clock: the seconds of sound that have been played.</summary>
    public double Time { get; private set; }

    public void Render(Span<float> samples)
    {
        samples.Clear();
        if (IsPaused)
            return;

        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.AddTo(samples);
            Time += (double)samples.Length / SampleRate;
            _voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref var sample in samples)
            sample = Limit(sample);
    }

    internal void KeepTime(float seconds)
    {
        if (HasDevice || IsPaused)
            return;

        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.Skip(seconds);
            Time += seconds;
            _voices.RemoveAll(static voice => voice.IsOver);
        }
    }

    internal void Start(Voice voice)
    {
        // Made here, so that the device's thread never waits for a synthesiser.
        if (HasDevice)
            _ = voice.Clip.Samples;

        lock (_lock)
            _voices.Add(voice);
        Started?.Invoke(voice.Clip, voice.Gain);
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.IsStopped |= voice.Source == source && (oneShotsToo || !voice.IsOneShot);
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (_lock)
            return _voices.Exists(voice => voice.Source == source && !voice.IsStopped);
    }

    // Many sounds at once bend towards full scale and never clip.
    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0
            ? sample
            : MathF.CopySign(LimiterKnee + (1 - LimiterKnee) * MathF.Tanh(excess / (1 - LimiterKnee)), sample);
    }
}
