/*
 * Checks synthesised sound by measuring its samples: the ends, the peak, the steps between
 * neighbours and the number of waves. Each test chains layers onto a Synth and closes with ToClip
 * or ToLoop, which yields the samples to measure.
 */
namespace Ostrum.Engine.Tests;

public sealed class SynthTests
{
    [Fact]
    public void A_clip_is_silent_at_both_ends_and_reaches_its_peak_even_when_its_layers_run_over()
    {
        // The noise lasts 1 s and the third note begins at 0.1 + 2 * 0.15 = 0.4 s, both beyond the
        // 0.3 s of the clip.
        var clip = new Synth(0.3f)
            .Noise(200, 20000, at: 0, length: 1, envelope: Envelope.Steady)
            .Melody(Timbre.Bell, "C5 F#5 B7", at: 0.1f, step: 0.15f, length: 0.4f)
            .Echo(0.05f, 0.5f)
            .ToClip(peak: 0.5f);

        Assert.Equal(clip.SampleCount, clip.Samples.Length);
        Assert.Equal((0, 0), (clip.Samples[0], clip.Samples[^1]));
        Assert.All(clip.Samples, sample => Assert.True(float.IsFinite(sample)));
        Assert.Equal(0.5f, clip.Samples.Max(MathF.Abs), tolerance: 1e-5f);
    }

    [Fact]
    public void The_seam_of_a_loop_is_no_larger_a_step_than_its_tone_makes_anyway()
    {
        // Half a second holds 51.5 waves of 103 Hz, so the tone does not come back to its starting
        // phase by itself.
        var loop = new Synth(0.5f).Glide(Timbre.Sine, 103, 103, at: 0, length: 0.5f, envelope: Envelope.Steady).ToLoop(peak: 1);
        float[] twice = [.. loop.Samples, .. loop.Samples];

        var largestStep = twice.Zip(twice[1..], (first, second) => MathF.Abs(second - first)).Max();

        Assert.Equal(loop.SampleCount, loop.Samples.Length);
        // A sine with a peak of 1 moves by at most tau * 103 / SampleRate from one sample to the
        // next, and 10% is allowed on top. The lower bound rules out a silent loop.
        Assert.InRange(largestStep, 0.01f, 1.1f * MathF.Tau * 103 / Mixer.SampleRate);
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 262)]
    [InlineData("F#5", 740)]
    public void A_tone_sounds_at_the_pitch_of_its_note(string note, int hertz)
    {
        var samples = new Synth(1).Tone(Timbre.Sine, note, at: 0, length: 1).ToClip().Samples;

        // A sine rises through zero once in each wave, so over one second the count is its
        // frequency.
        var risings = samples.Zip(samples[1..]).Count(pair => pair.First <= 0 && pair.Second > 0);

        Assert.InRange(risings, hertz - 1, hertz + 1);
    }
}
