/*
 * Turns audio components into sound. PlayAudioSystem plays the one-shot requests, and
 * PushPooledAudioSourceToPoolSystem takes a borrowed source back once it is silent. Muting works
 * in two places: MuteAudioSystem silences the shared sources, and PlayAudioSystem ignores new
 * requests. Music set while muted is still started, so on a shared source it is heard once the
 * mute ends.
 */
namespace Velomir;

/// <summary>Silences the two shared sources. What is playing on a pooled one runs to its end.</summary>
public sealed class MuteAudioSystem(Contexts contexts) : ReactiveSystem<AudioEntity>(contexts.audio)
{
    protected override Trigger<AudioEntity> GetTrigger() => AudioMatcher.Muted.AddedOrRemoved();

    protected override void Execute(List<AudioEntity> entities)
    {
        contexts.audio.appAudioSource.Value.Mute = contexts.audio.isMuted;
        contexts.audio.gameAudioSource.Value.Mute = contexts.audio.isMuted;
    }
}

public sealed class MusicSystem(Contexts contexts) : ReactiveSystem<AudioEntity>(contexts.audio)
{
    protected override Trigger<AudioEntity> GetTrigger() => AudioMatcher.Music.Added();

    protected override bool Filter(AudioEntity entity) => entity.hasMusic;

    protected override void Execute(List<AudioEntity> entities)
    {
        // The component is unique, so the current music is read from the context and not from the
        // list.
        var music = contexts.audio.music;
        if (music.AudioClip is null)
        {
            music.AudioSource.Stop();
            return;
        }

        music.AudioSource.Clip = music.AudioClip;
        music.AudioSource.Play();
    }
}

/// <summary>Plays the frame's requests, each clip only once however often it was asked for.</summary>
public sealed class PlayAudioSystem(Contexts contexts) : ReactiveSystem<AudioEntity>(contexts.audio), IInitializeSystem
{
    private readonly HashSet<AudioClip> _played = [];

    public void Initialize() => contexts.audio.SetAudioSourcePool(
        new ObjectPool<AudioSource>(() => contexts.config.game.PooledAudioSource.Instantiate().RequireComponent<AudioSource>()));

    protected override Trigger<AudioEntity> GetTrigger() => AudioMatcher.Audio.Added();

    /// <summary>
    /// A request made while muted is dropped, not delayed, as cleanup destroys it. A source
    /// borrowed for it never starts, so the push system takes it back.
    /// </summary>
    protected override bool Filter(AudioEntity entity) => entity.hasAudio && !contexts.audio.isMuted;

    protected override void Execute(List<AudioEntity> entities)
    {
        foreach (var request in entities)
        {
            // A request without a clip is passed over. Among requests for the same clip the first
            // in the list wins: with volumes 0.3 and 1, in that order, it plays once at 0.3.
            if (request.audio.AudioClip is not { } clip || !_played.Add(clip))
                continue;

            request.audio.AudioSource.PlayOneShot(clip, request.hasVolume ? request.volume.Value : 1);
            // Set back to 1 when no pitch is asked for, or the pitch of an earlier sound would
            // stay on the source.
            request.audio.AudioSource.Pitch = request.hasPitch ? request.pitch.Value : 1;
        }

        // Without this, a clip could be played only once in the system's lifetime.
        _played.Clear();
    }
}

public sealed class PushPooledAudioSourceToPoolSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<AudioEntity> _borrowers = contexts.audio.GetGroup(AudioMatcher.PooledAudioSource);
    private readonly List<AudioEntity> _buffer = [];

    public void Execute()
    {
        // Destroying a borrower takes it out of the group, so the loop walks a buffered list and
        // not the group itself.
        foreach (var borrower in _borrowers.GetEntities(_buffer))
        {
            var source = borrower.pooledAudioSource.Value;
            if (source.IsPlaying)
                continue;

            source.SceneObject.SetActive(false);
            contexts.audio.audioSourcePool.Value.Push(source);
            borrower.Destroy();
        }
    }
}
