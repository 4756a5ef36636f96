using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Threescore.Desktop;

/// <summary>Feeds the mixer to the default sound device. Where there is none, the game is silent. It starts paused.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    // The device asks for this many samples each time it wakes, about 46 ms of sound. Waking costs its thread more
    // than mixing what it asks for, so it wakes 22 times a second, and a click waits at most that long to start.
    private const int SamplesPerWake = 2048;

    private const int SamplesPerRead = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    public SoundDevice(Mixer mixer)
    {
        SilenceAlsa();
        _mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = AudioClip.SampleRate };
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{SamplesPerWake}");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));

        mixer.HasDevice = _stream != null;
        if (!mixer.HasDevice)
            Log.Info($"Playing without sound: {SDL_GetError()}");
    }

    public void SetPaused(bool isPaused)
    {
        if (_stream != null)
            _ = isPaused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        if (_stream != null)
            SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    // Finding no sound card, ALSA would fill the terminal with its own diagnostics.
    private static void SilenceAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var samples = stackalloc float[SamplesPerRead];
        for (var needed = bytesNeeded / sizeof(float); needed > 0; needed -= SamplesPerRead)
        {
            var count = Math.Min(needed, SamplesPerRead);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
