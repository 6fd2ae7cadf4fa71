namespace Velomir;

/// <summary>A beat at a fixed note length. It counts samples, to stay in step with the sound and not the frames.</summary>
[Audio]
public sealed class BeatCounter
{
    private float _samplePeriod;
    private float _sampleOffset;
    private float _nextBeatSample;

    public required AudioClip AudioClip { get; init; }

    public float Bpm { get; init; } = 120;

    public BeatType BeatType { get; init; } = BeatType.OnBeat;

    public BeatValue BeatValue { get; init; } = BeatValue.QuarterBeat;

    public int BeatScalar { get; init; } = 1;

    public BeatValue BeatOffset { get; init; }

    /// <summary>The beat comes that much before the next one, and not after this one.</summary>
    public bool NegativeBeatOffset { get; init; }

    /// <summary>Starts counting from now.</summary>
    public void Initialize()
    {
        var period = BeatValue.Samples(Bpm, AudioClip);
        var offset = 0f;
        if (BeatOffset != BeatValue.None)
            offset = NegativeBeatOffset ? period - BeatOffset.Samples(Bpm, AudioClip) : BeatOffset.Samples(Bpm, AudioClip);

        _samplePeriod = period * BeatScalar;
        _sampleOffset = offset * BeatScalar;
        _nextBeatSample = (float)Runtime.Mixer.Time * AudioClip.Frequency;
    }

    /// <summary>Takes one beat, if one is due. After a long frame the missed ones follow, one to a call.</summary>
    public bool CheckBeat(float dspTime)
    {
        if (AudioClip.Frequency * dspTime < _nextBeatSample + _sampleOffset)
            return false;

        _nextBeatSample += _samplePeriod;
        return true;
    }
}

/// <summary>Beats at a repeating sequence of note lengths.</summary>
[Audio]
public sealed class PatternCounter
{
    private float[] _samplePeriods = [];
    private int _step;
    private float _nextBeatSample;

    public required AudioClip AudioClip { get; init; }

    public float Bpm { get; init; } = 120;

    public required BeatValue[] BeatValues { get; init; }

    public int BeatScalar { get; init; } = 1;

    /// <inheritdoc cref="BeatCounter.Initialize"/>
    public void Initialize()
    {
        _samplePeriods = [.. BeatValues.Select(value => value.Samples(Bpm, AudioClip) * BeatScalar)];
        _nextBeatSample = (float)Runtime.Mixer.Time * AudioClip.Frequency;
        _step = 0;
    }

    /// <inheritdoc cref="BeatCounter.CheckBeat"/>
    public bool CheckBeat(float dspTime)
    {
        if (_samplePeriods.Length == 0 || AudioClip.Frequency * dspTime < _nextBeatSample)
            return false;

        _nextBeatSample += _samplePeriods[_step];
        _step = (_step + 1) % _samplePeriods.Length;
        return true;
    }
}
