/*
 * Mixes the music from five layers, each with a volume and, from the second on, a low-pass cutoff.
 * Two sets of flags hold the wanted state: which layers are heard, and which of those are held
 * low. setMusicLayerState compares a new state with the old and moves only the layers that differ,
 * while setAllLayersAtOnce applies the stored state to them all. Both take their values from
 * targetOf, and each parameter's fade has a name of its own so that it can be replaced.
 */
namespace Oskel.Game;

// Which layers of the music are heard. The mixer shapes them alike for every track.
public sealed partial class AudioManager
{
    public const float VolumeHigh = 0;
    public const float VolumeLow = -6;
    public const float VolumeLowest = -80;
    public const float LowPassTopFreq = 22000;
    public const float LowPassBotFreq = 800;

    private const float FastVolumeFadeSecs = 6;
    private const float FastLowPassFadeSecs = 9;
    private const float SlowFadeSecs = 18;

    /// <summary>
    /// In layer order: layer n is found at n - 1, and the count bounds the loops.
    /// </summary>
    public static readonly IReadOnlyList<MusicLayerState> AllLayerStates =
    [
        MusicLayerState.Layer1, MusicLayerState.Layer2, MusicLayerState.Layer3, MusicLayerState.Layer4,
        MusicLayerState.Layer5,
    ];

    // These outlast the music being switched off, so that it comes back as it was last asked for.
    private MusicLayerState _musicLayerState = MusicLayerState.Layer1;
    /// <summary>
    /// Layers held low. It matters only for a layer that is also in _musicLayerState.
    /// </summary>
    private MusicLayerState _musicLayerLowVolumeState;

    /// <summary>The mixer's name for the volume of a layer, counted from 1.</summary>
    public static string VolumeParameter(int layer) => $"Layer{layer}-Vol";

    /// <summary>The mixer's name for the cutoff of a layer; the first has none.</summary>
    public static string? LowPassParameter(int layer) => layer >= 2 ? $"Layer{layer}-LowP" : null;

    public void setMusicLayerStateToMainMenu() =>
        setMusicLayerState(MusicLayerState.Layer1, MusicLayerState.None, fadeFast: true);

    /// <summary>Fades the layers that change. Under the intro, where none is heard yet, they change at once.</summary>
    public void setMusicLayerState(MusicLayerState newLayerState, MusicLayerState lowVolumeState, bool fadeFast)
    {
        // Read before the state is overwritten, because the new state is stored without the Intro
        // flag.
        bool isUnderIntro = _musicLayerState.HasFlag(MusicLayerState.Intro);
        // A layer counts as changed if it is switched or if its low mark is. Going from Layer1
        // alone to Layer1 and Layer2 with Layer2 low moves only layer 2; clearing that mark later
        // moves layer 2 again.
        var changed = (newLayerState ^ _musicLayerState) | (lowVolumeState ^ _musicLayerLowVolumeState);
        (_musicLayerState, _musicLayerLowVolumeState) = (newLayerState & ~MusicLayerState.Intro, lowVolumeState);

        for (int layer = 1; layer <= AllLayerStates.Count; layer++)
        {
            if (!changed.HasFlag(AllLayerStates[layer - 1]))
                continue;

            var (volume, cutoff) = targetOf(layer);
            if (isUnderIntro)
            {
                setLayerToVolume(layer, volume, cutoff);
            }
            else
            {
                fadeLayerToVolume(layer, volume, fadeFast);
                fadeLayerToLowPassFreq(layer, cutoff, fadeFast);
            }
        }
    }

    /// <summary>
    /// Unlike setMusicLayerState it compares nothing, so it also puts right a mixer that no longer
    /// matches the stored state.
    /// </summary>
    private void setAllLayersAtOnce()
    {
        for (int layer = 1; layer <= AllLayerStates.Count; layer++)
        {
            var (volume, cutoff) = targetOf(layer);
            setLayerToVolume(layer, volume, cutoff);
        }
    }

    /// <summary>
    /// Order matters: a layer that is not heard goes to the lowest volume even if it is marked low.
    /// A low layer gets -6 and a cutoff of 800, a full one 0 and 22000.
    /// </summary>
    private (float volume, float cutoff) targetOf(int layer) => AllLayerStates[layer - 1] switch
    {
        var bit when !_musicLayerState.HasFlag(bit) => (VolumeLowest, LowPassBotFreq),
        var bit when _musicLayerLowVolumeState.HasFlag(bit) => (VolumeLow, LowPassBotFreq),
        _ => (VolumeHigh, LowPassTopFreq),
    };

    private void setLayerToVolume(int layer, float volume, float cutoff)
    {
        // Both fades end first, or a running one would go on writing over the values set below.
        Owner.StopTweens(VolumeFadeName(layer));
        Owner.StopTweens(LowPassFadeName(layer));
        _mixer[VolumeParameter(layer)] = volume;
        if (LowPassParameter(layer) is { } parameter)
            _mixer[parameter] = cutoff;
    }

    private void fadeLayerToVolume(int layer, float volume, bool fadeFast) =>
        fadeParameter(
            VolumeParameter(layer), volume, fadeFast ? FastVolumeFadeSecs : SlowFadeSecs, VolumeFadeName(layer));

    private void fadeLayerToLowPassFreq(int layer, float cutoff, bool fadeFast)
    {
        // The first layer has no cutoff, so only its volume fades. A fast fade takes 9 seconds
        // here against 6 for the volume; a slow one takes 18 for both.
        if (LowPassParameter(layer) is { } parameter)
            fadeParameter(parameter, cutoff, fadeFast ? FastLowPassFadeSecs : SlowFadeSecs, LowPassFadeName(layer));
    }

    private void fadeParameter(string parameter, float target, float time, string tweenName)
    {
        Owner.StopTweens(tweenName);
        // Starts from the mixer's present value, so a fade that replaces another goes on from
        // where that one stopped.
        Owner.Tween(_mixer[parameter], target, time, value => _mixer[parameter] = value, Ease.Linear, name: tweenName);
    }

    private static string VolumeFadeName(int layer) => $"Layer{layer}Fade";

    private static string LowPassFadeName(int layer) => $"Layer{layer}FadeLowPass";
}
