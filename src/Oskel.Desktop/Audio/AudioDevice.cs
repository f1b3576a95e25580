using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Oskel.Desktop;

/// <summary>The system's default sound device, which SDL feeds from the mixer on a thread of its own.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int FramesPerRead = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    private AudioDevice(SDL_AudioStream* stream, Mixer mixer)
    {
        _stream = stream;
        _mixer = GCHandle.Alloc(mixer);
        mixer.Connect(MixerOutput.Device);
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle.ToIntPtr(_mixer));
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>None when there is no device; the game then runs silently, on the same timing.</summary>
    public static AudioDevice? Open(Mixer mixer)
    {
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new AudioDevice(stream, mixer);

        Log.Warning($"Playing without sound: {SDL_GetError()}");
        return null;
    }

    public void Dispose()
    {
        // This waits for a read that is under way, so the mixer is not let go of too early.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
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
