namespace Velomir;

public enum BeatType
{
    OffBeat,
    OnBeat,
    UpBeat,
    DownBeat,
}

public enum BeatValue
{
    None,
    SixteenthBeat,
    SixteenthDottedBeat,
    EighthBeat,
    EighthDottedBeat,
    QuarterBeat,
    QuarterDottedBeat,
    HalfBeat,
    HalfDottedBeat,
    WholeBeat,
    WholeDottedBeat,
}

public static class BeatDecimalValues
{
    public const float DottedBeatModifier = 1.5f;

    /// <summary>Beats to a quarter note, by <see cref="BeatValue"/>.</summary>
    public static readonly IReadOnlyList<float> Values =
        [0, .. ((float[])[4, 2, 1, 0.5f, 0.25f]).SelectMany(plain => (float[])[plain, plain / DottedBeatModifier])];

    /// <summary>The note's length in samples. That of <see cref="BeatValue.None"/> is infinite.</summary>
    public static float Samples(this BeatValue value, float bpm, AudioClip clip) =>
        60 / (bpm * Values[(int)value]) * clip.Frequency;
}
