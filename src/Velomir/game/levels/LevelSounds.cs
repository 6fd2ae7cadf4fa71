/*
 * Synthesizes the sounds for winning, losing and confetti in code instead of loading recordings.
 * Each method layers notes or noise on a Synth and turns the result into a clip, under the asset
 * name in its attribute.
 */
namespace Velomir;

public static class LevelSounds
{
    [Asset("Level Complete")]
    public static AudioClip LevelComplete() => new Synth(1.3f)
        .Melody(Timbre.Wood, "E5 G5 C6", at: 0, step: 0.07f, length: 0.25f, gain: 0.8f)
        .Melody(Timbre.Bell, "G5 C6 E6", at: 0.22f, step: 0.015f, length: 0.8f, gain: 0.5f)
        .Echo(delay: 0.16f, feedback: 0.2f)
        .ToClip(0.45f);

    /// <summary>
    /// Three notes at steps of 0.19 fill 0.57 seconds, which is exactly where the closing chord
    /// starts. A change to the step has to move the chord too.
    /// </summary>
    [Asset("Level Failed")]
    public static AudioClip LevelFailed() => new Synth(1.3f)
        .Melody(Timbre.Pluck, "E4 D4 C4", at: 0, step: 0.19f, length: 0.3f)
        .Melody(Timbre.Pluck, "A2 E3 A3", at: 0.57f, step: 0.02f, length: 0.65f, gain: 0.7f)
        .ToClip(0.5f);

    [Asset("Confetti")]
    public static AudioClip Confetti() => new Synth(0.7f)
        .Glide(Timbre.Sine, 420, 110, at: 0, length: 0.09f)
        .Noise(5200, 2400, at: 0.01f, length: 0.6f, gain: 0.45f, new Envelope(0.005f, 4, 0.2f))
        .ToClip(0.8f);
}
