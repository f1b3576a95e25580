namespace Oskel.Assets;

/// <summary>A band of noise round the note's frequency that rises and falls: wind, water, flame or stone.</summary>
/// <param name="Focus">How narrow the band is: about 1 hisses, 10 whistles.</param>
/// <param name="Peak">The fraction of the note at which it is loudest.</param>
/// <param name="Sweep">The factor by which the frequency changes over the note.</param>
internal sealed record Rush(float Focus, float Peak, float Sweep = 1) : Instrument
{
    private const int RetuneInterval = 32;

    /// <summary>How much the level stumbles, from 0 to 1, as when stone drags or water gurgles.</summary>
    public float Roughness { get; init; }

    /// <summary>How many times a second it stumbles.</summary>
    public float Grain { get; init; } = 40;

    public override float SecondsOf(Note note) => note.Seconds;

    public override void Play(Span<float> take, Note note, Random random)
    {
        StateVariableFilter band = new(), softener = new();
        float level = 1, aim = 1;
        int grainLength = Mixer.FramesIn(1 / Grain);

        // A narrow or low band lets little of the noise through.
        float makeUp = 0.3f * MathF.Sqrt(Focus * Mixer.SampleRate / note.Frequency);
        for (int i = 0; i < take.Length; i++)
        {
            float progress = (float)i / take.Length;
            if (i % RetuneInterval == 0)
            {
                float frequency = note.Frequency * MathF.Pow(Sweep, progress);
                band.Tune(frequency, Focus);
                softener.Tune(2.5f * frequency);
            }

            if (i % grainLength == 0)
                aim = 1 + random.Spread(Roughness);
            level += (aim - level) * 3 / grainLength;

            float fall = Maths.SmoothStep((1 - progress) / (1 - Peak));
            float shape = Maths.SmoothStep(progress / Peak) * fall * fall;
            take[i] = softener.LowPass(band.BandPass(random.Spread(makeUp))) * level * shape;
        }
    }
}
