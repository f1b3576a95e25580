/*
 * Plays made-up sounds through the mixer of a windowless host and measures what comes out. Player
 * puts a SoundPlayer on a new object, and a Listener collects the frames as the host runs, so
 * calls to Hear follow one another in time. Two tests do without it: one leaves the mixer unheard,
 * the other reads the mixer by hand to control when a sound is ready.
 */
namespace Oskel.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly WindowlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_delayed_sound_begins_on_the_exact_sample()
    {
        var listener = new Listener(_host);
        Player(new Sound("Flat", 0.1f, () => new([.. Enumerable.Repeat(new Vector2(0.5f), 3200)]))).Play(0.1234f);

        var heard = listener.Hear(0.5f).Frames;

        Assert.Equal(Mixer.FramesIn(0.1234f), Array.FindIndex(heard, frame => frame.X > 0));
        // 0.1 s is 3200 frames, so the sound is neither cut short nor stretched by its delay.
        Assert.Equal(3200, heard.Count(frame => frame.X > 0));
    }

    [Theory]
    [InlineData(0.8f)]
    [InlineData(1.4f)]
    public void Pitch_changes_the_frequency_and_the_length(float pitch)
    {
        var listener = new Listener(_host);
        var player = Player(Excerpt.Tone(1000, seconds: 1));
        player.Pitch = pitch;
        player.Play();

        Assert.Equal(0.1f, listener.Hear(0.5f).AmplitudeAt(1000 * pitch), 0.001f);
        // At pitch 0.8 the second of sound lasts 1.25 s. This brings the time heard to 1.2 s, just
        // before the end, and the next 0.1 s passes it.
        listener.Hear(1 / pitch - 0.55f);
        Assert.True(player.IsPlaying);
        listener.Hear(0.1f);
        Assert.False(player.IsPlaying);
        Assert.True(listener.Hear(0.1f).IsSilent);
    }

    [Theory]
    [InlineData(200, 0.05f)]
    [InlineData(800, 0.0354f)]
    [InlineData(3200, 0.003f)]
    public void A_bus_applies_its_volume_and_cutoff(float frequency, float expected)
    {
        var listener = new Listener(_host);
        Player(Excerpt.Tone(frequency, 1), loops: true, App.Mixer.AddBus("Volume", "Cutoff")).Play();
        (App.Mixer["Volume"], App.Mixer["Cutoff"]) = (-6, 800);

        // The first half second is skipped so that the change of settings is not measured.
        Assert.Equal(expected, listener.Hear(1).Between(0.5f, 1).AmplitudeAt(frequency), 0.0005f);
    }

    [Fact]
    public void Looping_restarting_stopping_pausing_and_changes_of_volume_make_no_click()
    {
        var listener = new Listener(_host);
        // 130 Hz for 0.1 s makes 13 whole cycles, so the loop itself joins without a jump.
        var player = Player(Excerpt.Tone(130, 0.1f, amplitude: 0.5f), loops: true, App.Mixer.AddBus("Volume"));
        Action[] changes =
        [
            () => player.Play(), () => player.Volume = 0, () => player.Volume = 1, () => App.Mixer["Volume"] = -80,
            () => App.Mixer["Volume"] = 0, () => _host.Runtime.SetPaused(true), () => _host.Runtime.SetPaused(false),
            () => player.Play(), player.Unload, player.Stop,
        ];

        bool[] endsSilent = [.. changes.Select(change =>
        {
            change();
            return listener.Hear(0.35f).Between(0.3f, 0.34f).IsSilent;
        })];

        // Unload, the last but one, leaves a playing sound audible; only Stop ends it.
        Assert.Equal([false, true, false, true, false, true, false, false, false, true], endsSilent);
        // At 32000 frames a second this sine moves by at most 2π · 130 / 32000 · 0.5, about 0.0128
        // a frame. A click would exceed the upper bound, and silence would miss the lower.
        Assert.InRange(listener.All.SteepestStep, 0.01f, 0.016f);
    }

    [Fact]
    public void The_limiter_holds_a_loud_mix_within_range_and_lets_go_afterwards()
    {
        var listener = new Listener(_host);
        Player(Excerpt.Tone(500, 4)).Play();
        Player(Excerpt.Tone(300, 0.5f, amplitude: 5)).Play();

        var heard = listener.Hear(3);

        Assert.InRange(heard.Peak, 0.7f, 1);
        // 900 Hz is the third harmonic of 300 Hz, which clipping would add.
        Assert.True(heard.Between(0.2f, 0.4f).AmplitudeAt(900) < 0.02f, "It turns down rather than distorts.");
        Assert.Equal(0.1f, heard.Between(2.5f, 3).AmplitudeAt(500), 0.002f);
    }

    [Fact]
    public void With_no_listener_a_sound_keeps_its_timing_and_is_never_synthesised()
    {
        var player = Player(new Sound("Unheard", 1, () => throw new InvalidOperationException()));
        player.Play(delay: 0.5f);

        // Delay and length end the sound at 1.5 s, between the two checks.
        _host.Run(1.4f);
        Assert.True(player.IsPlaying);
        _host.Run(0.2f);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void A_slow_sound_holds_up_no_frame_and_joins_in_step_once_it_is_ready()
    {
        using var mayFinish = new ManualResetEventSlim();
        var waveform = Excerpt.Tone(7, 1).Synthesize();
        var slow = new Sound("Slow", 1, () => mayFinish.Wait(TimeSpan.FromSeconds(30)) ? waveform : null!);
        var frames = new Vector2[Mixer.FramesIn(1)];
        App.Mixer.Connect(MixerOutput.Device);

        App.Mixer.Load(new Sound("Broken", 1, () => throw new InvalidOperationException()));
        Player(slow, loops: true).Play();
        _host.Step();
        // The waveform is still held back, so this read must return without waiting for it.
        App.Mixer.Read(frames.AsSpan(0, 1000));
        mayFinish.Set();
        Assert.True(SpinWait.SpinUntil(() => slow.Waveform is not null, TimeSpan.FromSeconds(30)));
        App.Mixer.Read(frames.AsSpan(1000));

        // Subtracting the waveform as if it had played from frame 0 leaves silence only if the
        // sound joined in step. Had it begun when ready, at frame 1000, it would be off by about a
        // fifth of a cycle.
        Assert.True(new Excerpt(frames).Without(waveform, start: 0).Between(0.3f, 1).IsSilent);
        Assert.Contains("\"Broken\" could not be made", _host.LogText);
    }

    private static SoundPlayer Player(Sound sound, bool loops = false, MixerBus? bus = null) =>
        new SceneObject(sound.Name).Add(new SoundPlayer(sound) { Loops = loops, Bus = bus });
}
