/*
 * Synthesizes the game's music, ambience and one-off sounds and measures the waveforms, so that a
 * change to a sound fails on numbers. Most tests read the samples straight from a player's sound;
 * the effects test plays through the audio manager and measures what a listener hears. The tests
 * share the tolerances for a track's level and the check of a loop's seam.
 */
using Oskel.Assets;

namespace Oskel.Game.Tests;

public sealed class SoundStageTests : IDisposable
{
    /// <summary>The level of a whole track, in decibels. No two then differ by more than 3.</summary>
    private const float QuietestTrack = -27, LoudestTrack = -24;

    private readonly WindowlessHost _host = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the host above exists before the stage joins
    /// the scene root.
    /// </summary>
    private readonly AudioManager _audio = SoundStage.AddTo(Scenes.Root);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_track_is_five_seamless_loops_of_one_length_at_the_common_level(int track)
    {
        var layers = _audio.trackLayersWithIndex(track)!.Select(Synthesize).ToList();
        // Zip stops at the shorter layer, so the sum is as long as the shortest one, and a longer
        // layer fails the length check below.
        var whole = layers.Aggregate((sum, layer) => new([.. sum.Frames.Zip(layer.Frames, Vector2.Add)]));

        Assert.Equal(5, layers.Count);
        Assert.All(layers, layer => Assert.Equal(whole.Frames.Length, layer.Frames.Length));
        Assert.All(layers, AssertSeamless);
        Assert.All(layers[0].Moments(0.2f), moment => Assert.True(moment.Level > -45, "The first layer has a gap."));
        Assert.True(whole.Seconds >= 30);
        Assert.InRange(whole.Level, QuietestTrack, LoudestTrack);
        Assert.InRange(whole.Peak, 0, 0.6f);
    }

    [Fact]
    public void The_ambience_loops_without_a_seam() => AssertSeamless(Synthesize(_audio.atmosphere));

    [Fact]
    public void Whatever_plays_once_begins_and_ends_in_silence() =>
        Assert.All(_audio.Owner.AllBelow<SoundPlayer>().Where(player => !player.Loops).Select(Synthesize), sound =>
        {
            Assert.InRange(sound.Frames[0].Length() + sound.Frames[^1].Length(), 0, 0.001f);
            Assert.InRange(sound.Peak, 0.1f, 5);
        });

    [Fact]
    public void Effects_stand_clear_of_the_music_at_the_volumes_that_the_game_plays_them()
    {
        var listener = new Listener(_host);
        (AudioManager.Effect Effect, float Volume)[] requests =
        [
            (AudioManager.Effect.UIClick, -1), (AudioManager.Effect.TransitionTriggered, -1),
            (AudioManager.Effect.StoneSlide, -1), (AudioManager.Effect.FlameOn, -1),
            (AudioManager.Effect.FlameOff, 0.4f), (AudioManager.Effect.Teleport, 0.2f),
            (AudioManager.Effect.WaterSplash, 0.1f), (AudioManager.Effect.AnimToNextPuzzle, 0.2f),
            (AudioManager.Effect.PuzzleSuccess, -1),
        ];

        Assert.All(requests, request =>
        {
            _audio.playEffect(request.Effect, pitch: 1, request.Volume, delay: 0);
            var heard = listener.Hear(5);
            // The loudest fifth of a second must reach -22 dB, which is 2 above the loudest track.
            Assert.InRange(heard.Moments(0.2f).Max(moment => moment.Level), LoudestTrack + 2, -12);
            Assert.InRange(heard.Peak, 0, 0.7f);
        });
    }

    private static Excerpt Synthesize(SoundPlayer player) => Excerpt.Of(player.Sound.Synthesize());

    /// <summary>The wave must bend no more sharply at the loop point than it does just before and after.</summary>
    private static void AssertSeamless(Excerpt loop)
    {
        const int reach = 200;
        // The last 200 frames come before the first 200, so the loop point lies between indices
        // 199 and 200.
        Vector2[] round = [.. loop.Frames[^reach..], .. loop.Frames[..reach]];
        // Entry i is the second difference of frames i to i + 2, so only entries 198 and 199 span
        // the loop point.
        float[] bends = [.. round[2..].Select((after, i) => (round[i] - 2 * round[i + 1] + after).Length())];

        float elsewhere = MathF.Max(bends[..(reach - 2)].Max(), bends[reach..].Max());
        // The small constant leaves room for rounding where the wave is almost flat and the bends
        // elsewhere are near zero.
        Assert.InRange(bends[(reach - 2)..reach].Max(), 0, 1.5f * elsewhere + 2e-5f);
    }
}
