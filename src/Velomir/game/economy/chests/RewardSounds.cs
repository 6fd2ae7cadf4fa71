/*
 * Composes short reward sounds from timed notes and plays a clip by name. Each builder layers
 * melodies on a Synth and turns them into a clip under the name in its Asset attribute, and Play
 * asks the asset store for that name.
 */
namespace Velomir;

public static class RewardSounds
{
    /// <summary>A latch, a creak, and a chime as the lid flies up.</summary>
    [Asset("Chest Open")]
    public static AudioClip ChestOpen() => new Synth(1.1f)
        .Melody(Timbre.Wood, "G3 C4", at: 0, step: 0.06f, length: 0.1f)
        .Glide(Timbre.Reed, Note.Hertz("C3"), Note.Hertz("G3"), at: 0.1f, length: 0.2f, gain: 0.2f, Envelope.Held)
        .Melody(Timbre.Bell, "C6 E6 G6 C7", at: 0.28f, step: 0.05f, length: 0.5f, gain: 0.45f)
        .ToClip(0.5f);

    /// <summary>It begins late, to follow the chest's own sound.</summary>
    [Asset("Best Prize")]
    public static AudioClip BestPrize() => new Synth(2)
        .Melody(Timbre.Pluck, "G4 G4 C5", at: 0.4f, step: 0.1f, length: 0.25f)
        .Melody(Timbre.Bell, "E5 G5 C6 E6", at: 0.72f, step: 0.015f, length: 1, gain: 0.55f)
        .Echo(delay: 0.17f, feedback: 0.2f)
        .ToClip(0.5f);

    /// <summary>
    /// The bells enter at 0.26, after the wooden run has begun, and mark its end.
    /// </summary>
    [Asset("Gift Claimed")]
    public static AudioClip GiftClaimed() => new Synth(1.2f)
        .Melody(Timbre.Wood, "C5 E5 G5 A5", at: 0, step: 0.06f, length: 0.22f)
        .Melody(Timbre.Bell, "C6 G6", at: 0.26f, step: 0.02f, length: 0.7f, gain: 0.5f)
        .Echo(delay: 0.15f, feedback: 0.2f)
        .ToClip(0.45f);

    /// <summary>
    /// The name must be that of an AudioClip asset, such as "Gift Claimed".
    /// </summary>
    public static void Play(string name) =>
        Contexts.sharedInstance.audio.CreateAppAudio(Assets.Require<AudioClip>(cache: true, name));
}
