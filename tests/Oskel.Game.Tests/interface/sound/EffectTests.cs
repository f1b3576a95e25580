/*
 * Tests which sound players an audio call starts, and with what pitch and volume. `Started`
 * silences the players below the audio manager, runs an action and returns those playing straight
 * afterwards, so a test sees the result of that action alone.
 */
using Oskel.Assets;
using static Oskel.Game.AudioManager;

namespace Oskel.Game.Tests;

public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// Must stay above `_audio`: fields are initialised in order, and the sound stage is added to
    /// the scene of this host.
    /// </summary>
    private readonly WindowlessHost _host = new();
    private readonly AudioManager _audio = SoundStage.AddTo(Scenes.Root);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_effect_has_a_sound_of_its_own_and_of_several_only_the_first_plays()
    {
        var effects = Enum.GetValues<Effect>();

        Assert.Distinct(effects.Select(effect => Assert.Single(Started(() => Play(effect)))));
        // The values are flags that can be combined. `TransitionTriggered` wins although it is
        // written second, so the order in the call does not decide.
        Assert.Equal([_audio.transitionTriggered], Started(() => Play(Effect.StoneSlide | Effect.TransitionTriggered)));
    }

    /// <summary>
    /// Pitch rises by 0.2 a step: a flame lit at 1 plays at 0.8 and at 3 at 1.2, while one put out
    /// starts from 0.8 at 0. Lighting to 0 and putting out at 4 make no sound.
    /// </summary>
    [Theory]
    [InlineData(true, 0, null)]
    [InlineData(true, 1, 0.8f)]
    [InlineData(true, 3, 1.2f)]
    [InlineData(false, 0, 0.8f)]
    [InlineData(false, 3, 1.4f)]
    [InlineData(false, 4, null)]
    public void A_flame_rises_in_pitch_with_its_value(bool isLit, int value, float? pitch)
    {
        Action<int, Vector3, float> flame = isLit ? _audio.flameTurnedOn : _audio.flameTurnedOff;

        // Null means silence; more than one player would throw.
        var played = Started(() => flame(value, Vector3.Zero, -1)).SingleOrDefault();

        Assert.Equal(pitch, played is null ? null : MathF.Round(played.Pitch, 3));
    }

    [Fact]
    public void A_flame_never_lights_with_the_same_sound_twice_running()
    {
        var played = Enumerable.Range(0, 50).Select(_ => Started(() => Play(Effect.FlameOn)).Single()).ToList();

        Assert.DoesNotContain(played.Zip(played.Skip(1)), pair => pair.First == pair.Second);
        // Three different sounds rule out a mere switching between two.
        Assert.True(played.Distinct().Count() >= 3);
    }

    [Fact]
    public void Highlights_overlap_and_an_effect_keeps_the_volume_it_was_last_given()
    {
        // The array serves as a counter for nine calls. Afterwards all players of the highlight
        // are sounding together.
        var highlights = Started(() => Array.ForEach(new Effect[9], _ => _audio.UIButtonHighlighted()));
        Play(Effect.Teleport, volume: 0.1f);
        // The default volume of -1 leaves the player's volume as it was, here 0.1.
        Play(Effect.Teleport);

        Assert.Equal(_audio.uiHighlight.Components, highlights);
        Assert.Equal(0.1f, _audio.teleport.Volume);
    }

    private void Play(Effect effect, float volume = -1) => _audio.playEffect(effect, pitch: 1, volume, delay: 0);

    private List<SoundPlayer> Started(Action action)
    {
        var players = _audio.Owner.AllBelow<SoundPlayer>();
        players.ForEach(player => player.Stop());
        action();
        return players.FindAll(player => player.IsPlaying);
    }
}
