/*
 * Composes the opening passage and a lead-in for each of four tracks. The public methods only
 * supply a name, meter, bar count and written parts; Interlude performs the parts on one tape with
 * that one meter, so their bars line up.
 */
using static Oskel.Assets.Ensemble;

namespace Oskel.Assets;

/// <summary>
/// The passages that lead into the tracks. Each holds its last chord to the very end, where the layers take over.
/// </summary>
internal static class Interludes
{
    /// <summary>It may lead into any track, so it ends on a chord that belongs to all four.</summary>
    public static Sound Intro() => Interlude("Intro", new Meter(4, 76), bars: 3,
        new(Bowl, "D4 | - | A3?", Strength: 0.45f),
        new(Drone, "D2+A2+D3 | B2+F#3+D4 | A2+E3+B3+D4", Strength: 0.7f, Width: 0.5f),
        new(Harp, "- - - - D3 A3? D4 E4? | F#4 . . A4? F#4 . E4? D4 | A2+E3+E4 . . . . . B3? A3?"),
        new(Flute, "- | - - A4 B4 | ~E5 . . -", Strength: 0.55f, Pan: -0.15f, Width: 0));

    /// <summary>
    /// Taking the meter from the score makes the passage run at the tempo of the track it leads
    /// into.
    /// </summary>
    public static Sound IntoStillWater() => Interlude("Into Still Water", Scores.StillWater.Meter, bars: 2,
        new(Bowl, "A3", Strength: 0.5f),
        new(Drone, "E2+B2+A3+D4 | A2+E3+B3+D4", Strength: 0.7f, Width: 0.5f),
        new(Harp, "E3+B3+E4+A4 . . . F#4? . E4 D4? | A2+E3 . B3? D4 E4 . A3? ."),
        new(Bell, "- - A5 B5? | E6? - - -", Strength: 0.25f, Width: 0.7f));

    public static Sound IntoMoonInTheReeds() => Interlude("Into Moon in the Reeds", Scores.MoonInTheReeds.Meter, 3,
        new(Bowl, "F#4", Strength: 0.5f),
        new(Drone, "D2+A2+F#3+D4 | E2+B2+A3+E4 | F#2+E3+A3+B3", Strength: 0.7f, Width: 0.5f),
        new(Harp, "D3+A3+F#4 . E4? | E3 B3? D4 | F#2+F#3 E4? A3?"),
        new(LowFlute, "- - A5 | ~F#5 . . E5 D5 B4 | A4 . -", Strength: 0.5f, Pan: 0.15f, Width: 0));

    /// <summary>
    /// The drone's second bar is a lone dot, which stretches the first chord over two bars instead
    /// of sounding it afresh.
    /// </summary>
    public static Sound IntoWaterfall() => Interlude("Into Waterfall", Scores.Waterfall.Meter, bars: 3,
        new(Bowl, "E4", Strength: 0.5f),
        new(Drone, "D2+A2+F#3+E4 | . | E2+B2+B3+D4", Strength: 0.7f, Width: 0.5f),
        new(Harp, "D3+A3 | F#3? | E3+B3"),
        new(Zither, "B5? A5? F#5 E5? D5 B4? A4 . . . . . | F#5 E5? D5 B4? A4 F#4? E4 . . . . . | B3 D4? E4 A4? B4 D5?",
            Strength: 0.7f, Width: 0.7f));

    /// <summary>
    /// Bars here last 4 seconds and the drum's eight steps half a second each, so its closing
    /// strokes come at 6, 7 and 7.5 seconds, crowding towards the end.
    /// </summary>
    public static Sound IntoMountainTemple() => Interlude("Into Mountain Temple", new Meter(4, 60), bars: 2,
        new(Bowl, "B3 | E3", Strength: 0.5f),
        new(Drone, "B2+F#3+B3 | D2+A2+E3+A3", Strength: 0.75f, Width: 0.5f),
        new(Drum, "E2 | - - - - E2? - E2? E2?", Strength: 0.5f, Width: 0),
        new(LowFlute, "- - ~B4 . . . A4 F#4 | ~A4 . D4 -", Strength: 0.55f, Pan: 0.15f, Width: 0));

    /// <summary>
    /// The bar count sets the length, not the staves, so it must be changed along with them: the
    /// intro's three bars of 4 beats at 76 make about 9.5 seconds.
    /// </summary>
    private static Sound Interlude(string name, Meter meter, int bars, params Stave[] staves) =>
        Tape.LeadIn(name, bars * meter.BarSeconds, Loudness.Interlude, reverb: 0.55f, tape =>
        {
            foreach (var stave in staves)
                stave.Perform(tape, meter);
        });
}
