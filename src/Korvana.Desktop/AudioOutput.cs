/*
 * Plays the mixer's mono float samples on the default device through SDL. The constructor opens a
 * stream that calls Feed whenever it wants data, and connects the mixer only once the device runs.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Korvana.Desktop;

/// <summary>Feeds the mixer to the sound device. Without a device the game is silent.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public AudioOutput(Mixer mixer, ILogger log)
    {
        // Native code cannot hold a managed reference, so Feed gets this handle, which also keeps
        // the mixer alive.
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Sound.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        }

        // SDL opens the device paused, so it must be resumed before Feed is called for sound.
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
        {
            mixer.Connect();
        }
        else
        {
            log.LogInformation("Playing without sound: {Reason}", SDL_GetError());
        }
    }

    public void Dispose()
    {
        // The stream goes first, because Feed reads the handle as long as the stream lives.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int _)
    {
        var chunk = stackalloc float[ChunkSamples];
        // A request for 2500 samples is mixed as 1024, 1024 and 452.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
