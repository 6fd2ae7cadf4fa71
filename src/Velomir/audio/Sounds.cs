/*
 * Synthesises the sounds in code. Each method lays tones, glides and noise on a new Synth by start
 * and length, and ToClip turns the result into an AudioClip; nothing is kept here between calls.
 * The parts all end within the length given to their Synth, so moving or lengthening one may call
 * for a longer Synth.
 */
namespace Velomir;

/// <summary>The game's short sounds. All that have a pitch are in C major, so any of them may sound together.</summary>
public static class Sounds
{
    [Asset("Click")]
    public static AudioClip Click() => new Synth(0.12f)
        .Tone(Timbre.Wood, "G5", at: 0, length: 0.11f)
        .Glide(Timbre.Sine, 260, 520, at: 0, length: 0.05f, gain: 0.5f)
        .ToClip(0.4f);

    /// <summary>
    /// The glide climbs two octaves, from C4 to C6.
    /// </summary>
    [Asset("Pop")]
    public static AudioClip Pop() => new Synth(0.12f)
        .Glide(Timbre.Sine, Note.Hertz("C4"), Note.Hertz("C6"), at: 0, length: 0.1f, envelope: new Envelope(0.006f, 3, 0.03f))
        .ToClip(0.4f);

    [Asset("Car Slide")]
    public static AudioClip CarSlide() => new Synth(0.45f)
        .Glide(Timbre.Reed, Note.Hertz("G2"), Note.Hertz("G3"), at: 0, length: 0.42f, envelope: new Envelope(0.04f, 2, 0.15f))
        .Tremolo(hertz: 34, depth: 0.45f)
        .Noise(500, 1900, at: 0, length: 0.4f, gain: 0.3f, new Envelope(0.09f, 1.5f, 0.2f))
        .ToClip(0.32f);

    [Asset("Car Bump")]
    public static AudioClip CarBump() => new Synth(0.3f)
        .Glide(Timbre.Sine, 190, 65, at: 0, length: 0.24f)
        .Tone(Timbre.Wood, "C4", at: 0, length: 0.14f, gain: 0.55f)
        .Noise(1500, 400, at: 0, length: 0.08f, gain: 0.5f)
        .ToClip(0.95f);

    [Asset("Car Complete")]
    public static AudioClip CarComplete() => new Synth(0.55f)
        .Melody(Timbre.Wood, "E5 C6", at: 0, step: 0.07f, length: 0.3f)
        .Tone(Timbre.Bell, "G6", at: 0.07f, length: 0.4f, gain: 0.18f)
        .ToClip(0.42f);

    /// <summary>
    /// Two blasts of the same two notes: the first ends at 0.11 and the second starts at 0.15, and
    /// that gap of 0.04 keeps them apart.
    /// </summary>
    [Asset("Car Horn")]
    public static AudioClip CarHorn() => new Synth(0.4f)
        .Tone(Timbre.Reed, "E4", at: 0, length: 0.11f, envelope: Envelope.Held)
        .Tone(Timbre.Reed, "G4", at: 0, length: 0.11f, envelope: Envelope.Held)
        .Tone(Timbre.Reed, "E4", at: 0.15f, length: 0.22f, envelope: Envelope.Held)
        .Tone(Timbre.Reed, "G4", at: 0.15f, length: 0.22f, envelope: Envelope.Held)
        .ToClip(0.6f);

    /// <summary>
    /// The last note of the opening run starts at 3 × 0.09 = 0.27 and lasts until 0.62, so it
    /// overlaps the bell chord that enters at 0.42. The chord's notes are only 0.012 apart: the
    /// fourth starts at 0.456 and ends at 1.656, which leaves 0.244 of the 1.9 for the echo.
    /// </summary>
    [Asset("Win")]
    public static AudioClip Win() => new Synth(1.9f)
        .Melody(Timbre.Pluck, "G4 C5 E5 G5", at: 0, step: 0.09f, length: 0.35f)
        .Melody(Timbre.Bell, "C5 E5 G5 C6", at: 0.42f, step: 0.012f, length: 1.2f, gain: 0.6f)
        .Melody(Timbre.Sine, "E7 G7 C8", at: 0.55f, step: 0.08f, length: 0.3f, gain: 0.1f)
        .Tone(Timbre.Pluck, "C3", at: 0.42f, length: 0.9f, gain: 0.7f)
        .Echo(delay: 0.18f, feedback: 0.22f)
        .ToClip(0.55f);

    /// <summary>
    /// The second note enters at 0.055, before the first ends at 0.1, and lasts until 0.385.
    /// </summary>
    [Asset("Coin")]
    public static AudioClip Coin() => new Synth(0.4f)
        .Tone(Timbre.Bell, "G6", at: 0, length: 0.1f, gain: 0.7f)
        .Tone(Timbre.Bell, "C7", at: 0.055f, length: 0.33f)
        .ToClip(0.9f);

    /// <summary>
    /// Six notes, 0.065 apart: the last starts at 0.325 and ends at 0.485. The E7 enters at 0.4,
    /// under its tail, and rings on until 0.85.
    /// </summary>
    [Asset("Coin Shower")]
    public static AudioClip CoinShower() => new Synth(0.9f)
        .Melody(Timbre.Bell, "C6 E6 G6 E6 G6 C7", at: 0, step: 0.065f, length: 0.16f, gain: 0.7f)
        .Tone(Timbre.Bell, "E7", at: 0.4f, length: 0.45f, gain: 0.6f)
        .ToClip(0.3f);

    /// <summary>
    /// The low glide and the noise start at once; the falling G5 to C4 follows 0.05 later and ends
    /// at 0.7.
    /// </summary>
    [Asset("Obstacle Hit")]
    public static AudioClip ObstacleHit() => new Synth(0.75f)
        .Glide(
            Timbre.Pluck, Note.Hertz("G5"), Note.Hertz("C4"), at: 0.05f, length: 0.65f, gain: 0.6f, new Envelope(0.01f, 2, 0.15f))
        .Tremolo(hertz: 14, depth: 0.6f)
        .Glide(Timbre.Sine, 170, 55, at: 0, length: 0.3f)
        .Noise(2400, 500, at: 0, length: 0.18f, gain: 0.5f)
        .ToClip(0.6f);
}
