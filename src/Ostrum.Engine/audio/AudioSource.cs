namespace Ostrum.Engine;

/// <summary>Plays one clip, looped or not, and any number of one-shots. Volume, pitch and mute act on all at once.</summary>
public sealed class AudioSource : Behaviour
{
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Mute { get; set; }

    public bool IsPlaying => Runtime.Mixer.IsPlaying(this);

    /// <summary>Plays <see cref="Clip"/> from its start, in place of an earlier run of it.</summary>
    public void Play()
    {
        Runtime.Mixer.Stop(this, oneShotsToo: false);
        if (Clip is not null && IsRunning)
            Runtime.Mixer.Start(new Voice(this, Clip, Gain: 1, IsOneShot: false));
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (IsRunning)
            Runtime.Mixer.Start(new Voice(this, clip, volumeScale, IsOneShot: true));
    }

    public void Stop() => Runtime.Mixer.Stop(this, oneShotsToo: true);

    protected override void OnDisable() => Stop();
}
