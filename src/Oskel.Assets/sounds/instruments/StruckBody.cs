namespace Oskel.Assets;

/// <summary>Metal, wood or skin that is struck and left to ring, told apart by the modes in which it does.</summary>
/// <param name="RingSeconds">How long the lowest mode rings.</param>
/// <param name="Modes">Each mode's frequency, amplitude and ringing time, relative to the lowest.</param>
internal sealed record StruckBody(float RingSeconds, (float Ratio, float Amplitude, float Ring)[] Modes) : Instrument
{
    /// <summary>Long for a padded mallet, short for a hard one.</summary>
    public float AttackSeconds { get; init; } = 0.002f;

    /// <summary>How much of the mallet's own knock is heard.</summary>
    public float Knock { get; init; }

    /// <summary>No bell is quite round, so each mode is a pair that beats at about this many hertz.</summary>
    public float Shimmer { get; init; }

    public override float SecondsOf(Note note) => RingSeconds;

    public override void Play(Span<float> take, Note note, Random random)
    {
        foreach (var (ratio, amplitude, ring) in Modes)
        {
            float frequency = note.Frequency * ratio;
            float excited = ratio == 1 ? amplitude : amplitude * note.Strength * random.Between(0.8f, 1.2f);
            float beat = Shimmer * MathF.Sqrt(ratio) * random.Between(0.8f, 1.2f);
            take.AddPartial(frequency, 0.7f * excited, RingSeconds * ring);
            take.AddPartial(frequency + beat, 0.3f * excited, RingSeconds * ring);
        }

        take.AddKnock(MathF.Min(3 * note.Frequency, 3000), Knock, 0.03f, random);
        take.Fade(AttackSeconds, 0.2f * RingSeconds);
    }
}
