/*
 * Composes a 37-second loop of night sounds from synthesised notes. Night hands one tape to Wind,
 * Water and Chirps in turn, and each scatters its notes over the loop with draws from the tape's
 * Random, so an added or reordered draw can change those after it. Some notes start or ring beyond
 * the loop's end, and the code relies on Tape.Loop to carry them round.
 */
namespace Oskel.Assets;

/// <summary>The lake at night: water against the stones, wind in the bamboo, and crickets on the far bank.</summary>
internal static class Ambience
{
    /// <summary>Unlike the length of any track, so that the two never come round together.</summary>
    private const float Seconds = 37;

    private static readonly Rush Breeze = new(Focus: 1.4f, Peak: 0.35f, Sweep: 1.25f);
    private static readonly Rush Gust = new(Focus: 3.5f, Peak: 0.4f, Sweep: 1.5f) { Roughness = 0.3f, Grain = 2 };
    private static readonly Rush Leaves = new(Focus: 0.8f, Peak: 0.4f) { Roughness = 0.7f, Grain = 18 };
    private static readonly Rush Lap = new(Focus: 1.8f, Peak: 0.22f, Sweep: 2.1f) { Roughness = 0.9f, Grain = 13 };

    public static Sound Night() => Tape.Loop("Night", Seconds, Loudness.Ambience, reverb: 0.4f, tape =>
    {
        Wind(tape);
        Water(tape);
        Chirps(tape, new Cricket(31), "D8", chirpSeconds: 0.13f, interval: 0.62f, strength: 0.1f, pan: -0.7f);
        Chirps(tape, new Cricket(26), "B7", chirpSeconds: 0.16f, interval: 0.93f, strength: 0.075f, pan: 0.65f);
        Chirps(tape, new Cricket(44), "A7", chirpSeconds: 0.8f, interval: 1.9f, strength: 0.028f, pan: 0.2f);
    });

    private static void Wind(Tape tape)
    {
        const int Breezes = 12, Gusts = 3;
        var random = tape.Random;
        // Breezes start 37 / 12 = 3.1 seconds apart and last 11, so at least three overlap and the
        // wind never drops. Their even number keeps the sides alternating across the seam.
        for (int i = 0; i < Breezes; i++)
        {
            Note breeze = new(random.Between(220, 360), 11, random.Between(0.14f, 0.22f));
            tape.Play(Breeze, breeze, at: i * Seconds / Breezes, pan: i % 2 == 0 ? -0.7f : 0.7f);
        }

        for (int i = 0; i < Gusts; i++)
        {
            float at = i * Seconds / Gusts + random.Between(0, 4), pan = random.Spread(0.7f);
            tape.Play(Gust, new Note(random.Between(380, 560), 9, 0.2f), at, pan);
            // The leaves answer from the other side, 1.5 seconds late, and end half a second
            // before the gust does.
            tape.Play(Leaves, new Note(random.Between(2200, 3000), 7, 0.05f), at + 1.5f, -pan);
        }
    }

    private static void Water(Tape tape)
    {
        var random = tape.Random;
        // Stopping 0.7 seconds early keeps the last lap from crowding the first, which falls at 0
        // when the loop comes round.
        for (float at = 0; at < Seconds - 0.7f; at += random.Between(1.1f, 2.6f))
        {
            float pan = random.Spread(0.8f), strength = random.Between(0.25f, 0.55f);
            tape.Play(Lap, new Note(random.Between(330, 560), random.Between(1.3f, 2.2f), strength), at, pan);
            for (int bubbles = random.Next(2, 7); bubbles > 0; bubbles--)
            {
                Note bubble = new(random.Between(500, 1500), 0, strength * random.Between(0.15f, 0.6f));
                tape.Play(Ensemble.Droplet, bubble, at + random.Between(0.2f, 1.1f), pan + random.Spread(0.2f));
            }
        }
    }

    /// <summary>One cricket, singing in bouts that swell and fade, with a rest after each.</summary>
    private static void Chirps(
        Tape tape, Cricket cricket, string pitch, float chirpSeconds, float interval, float strength, float pan)
    {
        var random = tape.Random;
        // Ends one interval short of a full round from the cricket's own start, so its last chirp
        // does not run into its first.
        float at = random.Between(0, 4), end = at + Seconds - interval;
        while (at < end)
        {
            // A bout lasts about 5 to 11 seconds whatever the pace: at an interval of 0.62 that
            // makes 8 to 17 chirps, at 1.9 only 2 to 5.
            int chirps = (int)(random.Between(5, 11) / interval);
            for (int i = 0; i < chirps && at < end; i++, at += interval * random.Between(0.95f, 1.05f))
            {
                // The half step keeps the sine above 0, so no chirp is silent. Of 8 chirps the
                // first and last have 0.44 of the full strength, the middle two 0.99.
                float swell = MathF.Sqrt(MathF.Sin(MathF.PI * (i + 0.5f) / chirps));
                tape.Play(cricket, new Note(Pentatonic.Frequency(pitch), chirpSeconds, strength * swell), at, pan);
            }

            at += random.Between(2, 6);
        }
    }
}
