using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Harnow.Desktop;

/// <summary>The machine's sound output, which pulls from the mixer. Without one the game plays silently.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 512 * Mixer.Channels;

    private readonly Thread _opening;
    private SDL_AudioStream* _stream;

    /// <summary>Returns at once: a sound server can take a long while to answer.</summary>
    public AudioDevice()
    {
        _opening = new Thread(Open) { IsBackground = true, Name = "Audio device" };
        _opening.Start();
    }

    public void Dispose()
    {
        _opening.Join();
        if (_stream is not null) SDL_DestroyAudioStream(_stream);
    }

    private void Open()
    {
        SilenceAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);

        if (_stream is not null && SDL_ResumeAudioStreamDevice(_stream)) Mixer.Connect();
        else Log.Info($"There is no audio device, so the game is silent: {SDL_GetError()}");
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (var left = wantedBytes / (sizeof(float) * Mixer.Channels) * Mixer.Channels; left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            Mixer.Fill(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }

    // On a machine without a sound card, ALSA would list on the console everything that it tried.
    private static void SilenceAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }
}
