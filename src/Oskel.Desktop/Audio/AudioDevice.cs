using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Oskel.Desktop;

/// <summary>The system's default sound device, which SDL feeds from the mixer on a thread of its own.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int FramesPerRead = 512;

    private SDL_AudioStream* _stream;
    private GCHandle _mixer;

    private AudioDevice(Mixer mixer) => _mixer = GCHandle.Alloc(mixer);

    /// <summary>A resting device is closed: one that was merely paused would go on waking to play silence.</summary>
    public bool IsResting
    {
        get;
        set
        {
            if (value && !field)
                CloseStream();
            else if (!value && field)
                OpenStream();
            field = value;
        }
    }

    /// <summary>None when there is no device; the game then runs silently, on the same timing.</summary>
    public static AudioDevice? Open(Mixer mixer)
    {
        HushAlsa();
        var device = new AudioDevice(mixer);
        if (!device.OpenStream())
        {
            device.Dispose();
            return null;
        }

        mixer.Connect(MixerOutput.Device);
        return device;
    }

    public void Dispose()
    {
        CloseStream();
        _mixer.Free();
    }

    private bool OpenStream()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)_mixer);
        if (_stream is not null)
            return SDL_ResumeAudioStreamDevice(_stream);

        Log.Warning($"Playing without sound: {SDL_GetError()}");
        return false;
    }

    // This waits for a read that is under way, so the mixer is not let go of too early.
    private void CloseStream()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var frames = stackalloc Vector2[FramesPerRead];
        for (int bytes = FramesPerRead * sizeof(Vector2); bytesWanted > 0; bytesWanted -= bytes)
        {
            mixer.Read(new Span<Vector2>(frames, FramesPerRead));
            SDL_PutAudioStreamData(stream, (nint)frames, bytes);
        }
    }

    /// <summary>On a machine without a sound card, ALSA would otherwise fill the terminal with complaints.</summary>
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint()
    {
    }
}
