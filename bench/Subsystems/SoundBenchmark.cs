/*
 * Brings the mixer step by step to its heaviest load and takes a figure at each stage: synthesis
 * of the shared sounds, synthesis of one track, memory with two tracks loaded, and the cost of
 * mixing it all. The stages build on each other, since what Play starts is meant to be still there
 * when the mix is timed.
 */
using Oskel.Assets;

namespace Oskel.Bench;

/// <summary>What sound costs at its busiest: two whole tracks in a change, the ambience, and every effect.</summary>
public sealed class SoundBenchmark : IBenchmark
{
    private const float MixSeconds = 0.5f;

    public IEnumerable<Figure> Measure()
    {
        using var host = new WindowlessHost();
        var mixer = host.Runtime.Mixer;
        var audio = SoundStage.AddTo(Scenes.Root);

        yield return new("Synthesising the ambience, the intro and the effects",
            Timing.Milliseconds(() => mixer.Connect(MixerOutput.Recording)), 3000, "ms");

        // A lazy query, which runs once, in the ToList of the next statement.
        var tracks = Enumerable.Range(0, AudioManager.TotalTracks).Select(index => audio.trackLayersWithIndex(index)!);
        var longestTwo = tracks.OrderByDescending(layers => layers[0].Sound.Seconds).Take(2).ToList();
        yield return new("Synthesising a track, which is due after 9 s",
            Timing.Milliseconds(() => Play(longestTwo[0])), 3000, "ms");

        // The longest track was started above, so the loaded bytes now cover both tracks, the
        // atmosphere and the longest transition.
        Play([.. longestTwo[1], audio.atmosphere, audio._trackTransitions.MaxBy(player => player.Sound.Seconds)!]);
        yield return new("Audio loaded during a change of track", Memory.Megabytes(mixer.LoadedBytes), 100, "MB");

        // Joins the layer flags with OR into one value, so that the music is mixed with all of its
        // layers on.
        audio.setMusicLayerState(AudioManager.AllLayerStates.Aggregate((all, layer) => all | layer), 0, fadeFast: true);
        host.Run(10);

        var frames = new Vector2[Mixer.FramesIn(MixSeconds)];
        // A run covers starting the effects and a step of the host as well as the reading of half
        // a second of sound.
        double milliseconds = Timing.MedianMilliseconds(runs: 21, () =>
        {
            // Off the natural pitch, so that every one of them is resampled.
            foreach (var effect in Enum.GetValues<AudioManager.Effect>())
                audio.playEffect(effect, pitch: 0.8f, volume: 0.1f, delay: 0);
            host.Step();
            mixer.Read(frames);
        });
        // Milliseconds over the 500 of sound, times 100, is the same as dividing by 10 and by 0.5:
        // 15 ms give 3%.
        yield return new("The busiest mix, as a share of one core", milliseconds / 10 / MixSeconds, 3, "%");
        // No effect is started and no frame stepped here, so only the mixer's own allocations are
        // counted.
        yield return new("Allocated by mixing", Memory.BytesAllocatedBy(() => mixer.Read(frames)), 0, "bytes");
    }

    private static void Play(IEnumerable<SoundPlayer> players)
    {
        foreach (var player in players)
            player.Play();
    }
}
