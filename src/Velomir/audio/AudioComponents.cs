namespace Velomir;

[Audio, Unique]
public sealed class AppAudioSourceComponent : IComponent { public required AudioSource Value; }

[Audio, Unique]
public sealed class GameAudioSourceComponent : IComponent { public required AudioSource Value; }

[Audio, Unique]
public sealed class AudioSourcePoolComponent : IComponent { public required ObjectPool<AudioSource> Value; }

/// <summary>A request to play a clip once, in this frame's audio step.</summary>
[Audio, Cleanup(CleanupMode.DestroyEntity)]
public sealed class AudioComponent : IComponent
{
    public AudioClip? AudioClip;
    public required AudioSource AudioSource;
}

[Audio]
public sealed class VolumeComponent : IComponent { public float Value; }

/// <summary>The pitch belongs to the source, so it also bends what is still playing there.</summary>
[Audio]
public sealed class PitchComponent : IComponent { public float Value; }

/// <summary>Owns a source from the pool until that has finished.</summary>
[Audio]
public sealed class PooledAudioSourceComponent : IComponent { public required AudioSource Value; }

[Audio, Unique, Event(Target.Any), Event(Target.Any, Change.Removed), Saved("Ostrum.Audio.Muted")]
public sealed class MutedComponent : IComponent;

/// <summary>Without a clip, the source is stopped.</summary>
[Audio, Unique]
public sealed class MusicComponent : IComponent
{
    public AudioClip? AudioClip;
    public required AudioSource AudioSource;
}
