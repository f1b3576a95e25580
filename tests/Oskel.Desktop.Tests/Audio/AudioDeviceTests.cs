/*
 * Tests AudioDevice without sound hardware: SDL's disk driver writes what is played to a file,
 * whose tone is then measured, and a driver name that cannot be opened shows how the game goes on
 * in silence. Hints choose the driver, so they are set before the device is opened.
 */
using System.Runtime.InteropServices;
using SDL;

namespace Oskel.Desktop.Tests;

public sealed class AudioDeviceTests : IDisposable
{
    /// <summary>The lowest rate at which SDL opens a device, and so the one to which it converts ours.</summary>
    private const float DeviceRate = 44_100;

    private readonly WindowlessHost _host = new();
    private readonly TemporaryFolder _folder = new();

    public void Dispose()
    {
        // SDL picks its driver when audio starts, so audio is shut down to let the next test
        // choose another, and before the folder with the recording goes.
        SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _folder.Dispose();
        _host.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_device_plays_what_the_mixer_makes(bool afterResting)
    {
        string recording = _folder["played.raw"];
        SetHint("SDL_AUDIO_DRIVER", "disk");
        SetHint("SDL_AUDIO_DISK_OUTPUT_FILE", recording);
        var tone = Excerpt.Tone(1000, seconds: 1);

        using (var device = AudioDevice.Open(App.Mixer)!)
        {
            device.IsResting = afterResting;
            device.IsResting = false;
            new SceneObject("Tone").Add(new SoundPlayer(tone) { Loops = true }).Play();
            _host.Step();
            Expect.Soon(() => tone.Waveform is not null);
            // One second more than is there now, at eight bytes a frame: a float for each of two
            // channels.
            long enough = new FileInfo(recording).Length + Mixer.FramesIn(1) * Marshal.SizeOf<Vector2>();
            Expect.Soon(() => new FileInfo(recording).Length >= enough);
        }

        var played = new Excerpt([.. MemoryMarshal.Cast<byte, Vector2>(File.ReadAllBytes(recording))]);
        var ending = played.Between(played.Seconds - 0.3f, played.Seconds - 0.1f);
        // The excerpt is read at the mixer's rate although the device ran at 44,100, so the 1000
        // Hz tone appears SampleRate / DeviceRate times as high.
        Assert.Equal(0.1f, ending.AmplitudeAt(1000 * Mixer.SampleRate / DeviceRate), 0.002f);
    }

    [Fact]
    public void Without_a_device_the_game_is_told_so_and_mixes_nothing()
    {
        SetHint("SDL_AUDIO_DRIVER", "none");

        Assert.Null(AudioDevice.Open(App.Mixer));
        Assert.Equal(MixerOutput.None, App.Mixer.Output);
        Assert.Contains("Playing without sound", _host.LogText);
    }

    private static void SetHint(string name, string value) =>
        SDL3.SDL_SetHintWithPriority(name, value, SDL_HintPriority.SDL_HINT_OVERRIDE);
}
