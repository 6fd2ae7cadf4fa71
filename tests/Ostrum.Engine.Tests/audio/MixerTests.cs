/*
 * Checks the mixer by rendering samples by hand and comparing them with values worked out
 * beforehand. The constructor spawns one AudioSource, which plays the sounds of the test, and each
 * Render carries on where the last one stopped, so the order and the sizes of the renders matter.
 * The last test renders nothing and lets engine time pass instead.
 */
namespace Ostrum.Engine.Tests;

public sealed class MixerTests : EngineTest
{
    private const int Second = Mixer.SampleRate;

    private readonly AudioSource _source = new();

    public MixerTests() => Spawn(new SceneObject("Speaker").With(_source));

    [Fact]
    public void One_shots_overlap_and_each_ends_in_its_own_time()
    {
        _source.PlayOneShot(Level(0.25f, samples: 4));
        _source.PlayOneShot(Level(0.25f, samples: 2), volumeScale: 0.5f);

        // Both sound for two samples, 0.25 + 0.5 * 0.25 = 0.375, and then the longer one goes on
        // alone at 0.25.
        Assert.Equal([0.375f, 0.375f, 0.25f, 0.25f, 0, 0], Render(6));
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void A_loop_wraps_round_at_a_pitch_that_may_change_while_it_plays()
    {
        (_source.Clip, _source.Loop) = (new AudioClip(3, () => [0, 0.25f, 0.5f]), true);
        _source.Play();
        Assert.Equal([0, 0.25f, 0.5f, 0], Render(4));

        _source.Pitch = 0.5f;
        // The first render stopped before position 1, so half steps now read positions 1, 1.5, 2,
        // 2.5 and 3. Position 2.5 blends the last sample with the first, (0.5 + 0) / 2 = 0.25, and
        // 3 wraps to 0.
        Assert.Equal([0.25f, 0.375f, 0.5f, 0.25f, 0], Render(5));
    }

    [Fact]
    public void A_change_of_volume_and_a_stop_glide_without_a_click()
    {
        _source.PlayOneShot(Level(0.5f, Second));
        var start = Render(10);
        _source.Volume = 0.5f;
        var softer = Render(Second / 10);
        _source.SceneObject.SetActive(false);
        float[] all = [.. start, .. softer, .. Render(Second / 10), .. Render(1)];

        Assert.Equal(0.25f, softer[^1], tolerance: 0.001f);
        Assert.Equal(0, all[^1]);
        // Covers the seams between the renders too. Without a glide, either change would show as a
        // step of 0.25.
        Assert.InRange(all.Zip(all[1..], (first, second) => MathF.Abs(second - first)).Max(), 0, 0.005f);
    }

    [Fact]
    public void Many_loud_sounds_never_pass_full_scale()
    {
        // Added up plainly, these would reach 20 * -0.9 = -18.
        for (var sound = 0; sound < 20; sound++)
            _source.PlayOneShot(Level(-0.9f, Second));

        Assert.InRange(Render(1)[0], -1, -0.9f);
    }

    [Fact]
    public void Without_a_device_a_sound_still_takes_its_time_and_waits_out_a_pause()
    {
        _source.PlayOneShot(Level(1, Second));
        // The clip lasts one second: 0.9 s before the pause and 0.2 s after it make 1.1 s, and the
        // paused second must not count.
        Seconds(0.9f);
        Runtime.SetPaused(true);
        Seconds(1);
        Runtime.SetPaused(false);
        Assert.True(_source.IsPlaying);

        Seconds(0.2f);
        Assert.False(_source.IsPlaying);
    }

    private static AudioClip Level(float level, int samples) => new(samples, () => [.. Enumerable.Repeat(level, samples)]);

    private static float[] Render(int count)
    {
        var samples = new float[count];
        Runtime.Mixer.Render(samples);
        return samples;
    }
}
