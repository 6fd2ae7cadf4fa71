/*
 * Mirrors the audio context's muted flag onto one audio source. OnWake registers a listener entity
 * for both changes of the flag, and OnDestroy gives it up, so a subclass that overrides either
 * must call the base method.
 */
namespace Velomir;

/// <summary>Keeps a source that plays on by itself in step with the mute setting.</summary>
public class AmbientAudioView : Behaviour, IAnyMutedListener, IAnyMutedRemovedListener
{
    private AudioEntity _audioListener = null!;

    public required AudioSource Source { get; init; }

    public void OnAnyMuted(AudioEntity entity) => Source.Mute = true;

    public void OnAnyMutedRemoved(AudioEntity entity) => Source.Mute = false;

    protected override void OnWake()
    {
        var audio = Contexts.sharedInstance.audio;
        _audioListener = audio.CreateListenerEntity(this);
        _audioListener.AddAnyMutedListener(this);
        _audioListener.AddAnyMutedRemovedListener(this);
        // The events report only later changes, so the present state is read once here.
        Source.Mute = audio.isMuted;
    }

    protected override void OnDestroy() => _audioListener.DestroyListenerEntity(this);
}
