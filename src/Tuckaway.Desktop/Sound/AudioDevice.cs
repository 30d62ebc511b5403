using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tuckaway.Engine;
using Tuckaway.Engine.Audio;
using static SDL.SDL3;

namespace Tuckaway.Desktop.Sound;

/// <summary>The system's default speakers, which pull the game's mix on a thread of their own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 1024 * AudioOutput.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle<AudioOutput> output;

    private AudioDevice(SDL_AudioStream* stream, GCHandle<AudioOutput> output)
    {
        this.stream = stream;
        this.output = output;
        output.Target.HasDevice = true;
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Gives null where there is no device, and the game then runs silent.</summary>
    public static AudioDevice? TryOpen(AudioOutput output)
    {
        QuietenAlsa();
        var handle = new GCHandle<AudioOutput>(output);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioOutput.Channels, freq = AudioClip.SampleRate };

        // The subsystem can start and still have no device to open.
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<AudioOutput>.ToIntPtr(handle))
            : null;
        if (stream is not null)
        {
            return new AudioDevice(stream, handle);
        }

        handle.Dispose();
        Log.Warning($"No audio device, so the game runs silent: {SDL_GetError()}");
        return null;
    }

    public void Dispose()
    {
        // This waits for a running callback, and none follows it.
        SDL_DestroyAudioStream(stream);
        output.Target.HasDevice = false;
        output.Dispose();
    }

    // On a machine without a sound card ALSA fills standard error with its search for one.
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint handle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var output = GCHandle<AudioOutput>.FromIntPtr(handle).Target;
        var chunk = stackalloc float[ChunkSamples];
        for (var needed = neededBytes / sizeof(float); needed > 0; needed -= ChunkSamples)
        {
            var samples = Math.Min(needed, ChunkSamples);
            output.Mix(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }
}
