/*
 * Plays the game's music and effects through a windowless host and judges them by ear: a Listener
 * records the output, known samples are taken out of it, and the remainder must be silent. Other
 * tests look at the players and the mixer instead of the recording. All of them share one host,
 * one set of player settings and one AudioManager. A setting takes effect when Switch hands the
 * settings to the manager, and time passes only while the host runs or the listener hears.
 */
using Oskel.Assets;
using static Oskel.Game.MusicLayerState;

namespace Oskel.Game.Tests;

/// <summary>Listens to the real music. A layer is known by its samples: without them, silence is left.</summary>
public sealed class MusicTests : IDisposable
{
    /// <summary>
    /// Field initializers run in textual order, so the host exists before the AudioManager is added
    /// to the scene root.
    /// </summary>
    private readonly WindowlessHost _host = new();
    private readonly PlayerData _settings = new();
    private readonly AudioManager _audio = SoundStage.AddTo(Scenes.Root);

    /// <summary>
    /// Ambience would stay behind after a layer is taken out and spoil the checks for silence, so
    /// it starts switched off. The manager learns of it with the first call to Switch.
    /// </summary>
    public MusicTests() => _settings.setBoolForSetting(GameSetting.Atmos, false, savePlayerData: false);

    /// <summary>
    /// Seconds from switching the music on to the first layers: half a second of silence, then the
    /// intro, whose last 0.2 seconds they overlap. An intro of 9 seconds would give 9.3.
    /// </summary>
    private float UntilFirstLayers => 0.5f + _audio._track1Intro.Sound.Seconds - 0.2f;

    /// <summary>
    /// The query is lazy, so each use looks at the players as they are at that moment.
    /// </summary>
    private IEnumerable<SoundPlayer> Playing => _audio.Owner.AllBelow<SoundPlayer>().Where(player => player.IsPlaying);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_intro_leads_into_the_first_layer_and_a_second_fades_in_soft()
    {
        var listener = new Listener(_host);
        Switch(GameSetting.Music, true);
        var opening = listener.Hear(12);
        // Asked for at second 12 of the recording, so the times below count from there: 14.8 to
        // 15.2 is about three seconds into the fade, and 18 is six seconds after the request.
        _audio.setMusicLayerState(Layer1 | Layer2, Layer2, fadeFast: true);
        listener.Hear(14);

        Assert.True(opening.Between(0, 0.5f).IsSilent);
        AssertNoGap(opening.Between(0.6f, 12));
        // Samples cancel only when they are lined up to the frame, so the start is counted in
        // frames.
        int start = Mixer.FramesIn(UntilFirstLayers);
        var aboveGround = listener.All.Without(Layer(0, 0), start);
        Assert.True(aboveGround.Between(10.1f, 12).IsSilent);

        // The layer is padded with silent frames up to its start, so that the same seconds mean
        // the same music in both excerpts.
        var strings = new Excerpt([.. new Vector2[start], .. Excerpt.Of(Layer(0, 1)).Frames]);
        // Zero would mean that the layer sounds at its full level. With -28 heard against -20 in
        // the samples, the drop is -8, which is inside the range for the settled layer.
        float Drop(float from, float to) => aboveGround.Between(from, to).Level - strings.Between(from, to).Level;
        Assert.InRange(Drop(14.8f, 15.2f), -50, -40);
        Assert.InRange(Drop(18, 26), -9, -6.5f);
        // Shows that the soft layer is muffled as well as quieter. Read as decibels, a drop of 9
        // still leaves about 0.35 of every step, so lower volume alone could not get below 0.3.
        Assert.True(aboveGround.Between(18, 26).SteepestStep < 0.3f * strings.Between(18, 26).SteepestStep);
    }

    [Fact]
    public void A_change_of_track_goes_through_its_transition_and_leaves_only_the_new_track()
    {
        var listener = new Listener(_host);
        Switch(GameSetting.Music, true);
        listener.Hear(12);

        _audio.setTrackIndex(2);
        var change = listener.Hear(12);

        // Counted from the request, as change begins there: three seconds, then the transition.
        // One of 6 seconds would end at 9, with the new layer coming in at 8.8 and nothing else
        // heard from 9.1.
        float end = 3 + _audio.transitionWithIndex(2).Sound.Seconds;
        AssertNoGap(change);
        Assert.True(change.Without(Layer(2, 0), Mixer.FramesIn(end - 0.2f)).Between(end + 0.1f, 12).IsSilent);
        // What is no longer needed must have let go of its samples, the intro and the finished
        // transition included.
        Assert.All([.. _audio.trackLayersWithIndex(0)!, _audio._track1Intro, _audio.transitionWithIndex(2)],
            player => Assert.Null(player.Sound.Waveform));
    }

    [Fact]
    public void Music_that_is_off_is_silent_and_comes_back_as_it_was_last_asked_for()
    {
        var listener = new Listener(_host);
        Switch(GameSetting.Music, true);
        listener.Hear(2);

        Switch(GameSetting.Music, false);
        // Requests made while the music is off make no sound but are remembered. The later call
        // for Layer1 alone replaces this one, or the third layer would be left over at the end.
        _audio.setMusicLayerState(Layer1 | Layer3, None, fadeFast: false);
        _audio.setTrackIndex(1);
        Assert.True(listener.Hear(15).Between(0.1f, 15).IsSilent);

        _audio.setMusicLayerState(Layer1, None, fadeFast: false);
        Switch(GameSetting.Music, true);
        var heard = listener.Hear(16);
        // Music that is switched on again starts from the intro, so the timing of a first start
        // applies to this excerpt too.
        AssertNoGap(heard.Between(0.6f, 16));
        Assert.True(heard.Without(Layer(1, 0), Mixer.FramesIn(UntilFirstLayers)).Between(10.1f, 16).IsSilent);
    }

