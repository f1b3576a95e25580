/*
 * Scores one long flourish for a solved puzzle, with bowl, drum and drone beneath harp and bell,
 * and five short phrases for moving on. Within a sound the staves share one meter, which keeps
 * their bar lines together.
 */
using static Oskel.Assets.Ensemble;

namespace Oskel.Assets;

/// <summary>What is heard when a puzzle is solved, and on the way to the next.</summary>
internal static class Fanfares
{
    public static Sound Solved() => Tape.OneShot("Solved", 7, Loudness.Triumph, reverb: 0.65f, tape =>
    {
        var meter = new Meter(4, 150);
        tape.Play(Bowl with { RingSeconds = 7 }, "D4", 0.7f);
        tape.Play(Drum, "D2", 0.5f);
        new Stave(Harp, "D3 A3 D4 F#4 A4 D5 E5 F#5 A5! . . . . . . .", Strength: 0.8f, Width: 0.6f)
            .Perform(tape, meter);
        // The chord falls half a bar in, 0.8 seconds at 1.6 a bar, just where the harp's run of
        // sixteenths reaches its A5.
        new Stave(Bell, "- - D6+F#6 . | A6? . E6? . | D6?", Strength: 0.45f, Width: 0.7f).Perform(tape, meter);
        new Stave(Drone, "D3+A3+F#4+A4", Strength: 0.7f, Width: 0.6f).Perform(tape, meter);
    });

    /// <summary>Short questions, each left open on a rising note.</summary>
    public static IEnumerable<Sound> Onward() => new[]
    {
        (Harp: "D4 F#4? A4 B4 | A3+E4+E5", Bell: "- | - B5?"),
        (Harp: "B4 A4? F#4 A4 | B3+F#4+D5", Bell: "- | - F#6?"),
        (Harp: "E4 . A4? B4 | D5 B4? A3+E5 .", Bell: "- | - - - A5?"),
        (Harp: "A3 E4? A4 F#4 | D4+A4+F#5", Bell: "- | - A5?"),
        (Harp: "F#4 E4? D4 E4 | A3+E4+B4", Bell: "- | - E6?"),
    }.Select((phrase, i) =>
        Tape.OneShot($"Onward {i + 1}", 4.6f, Loudness.HeardAt(Loudness.Effect, 0.2f), reverb: 0.6f, tape =>
        {
            var meter = new Meter(4, 260);
            new Stave(Harp, phrase.Harp, Width: 0.5f).Perform(tape, meter);
            // The bell waits for the harp's last chord: in the first phrase B5 enters at 1.5 bars,
            // about 1.4 seconds.
            new Stave(Bell, phrase.Bell, Strength: 0.4f, Width: 0.7f).Perform(tape, meter);
        }));
}
