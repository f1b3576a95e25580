namespace Oskel.Assets;

/// <summary>A string over a wooden body. Its high partials die first, so each note mellows as it rings.</summary>
/// <param name="SustainSeconds">How long the A below middle C rings; lower strings ring longer.</param>
/// <param name="PluckPoint">Where the string is plucked: near 0 is thin and nasal, 0.5 is round.</param>
/// <param name="Brightness">The frequency above which a normal pluck excites little.</param>
internal sealed record PluckedString(float SustainSeconds, float PluckPoint, float Brightness) : Instrument
{
    private const int Harmonics = 22;
    private const float Stiffness = 0.00006f;

    /// <summary>A string is left to ring this long into the notes that follow, then damped.</summary>
    private const float OverlapSeconds = 2.2f;

    public override float SecondsOf(Note note) => MathF.Min(Sustain(note), note.Seconds + OverlapSeconds);

    public override void Play(Span<float> take, Note note, Random random)
    {
        float pluckPoint = PluckPoint + random.Spread(0.015f);
        for (int n = 1; n <= Harmonics; n++)
        {
            float frequency = note.Frequency * n * MathF.Sqrt(1 + Stiffness * n * n);
            float excited = 1 / (1 + MathF.Pow(frequency / (Brightness * note.Strength), 2));
            float amplitude = MathF.Sin(MathF.PI * n * pluckPoint) / MathF.Pow(n, 1.1f) * excited * Body(frequency);
            float decay = Sustain(note) / (1 + 0.12f * (n - 1) + MathF.Pow(frequency / 2200, 2));

            // A string swings in two planes: one gives the attack, the other, a shade sharper, the long ring.
            take.AddPartial(frequency, 0.55f * amplitude, 0.25f * decay);
            take.AddPartial(frequency * Pentatonic.Cents(random.Between(0.5f, 2.5f)), 0.45f * amplitude, decay);
        }

        take.AddKnock(Brightness, 0.12f, 0.025f, random);
        take.AddKnock(190, 0.5f, 0.07f, random);
        take.Fade(0.003f, 0.35f * SecondsOf(note));
    }

    private float Sustain(Note note) => SustainSeconds * MathF.Pow(220 / note.Frequency, 0.4f);

    /// <summary>The body colours every note alike: it has three resonances, and carries no deep bass.</summary>
    private static float Body(float frequency) =>
        (1 + 0.3f * Resonance(frequency, 280) + 0.4f * Resonance(frequency, 640) + 0.5f * Resonance(frequency, 1350))
        / MathF.Sqrt(1 + MathF.Pow(220 / frequency, 2));

    private static float Resonance(float frequency, float center) =>
        1 / (1 + MathF.Pow(5 * (frequency / center - center / frequency), 2));
}
