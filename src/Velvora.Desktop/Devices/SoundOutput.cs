/*
 * Feeds SDL's default playback device from an AudioMixer through a callback. The constructor hands
 * SDL a handle to the mixer and starts the stream, after which SDL calls Pull whenever it wants
 * more samples. HasListener tells the mixer whether both opening and resuming succeeded.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velvora.Desktop.Devices;

/// <summary>Plays what the mixer sums. The device pulls on its own thread, so a slow frame causes no gap.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int SamplesPerPull = 512 * AudioMixer.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    /// <summary>Without a sound card the game plays on in silence.</summary>
    public SoundOutput(AudioMixer mixer)
    {
        // Pull is static and called from native code, so it can reach the mixer only through this
        // handle, which also keeps the mixer from being collected.
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, GCHandle.ToIntPtr(mixerHandle));
        }

        mixer.HasListener = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!mixer.HasListener)
        {
            Log.Info($"No sound: {SDL_GetError()}");
        }
    }

    public void Dispose()
    {
        // The stream goes first, since Pull reads the handle while the stream lives.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = (AudioMixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var samples = stackalloc float[SamplesPerPull];
        // Whole blocks are delivered, so the last may overshoot: with two channels a block is 4096
        // bytes, and a request for 5000 gets 8192.
        for (; bytesNeeded > 0; bytesNeeded -= SamplesPerPull * sizeof(float))
        {
            mixer.Mix(new Span<float>(samples, SamplesPerPull));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesPerPull * sizeof(float));
        }
    }
}
