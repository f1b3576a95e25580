/*
 * Computes a flute note sample by sample, from a tone of five harmonics and noise filtered round
 * the note, its octave and a fixed 2200 Hz. Play advances a phase at the pitch that Frequency
 * gives and passes it to Tone; the breath pressure scales tone and noise alike. Filters and phase
 * carry over between samples, so these must be made in order.
 */
namespace Oskel.Assets;

/// <summary>A bamboo flute: it scoops up to each note, swells, finds a vibrato, and is never without breath.</summary>
internal sealed record BambooFlute(float Breathiness) : Instrument
{
    private const float AttackSeconds = 0.09f;
    private const float ReleaseSeconds = 0.16f;
    private const float GraceSeconds = 0.11f;
    private const float VibratoDepth = 0.005f;

    public override float SecondsOf(Note note) => note.Seconds + ReleaseSeconds / 2;

    public override void Play(Span<float> take, Note note, Random random)
    {
        StateVariableFilter bore = new(note.Frequency, 14), overblown = new(2 * note.Frequency, 10);
        StateVariableFilter air = new(2200, 0.8f);
        float vibratoRate = random.Between(4.4f, 5.1f), phase = 0;
        for (int i = 0; i < take.Length; i++)
        {
            float time = i * Signal.SampleSeconds, progress = (float)i / take.Length;
            float vibrato = MathF.Sin(MathF.Tau * vibratoRate * time) * Maths.SmoothStep((time - 0.35f) / 0.9f);
            float chiff = 1 - Maths.SmoothStep(time / 0.14f);
            // Adding up small steps of phase lets the pitch bend without a click. The note starts
            // 1.4% flat and is in tune once the chiff ends, at 0.14 seconds.
            phase += Frequency(note, time) * (1 + VibratoDepth * vibrato - 0.014f * chiff) * Signal.SampleSeconds;
            phase -= MathF.Floor(phase);

            // A long note blooms and then runs out of air; a short one has no time to.
            float bloom = 0.85f + 2.1f * progress * (1 - progress) * (1 - progress) - 0.45f * progress * progress;
            float pressure = float.Lerp(0.9f, bloom, Maths.SmoothStep(note.Seconds / 1.5f)) * (1 + 0.06f * vibrato);

            float noise = random.Spread(Breathiness);
            float breath = 2.2f * bore.BandPass(noise) + 0.7f * overblown.BandPass(noise)
                + (0.07f + 0.3f * chiff) * air.BandPass(noise);
            take[i] = 0.5f * pressure * (Tone(phase, pressure * note.Strength) + breath);
        }

        take.Fade(AttackSeconds, ReleaseSeconds + 0.15f * note.Seconds);
    }

    /// <summary>
    /// A grace of 0 means none. Otherwise the grace pitch holds for 0.11 seconds and has slid to
    /// the note by 0.15.
    /// </summary>
    private static float Frequency(Note note, float time) => note.Grace == 0
        ? note.Frequency
        : float.Lerp(note.Grace, note.Frequency, Maths.SmoothStep((time - GraceSeconds) / 0.04f));

    /// <summary>Five harmonics, the upper ones growing with the force of the breath.</summary>
    private static float Tone(float phase, float force)
    {
        var (first, cos) = MathF.SinCos(MathF.Tau * phase);
        // Each harmonic comes from the two before it, as sin((n+1)x) = 2 cos x sin nx -
        // sin((n-1)x), which spares a sine call for each.
        float second = 2 * cos * first, third = 2 * cos * second - first;
        float fourth = 2 * cos * third - second, fifth = 2 * cos * fourth - third;
        return first + force * (0.2f * second + force * (0.15f * third + 0.035f * fourth + 0.018f * fifth));
    }
}
