using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>Plays the run's mix on the system's default output. The device pulls samples on a thread of its own.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int SAMPLE_RATE = 48000;
    private const int SAMPLES_PER_READ = 1024;

    private readonly SDL_AudioStream* m_Stream;
    private GCHandle<AudioOutput> m_Output;

    /// <summary>Without an output it warns once, and the run mixes nothing.</summary>
    public SoundDevice()
    {
        QuietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioOutput.CHANNELS, freq = SAMPLE_RATE };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            m_Stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        }

        if (m_Stream is null)
        {
            Log.Warning($"There is no sound device, so nothing will be heard ({SDL_GetError()}).");
            return;
        }

        m_Output = new(AudioOutput.Open(SAMPLE_RATE));
        SDL_SetAudioStreamGetCallback(m_Stream, &Fill, GCHandle<AudioOutput>.ToIntPtr(m_Output));
        IsPlaying = true;
    }

    public bool IsPlaying
    {
        get;
        set
        {
            if (m_Stream is null || field == value) return;

            field = value;
            if (value) SDL_ResumeAudioStreamDevice(m_Stream);
            else SDL_PauseAudioStreamDevice(m_Stream);
        }
    }

    public void Dispose()
    {
        // This waits for a callback that is under way.
        if (m_Stream is not null) SDL_DestroyAudioStream(m_Stream);
        m_Output.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    // On a Linux machine without a sound card, the system's library prints a screenful of its own before SDL reports the failure.
    private static void QuietenAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;

        var install = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler;
        install(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var output = GCHandle<AudioOutput>.FromIntPtr(handle).Target;
        var samples = stackalloc float[SAMPLES_PER_READ];
        for (; bytesWanted > 0; bytesWanted -= SAMPLES_PER_READ * sizeof(float))
        {
            output.Read(new(samples, SAMPLES_PER_READ));
            SDL_PutAudioStreamData(stream, (nint)samples, SAMPLES_PER_READ * sizeof(float));
        }
    }
}
