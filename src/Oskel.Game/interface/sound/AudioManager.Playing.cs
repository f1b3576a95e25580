/*
 * Turns a requested effect into one player and starts it with the given pitch, volume and place.
 * The public overloads lead to a single method, at once or after a wait, which asks choosePlayer
 * for the player. Most effects own one fixed player; highlights take an idle one, and flames and
 * success phrases draw from an array. Flame calls first turn a candle's value into a pitch.
 */
using System.Collections;

namespace Oskel.Game;

// Playing the effects. A volume of 0 or less keeps the one that the effect last had.
public sealed partial class AudioManager
{
    private const float LowestFlamePitch = 0.8f;
    private const float FlamePitchStep = 0.2f;

    /// <summary>
    /// Checked only when an effect is about to start; switching it off does not stop a sound
    /// already playing.
    /// </summary>
    public bool soundFXEnabled = true;

    /// <summary>Holds several players, so that highlights may overlap.</summary>
    public SceneObject uiHighlight = null!;
    public SceneObject _flameOnObject = null!;
    public SceneObject _flameOffObject = null!;
    public SoundPlayer uiClick = null!;
    public SoundPlayer transitionTriggered = null!;
    public SoundPlayer waterSplash = null!;
    public SoundPlayer stoneSlide = null!;
    public SoundPlayer teleport = null!;
    public SoundPlayer polarityToBlue = null!;
    public SoundPlayer polarityToRed = null!;
    public SoundPlayer fireflyStart = null!;
    public SoundPlayer fireflyPause = null!;
    public SoundPlayer fireflyReset = null!;
    public SoundPlayer puzzleSuccess = null!;

    /// <summary>Phrases for the move to the next puzzle. The last is a spare, and is never chosen.</summary>
    public SoundPlayer[] track1SuccessOneShots = [];

    private SoundPlayer[] uiHigh = [];
    private SoundPlayer[] _flameOnSounds = [];
    private SoundPlayer[] _flameOffSounds = [];
    /// <summary>
    /// Starts at -1, which matches no index, so the first draw is free.
    /// </summary>
    private int _lastFlameOnIndex = -1;

    public void playEffect(Effect effect, float pitch, float volume, float delay) =>
        playEffect(effect, Vector3.Zero, pitch, volume, delay);

    /// <summary>
    /// The overloads differ in the order of their arguments: position before pitch takes a delay,
    /// pitch before position plays at once.
    /// </summary>
    public void playEffect(Effect effect, Vector3 position, float pitch, float volume, float delay)
    {
        if (delay > 0)
            StartRoutine(playEffectAfter(delay, effect, pitch, position, volume));
        else
            playEffect(effect, pitch, position, volume);
    }

    public void playEffect(Effect effect, float pitch, Vector3 position, float volume)
    {
        // Nothing plays when effects are off or no player is found, as when every highlight player
        // is busy.
        if (!soundFXEnabled || choosePlayer(effect) is not { } player)
            return;

        // Stopped first, so that what is left of the last playing does not jump to the new volume.
        player.Stop();
        // The volume stays on the player, so a later call with -1 repeats the last positive one.
        if (volume > 0)
            player.Volume = volume;
        player.Pitch = pitch;
        player.Owner.Position = position;
        player.Play();
    }

    public void flameTurnedOn(int value, Vector3 position, float volume)
    {
        // 1, 2 and 3 give pitches of 0.8, 1.0 and 1.2; any other value is silent.
        if (value is >= 1 and <= 3)
            playEffect(Effect.FlameOn, LowestFlamePitch + FlamePitchStep * (value - 1), position, volume);
    }

    public void flameTurnedOff(int value, Vector3 position, float volume)
    {
        // Begins at 0, so the steps lie one lower than for lighting: 0 gives 0.8, 1 gives 1.0 and
        // 3 gives 1.4.
        if (value is >= 0 and <= 3)
            playEffect(Effect.FlameOff, LowestFlamePitch + FlamePitchStep * value, position, volume);
    }

    public void UIButtonHighlighted() => playEffect(Effect.UIHighlight, pitch: 1, volume: -1, delay: 0);

    public void UIButtonClicked() => playEffect(Effect.UIClick, pitch: 1, volume: -1, delay: 0);

    private IEnumerator playEffectAfter(float delay, Effect effect, float pitch, Vector3 position, float volume)
    {
        // Only the arguments are fixed at the request. Whether effects are enabled, and which
        // player is used, is settled after the wait.
        yield return Wait.Seconds(delay);
        playEffect(effect, pitch, position, volume);
    }

    /// <summary>Of several effects asked for at once, the first listed here is played.</summary>
    private SoundPlayer? choosePlayer(Effect effect) => effect switch
    {
        _ when effect.HasFlag(Effect.UIHighlight) => Array.Find(uiHigh, player => !player.IsPlaying),
        _ when effect.HasFlag(Effect.UIClick) => uiClick,
        _ when effect.HasFlag(Effect.TransitionTriggered) => transitionTriggered,
        _ when effect.HasFlag(Effect.StoneSlide) => stoneSlide,
        _ when effect.HasFlag(Effect.FlameOn) => anotherFlameOn(),
        _ when effect.HasFlag(Effect.FlameOff) => AnyOf(_flameOffSounds, _flameOffSounds.Length),
        _ when effect.HasFlag(Effect.PolarityToRed) => polarityToRed,
        _ when effect.HasFlag(Effect.PolarityToBlue) => polarityToBlue,
        _ when effect.HasFlag(Effect.FireflyStart) => fireflyStart,
        _ when effect.HasFlag(Effect.FireflyPause) => fireflyPause,
        _ when effect.HasFlag(Effect.FireflyReset) => fireflyReset,
        _ when effect.HasFlag(Effect.PuzzleSuccess) => puzzleSuccess,
        _ when effect.HasFlag(Effect.Teleport) => teleport,
        _ when effect.HasFlag(Effect.WaterSplash) => waterSplash,
        _ when effect.HasFlag(Effect.AnimToNextPuzzle) =>
            AnyOf(track1SuccessOneShots, track1SuccessOneShots.Length - 1),
        _ => null,
    };

    /// <summary>Never the same variant twice running, unless there is only one.</summary>
    private SoundPlayer? anotherFlameOn()
    {
        // Draws again while the index repeats the last one. With two variants they therefore
        // alternate; with one the length test ends the loop, which would otherwise never finish.
        int index;
        do
            index = Chance.Below(_flameOnSounds.Length);
        while (index == _lastFlameOnIndex && _flameOnSounds.Length > 1);

        _lastFlameOnIndex = index;
        // An index outside the array gives null, and playEffect then plays nothing.
        return _flameOnSounds.ElementAtOrDefault(index);
    }

    /// <summary>
    /// The count may be less than the array's length to keep the end out of the draw: five phrases
    /// with a count of 4 leave the fifth unused.
    /// </summary>
    private static SoundPlayer? AnyOf(SoundPlayer[] players, int count) =>
        players.ElementAtOrDefault(Chance.Below(count));
}
