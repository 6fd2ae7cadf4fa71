namespace Velomir;

public static class IdleSounds
{
    [Asset("Idle Level Up")]
    public static AudioClip LevelUp() => new Synth(1.6f)
        .Melody(Timbre.Pluck, "C5 E5 G5", at: 0.15f, step: 0.08f, length: 0.25f)
        .Melody(Timbre.Bell, "C6 E6 G6", at: 0.42f, step: 0.02f, length: 0.9f, gain: 0.55f)
        .Echo(delay: 0.16f, feedback: 0.2f)
        .ToClip(0.5f);

    /// <summary>A thud, a puff of dust and a chime as a new storey lands.</summary>
    [Asset("Idle Build")]
    public static AudioClip Build() => new Synth(0.9f)
        .Glide(Timbre.Wood, 190, 70, at: 0, length: 0.22f)
        .Noise(1800, 500, at: 0, length: 0.3f, gain: 0.2f)
        .Melody(Timbre.Bell, "G5 C6", at: 0.12f, step: 0.07f, length: 0.55f, gain: 0.4f)
        .ToClip(0.55f);

    /// <summary>Three taps of a hammer, which fill the camera's flight to the site.</summary>
    [Asset("Idle Upgrade")]
    public static AudioClip Upgrade() => new Synth(0.6f)
        .Melody(Timbre.Wood, "E4 E4 G4", at: 0, step: 0.16f, length: 0.12f)
        .ToClip(0.45f);

    /// <summary>A till: its drawer, then its bell.</summary>
    [Asset("Idle Collect")]
    public static AudioClip Collect() => new Synth(0.8f)
        .Noise(2500, 4500, at: 0, length: 0.08f, gain: 0.25f)
        .Melody(Timbre.Bell, "G6 C7", at: 0.05f, step: 0.07f, length: 0.6f, gain: 0.6f)
        .ToClip(0.4f);
}
