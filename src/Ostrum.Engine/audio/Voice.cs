/*
 * Mixes one clip into a shared buffer, resampled by the source's pitch and scaled by a gliding
 * level. AddTo sounds the voice and Skip only advances it; both go through Move, which wraps a
 * loop or ends the voice at the end of the clip. Once IsOver is set, it stays set.
 */
namespace Ostrum.Engine;

/// <summary>One clip being played.</summary>
internal sealed record Voice(AudioSource Source, AudioClip Clip, float Gain, bool IsOneShot)
{
    // Volume moves towards its goal over about 5 ms, since a jump would click.
    private const float Smoothing = 200f / Mixer.SampleRate;

    private double _position;
    /// <summary>
    /// Null until the first AddTo, which then starts at its goal instead of fading in.
    /// </summary>
    private float? _level;

    public bool IsStopped { get; set; }

    public bool IsOver { get; private set; }

    private bool Loops => Source.Loop && !IsOneShot;

    public void Skip(float seconds)
    {
        Move(seconds * Mixer.SampleRate * Math.Max(0, Source.Pitch));
        IsOver |= IsStopped;
    }

    public void AddTo(Span<float> mix)
    {
        var samples = Clip.Samples;
        var goal = IsStopped || Source.Mute ? 0 : Source.Volume * Gain;
        var level = _level ?? goal;
        var step = Math.Max(0, Source.Pitch);
        for (var i = 0; i < mix.Length && !IsOver; i++)
        {
            var index = (int)_position;
            var next = index + 1 < samples.Length ? samples[index + 1] : Loops ? samples[0] : 0;
            level += (goal - level) * Smoothing;
            mix[i] += float.Lerp(samples[index], next, (float)(_position - index)) * level;
            Move(step);
        }

        _level = level;
        // A stopped voice is mixed on until it has faded, and only then is over.
        IsOver |= IsStopped && level < 0.001f;
    }

    private void Move(double samples)
    {
        _position += samples;
        if (_position < Clip.SampleCount)
            return;

        _position %= Clip.SampleCount;
        IsOver |= !Loops;
    }
}
