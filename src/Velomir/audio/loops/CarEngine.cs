namespace Velomir;

public static class CarEngine
{
    /// <summary>It changes up twice, and then cruises a fifth above its idle note.</summary>
    [Asset("Car Audio Source")]
    public static SceneObject Source() => new SceneObject("Car Audio Source")
        .With(new AudioSource { Clip = Assets.Require<AudioClip>(cache: true, "Car Engine"), Loop = true }, out var source)
        .With(new CarAudioSource
        {
            Source = source,
            Volume = 0.22f,
            PitchCurve = new Curve((0, 0), (0.55f, 0.9f), (0.7f, 0.4f), (1.5f, 1.1f), (1.65f, 0.7f), (3, 1)),
        });

    /// <summary>A toy motor's putter. Every frequency fits the one-second loop a whole number of times.</summary>
    [Asset("Car Engine")]
    public static AudioClip Loop() => new Synth(1.05f)
        .Glide(Timbre.Reed, 65, 65, at: 0, length: 1.05f, envelope: Envelope.Steady)
        .Glide(Timbre.Reed, 131, 131, at: 0, length: 1.05f, gain: 0.45f, Envelope.Steady)
        .Noise(420, 420, at: 0, length: 1.05f, gain: 0.3f, Envelope.Steady)
        .Tremolo(hertz: 22, depth: 0.55f)
        .ToLoop(0.6f);
}
