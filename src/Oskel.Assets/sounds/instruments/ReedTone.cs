namespace Oskel.Assets;

/// <summary>A soft reed tone that swells and ebbs, each harmonic tripled slightly out of tune so it moves.</summary>
internal sealed record ReedTone(float SwellSeconds, float EbbSeconds) : Instrument
{
    private static readonly float[] Harmonics = [1, 0.55f, 0.26f, 0.14f, 0.05f, 0.04f, 0.008f, 0.012f];

    public override float SecondsOf(Note note) => note.Seconds + EbbSeconds * 0.75f;

    public override void Play(Span<float> take, Note note, Random random)
    {
        // The lowest notes are carried by their harmonics, or they would swamp everything above them.
        for (int n = 1; n <= Harmonics.Length; n++)
        {
            float frequency = note.Frequency * n;
            float amplitude = 0.2f * Harmonics[n - 1] * MathF.Min(1, MathF.Pow(frequency / 150, 1.2f));
            Hold(take, frequency, amplitude, random);
            Hold(take, frequency * Pentatonic.Cents(random.Between(3, 7)), 0.3f * amplitude, random);
            Hold(take, frequency * Pentatonic.Cents(-random.Between(3, 7)), 0.3f * amplitude, random);
        }

        take.Fade(SwellSeconds, EbbSeconds);
    }

    private static void Hold(Span<float> take, float frequency, float amplitude, Random random) =>
        take.AddPartial(frequency, amplitude, float.PositiveInfinity, random.Spread(MathF.PI));
}
