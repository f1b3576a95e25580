namespace Oskel.Assets;

/// <summary>The bubble under a falling drop, whose pitch climbs as it nears the surface.</summary>
internal sealed record Bubble : Instrument
{
    private const float Cycles = 85;
    private const float Climb = 1.1f;

    public override float SecondsOf(Note note) => Cycles / note.Frequency;

    public override void Play(Span<float> take, Note note, Random random)
    {
        for (int i = 0; i < take.Length; i++)
        {
            float progress = (float)i / take.Length;
            float cycles = Cycles * progress * (1 + Climb * progress / 2);
            take[i] = MathF.Sin(MathF.Tau * cycles) * MathF.Exp(-5 * progress);
        }

        take.Fade(0.002f, 0.3f * SecondsOf(note));
    }
}
