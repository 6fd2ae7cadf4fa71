/*
 * Opens the default playback device as an SDL stream and fills it with the mixer's samples.
 * TryOpen wraps the mixer in a GCHandle, because SDL can carry only a plain pointer to the static
 * callback Feed, which turns it back into the mixer. On success the AudioDevice owns both stream
 * and handle until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velomir.Desktop;

/// <summary>Feeds the mixer's samples to the default output, whenever that asks for more.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    private AudioDevice(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        _stream = stream;
        _mixer = mixer;
        mixer.Target.HasDevice = true;
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <returns>Null where there is no device; the game is then silent.</returns>
    public static AudioDevice? TryOpen(Mixer mixer)
    {
        var handle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle))
            : null;
        if (stream is not null)
            return new AudioDevice(stream, handle);

        // No AudioDevice took the handle over, so it is freed here; otherwise it would keep the
        // mixer alive.
        handle.Dispose();
        Runtime.Log.Write($"There is no audio device, so the game is silent. {SDL_GetError()}", LogLevel.Info);
        return null;
    }

    public void Dispose()
    {
        // The stream goes first: while it lives, Feed may still be called and would look up a
        // freed handle.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Rounds up to whole chunks of 2048 bytes: a need of 3000 takes two passes and puts 4096,
        // and SDL queues the surplus. A need of zero renders nothing.
        for (var missing = neededBytes; missing > 0; missing -= ChunkSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (IntPtr)chunk, ChunkSamples * sizeof(float));
        }
    }
}
