/*
 * Creates the audio sources and fixes the order of the audio systems. InitAudioSystem is not part
 * of AudioFeature and has to run before its systems execute, as MuteAudioSystem reads both shared
 * sources.
 */
namespace Velomir;

public sealed class AudioFeature : Feature
{
    public AudioFeature(Contexts contexts)
    {
        Add(new MutedUserDataSystem(contexts));
        Add(new MuteAudioSystem(contexts));
        Add(new MusicSystem(contexts));
        Add(new PlayAudioSystem(contexts));
        // Stays after PlayAudioSystem: a source borrowed this frame is silent until its request is
        // played, and would otherwise be taken back at once.
        Add(new PushPooledAudioSourceToPoolSystem(contexts));
    }
}

public sealed class InitAudioSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        contexts.audio.SetAppAudioSource(Assets.Instantiate<AudioSource>(cache: false, "App Audio Source"));
        contexts.audio.SetGameAudioSource(Assets.Instantiate<AudioSource>(cache: false, "Game Audio Source"));
    }
}

public static class AudioTemplates
{
    [Asset("App Audio Source"), Asset("Game Audio Source"), Asset("Pooled Audio Source")]
    public static SceneObject Source()
    {
        var source = new SceneObject("Audio Source").With(new AudioSource());
        source.KeepAcrossScenes();
        return source;
    }
}
