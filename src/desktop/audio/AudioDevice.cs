using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Milvet.Desktop.Audio;

/// <summary>The system's speakers, which pull the mix on a thread of their own.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int ChunkSamples = 1024;

    readonly SDL_AudioStream* stream;
    GCHandle<SoundPlayer> player;

    /// <summary>Where there is no device to open, this stays silent.</summary>
    public AudioDevice(SoundPlayer sounds)
    {
        // With no sound card, ALSA fills standard error with complaints. A sound server may still be there.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        player = new(sounds);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SoundPlayer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<SoundPlayer>.ToIntPtr(player));
    }

    public bool IsPlaying
    {
        get;
        set
        {
            if (field != value && stream is not null)
                _ = value ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
            field = value;
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        player.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint player, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var sounds = GCHandle<SoundPlayer>.FromIntPtr(player).Target;
        var chunk = stackalloc float[ChunkSamples];
        for (; bytesNeeded > 0; bytesNeeded -= ChunkSamples * sizeof(float))
        {
            sounds.Mix(new(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