    [Fact]
    public void The_ambience_and_the_effects_obey_their_own_switches()
    {
        var listener = new Listener(_host);
        Switch(GameSetting.Music, false);

        Switch(GameSetting.Atmos, true);
        Assert.False(listener.Hear(1).IsSilent);
        Switch(GameSetting.Atmos, false);
        Assert.True(listener.Hear(1).Between(0.1f, 1).IsSilent);

        // The effect is still waiting out its half second when effects are switched off, so it
        // must be dropped as well as the click that follows.
        _audio.playEffect(AudioManager.Effect.StoneSlide, 1, -1, delay: 0.5f);
        Switch(GameSetting.SoundFX, false);
        _audio.UIButtonClicked();
        Assert.True(listener.Hear(1).IsSilent);
        Switch(GameSetting.SoundFX, true);
        _audio.UIButtonClicked();
        Assert.False(listener.Hear(1).IsSilent);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(10)]
    public void Switching_off_and_on_during_a_change_of_track_ends_with_one_track(float secondsIntoChange)
    {
        StartAndPassIntro();
        _audio.setTrackIndex(3);
        _host.Run(secondsIntoChange);

        Switch(GameSetting.Music, false);
        // No time has passed since the switch, so the players must stop within the call itself and
        // not through a fade.
        Assert.Empty(Playing);
        _audio.setTrackIndex(0);
        Switch(GameSetting.Music, true);
        // Long enough for anything left of the broken-off change to show itself beside the
        // restarted track.
        _host.Run(30);

        Assert.Equal(_audio.trackLayersWithIndex(0), Playing);
        Assert.All(Playing, layer => Assert.Equal(1, layer.Volume));
    }

    [Fact]
    public void Another_setting_or_an_unknown_track_leaves_the_first_track_alone()
    {
        StartAndPassIntro();
        // Clears what the start itself wrote, so that the last assertion speaks only of the calls
        // below.
        _host.ClearLog();

        Switch(GameSetting.Tooltips, false);
        _audio.setTrackIndex(7);
        _host.Run(2);

        Assert.Equal(_audio.trackLayersWithIndex(0), Playing);
        Assert.DoesNotContain("playTrackLayersWithIndex", _host.LogText);
    }

    [Fact]
    public void A_second_change_of_track_waits_for_the_first()
    {
        StartAndPassIntro();
        _audio.setTrackIndex(1);
        _host.Run(1);
        _audio.setTrackIndex(2);

        // Ten seconds after the first request, the transition of the second must still be waiting.
        _host.Run(9);
        Assert.False(_audio.transitionWithIndex(2).IsPlaying);
        _host.Run(15);
        Assert.Equal(_audio.trackLayersWithIndex(2), Playing);
    }

    [Fact]
    public void Layers_change_at_once_under_the_intro_and_slowly_after_it()
    {
        Switch(GameSetting.Music, true);
        _audio.setMusicLayerState(Layer1 | Layer3, None, fadeFast: false);
        // No time has run, so these values were set at once: full volume and an open low-pass
        // filter.
        Assert.Equal((0, 22000), (App.Mixer["Layer3-Vol"], App.Mixer["Layer3-LowP"]));

        _host.Run(12);
        _audio.setMusicLayerState(Layer1, None, fadeFast: false);
        _host.Run(9);
        // Nine seconds in, the volume is halfway from 0 to -80, so the whole fade takes about 18
        // seconds. The next run ends at 18.1, when the exact end values must stand.
        Assert.Equal(-40, App.Mixer["Layer3-Vol"], 0.5f);
        _host.Run(9.1f);
        Assert.Equal((0, -80, 800), (App.Mixer["Layer1-Vol"], App.Mixer["Layer3-Vol"], App.Mixer["Layer3-LowP"]));
    }

    /// <summary>
    /// Looks at 50 milliseconds at a time, so that a short hole is not hidden by the average of a
    /// long stretch. The upper limit catches music that is too loud.
    /// </summary>
    private static void AssertNoGap(Excerpt music) =>
        Assert.All(music.Moments(0.05f), moment => Assert.InRange(moment.Level, -45, -15));

    /// <summary>
    /// The samples must be loaded when this is called: a track that has been left has no waveform.
    /// </summary>
    private Waveform Layer(int track, int layer) => _audio.trackLayersWithIndex(track)![layer].Sound.Waveform!;

    private void StartAndPassIntro()
    {
        Switch(GameSetting.Music, true);
        _host.Run(12);
    }

    /// <summary>
    /// Passing startMusic every time means that a change of any setting asks for music again, so
    /// music that is already playing has to go on undisturbed.
    /// </summary>
    private void Switch(GameSetting setting, bool isOn)
    {
        _settings.setBoolForSetting(setting, isOn, savePlayerData: false);
        _audio.setupUsingPlayerData(_settings, startMusic: true);
    }
}
