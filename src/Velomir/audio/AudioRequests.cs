/*
 * Creates the entities that ask PlayAudioSystem for a one-shot sound, on the app's source, the
 * game's source or one borrowed from the pool. The shared sources and the pool must have been set
 * up by InitAudioSystem and PlayAudioSystem.Initialize before the first call.
 */
namespace Velomir;

// Each returns the request, to which the caller may add a volume and a pitch.

public static class AppAudioContextExtenstion
{
    public static AudioEntity CreateAppAudio(this AudioContext context, AudioClip? clip) =>
        context.Request(clip, context.appAudioSource.Value);
}

public static class GameAudioContextExtenstion
{
    public static AudioEntity CreateGameAudio(this AudioContext context, AudioClip? clip) =>
        context.Request(clip, context.gameAudioSource.Value);
}

public static class PooledAudioContextExtenstion
{
    public static AudioEntity CreatePooledAudio(this AudioContext context, AudioClip? clip) =>
        context.CreatePooledAudio(clip, out _);

    public static AudioEntity CreatePooledAudio(this AudioContext context, AudioClip? clip, out AudioSource source)
    {
        source = context.audioSourcePool.Value.Get();
        // A source is deactivated when it goes back to the pool, so it has to be woken here.
        source.SceneObject.SetActive(true);
        // The loan needs an entity of its own, because the request is destroyed at cleanup while
        // the sound may play on.
        context.CreateEntity().AddPooledAudioSource(source);
        return context.Request(clip, source);
    }
}

public sealed partial class AudioContext
{
    internal AudioEntity Request(AudioClip? clip, AudioSource source)
    {
        var entity = CreateEntity();
        entity.AddAudio(clip, source);
        return entity;
    }
}
