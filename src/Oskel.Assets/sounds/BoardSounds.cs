/*
 * Records the short effects of play: candles, sliding stone, splashes, teleporting, polarity
 * changes and the firefly controls. The fuller recipes place bands of noise and tuned instruments
 * on one tape by start time and pan, while the simplest hand a few written notes to Figure. The
 * flame methods return deferred sequences, so enumerating one twice builds its sounds twice.
 */
using static Oskel.Assets.Ensemble;

namespace Oskel.Assets;

/// <summary>The sounds of the pieces and the lake.</summary>
internal static class BoardSounds
{
    private static readonly Rush Catch = new(Focus: 1.1f, Peak: 0.15f, Sweep: 3) { Roughness = 0.4f };
    private static readonly Rush Puff = new(Focus: 0.9f, Peak: 0.1f, Sweep: 0.35f);
    private static readonly Rush Grind = new(Focus: 1.5f, Peak: 0.3f, Sweep: 1.3f) { Roughness = 1, Grain = 70 };
    private static readonly Rush Spray = new(Focus: 1, Peak: 0.06f, Sweep: 1.5f) { Roughness = 0.9f, Grain = 60 };
    private static readonly Rush Swirl = new(Focus: 5, Peak: 0.25f, Sweep: 4);
    /// <summary>
    /// A copy, so the shared Bell keeps its 4.5 seconds. The modes ring in proportion: the octave,
    /// at 0.55, lasts 1.1 seconds here.
    /// </summary>
    private static readonly StruckBody Chime = Bell with { RingSeconds = 2 };

    /// <summary>
    /// Candles are played at pitches of 0.8, 1 and 1.2. On an F sharp tuned a little flat, those are D, F sharp and
    /// A, so lighting a lantern's three candles spells a chord.
    /// </summary>
    private static readonly float CandleFrequency = Pentatonic.Frequency("F#5") * Pentatonic.Cents(-12);

    public static IEnumerable<Sound> FlamesOn() =>
        new[] { (Bell: 0.7f, Harp: 0.5f), (Bell: 0.35f, Harp: 1), (Bell: 0.8f, Harp: 0.2f), (Bell: 0.5f, Harp: 0.8f) }
            .Select((blend, i) => Tape.OneShot($"Flame on {i + 1}", 2.2f, Loudness.Effect, reverb: 0.35f, tape =>
            {
                tape.Play(Catch, new Note(tape.Random.Between(260, 380), 0.38f, 0.4f));
                // A length of 0 is enough, as a struck body rings for its RingSeconds whatever the
                // note says; the harp below still gets its 2.2 seconds of overlap.
                tape.Play(Chime, new Note(CandleFrequency, 0, blend.Bell), at: 0.012f, pan: 0.15f);
                tape.Play(Harp, new Note(CandleFrequency / 2, 0, blend.Harp), at: 0.006f, pan: -0.15f);
            }));

    /// <summary>Mostly breath, as these are also played at a pitch of 1.4, which lies outside the scale.</summary>
    public static IEnumerable<Sound> FlamesOff() => new[] { 1150, 1400, 1700 }.Select((frequency, i) =>
        Tape.OneShot($"Flame off {i + 1}", 1.3f, Loudness.HeardAt(Loudness.QuietEffect, 0.4f), reverb: 0.25f, tape =>
        {
            tape.Play(Puff, new Note(frequency, tape.Random.Between(0.3f, 0.42f)));
            tape.Play(Puff, new Note(280, 0.2f, 0.6f));
            tape.Play(Bars with { RingSeconds = 0.3f }, new Note(CandleFrequency / 2, 0, 0.7f), at: 0.01f);
        }));

    public static Sound StoneSlide() => Tape.OneShot("Stone slide", 1.4f, Loudness.QuietEffect, reverb: 0.2f, tape =>
    {
        tape.Play(Grind, new Note(190, 0.55f));
        tape.Play(Grind, new Note(620, 0.5f, 0.55f), pan: -0.2f);
        tape.Play(Grind, new Note(1900, 0.45f, 0.14f), pan: 0.2f);
        tape.Play(Block, "A3", 0.5f);
        tape.Play(Block, "D4", 0.9f, at: 0.36f);
    });

    /// <summary>
    /// Playing at a volume of 0.1 takes off 20 decibels, so QuietEffect's -20 is recorded at 0,
    /// which is full scale; a lower volume here would ask for more than that.
    /// </summary>
    public static Sound Splash() =>
        Tape.OneShot("Splash", 1.5f, Loudness.HeardAt(Loudness.QuietEffect, 0.1f), reverb: 0.3f, tape =>
        {
            tape.Play(Spray, new Note(1300, 0.45f, 0.13f));
            tape.Play(Droplet, "A4", at: 0.01f);
            tape.Play(Droplet, "E5", 0.5f, at: 0.11f, pan: 0.3f);
            tape.Play(Droplet, "D6", 0.2f, at: 0.23f, pan: -0.3f);
        });

    public static Sound Teleport() =>
        Tape.OneShot("Teleport", 2.4f, Loudness.HeardAt(Loudness.Effect, 0.3f), reverb: 0.6f, tape =>
        {
            tape.Play(Swirl, new Note(600, 0.7f, 0.5f));
            // A bar lasts 4 * 60 / 1100, about 0.22 seconds, so the four notes run up in steps of
            // 0.055, well inside the swirl's 0.7.
            new Stave(Chime, "A5 D6 E6? A6?", Width: 0.8f).Perform(tape, new Meter(4, 1100));
        });

    public static Sound PolarityToRed() => Figure("Polarity to red", Chime, "A5 D5");

    public static Sound PolarityToBlue() => Figure("Polarity to blue", Chime, "B4 F#5");

    /// <summary>
    /// At Figure's 800 beats a minute a bar is 0.3 seconds: these steps take 0.075 each and the dot
    /// holds A5 for two, while a bar of two notes gives each 0.15.
    /// </summary>
    public static Sound FireflyStart() => Figure("Firefly start", Zither, "D5? E5 A5 .");

    public static Sound FireflyPause() => Figure("Firefly pause", Bars, "A4 E4?");

    public static Sound FireflyReset() => Figure("Firefly reset", Harp, "A4 F#4? E4? D4");

    /// <summary>A few quick notes.</summary>
    private static Sound Figure(string name, Instrument instrument, string notes) =>
        Tape.OneShot(name, 2.4f, Loudness.QuietEffect, reverb: 0.4f,
            tape => new Stave(instrument, notes).Perform(tape, new Meter(4, 800)));
}
