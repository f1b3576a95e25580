/*
 * Shapes a sine by its place in the wing stroke, which runs from 0 to 1 StrokesPerSecond times a
 * second and sets both loudness and pitch.
 */
namespace Oskel.Assets;

/// <summary>One chirp: a few strokes of a wing, each falling slightly in pitch.</summary>
internal sealed record Cricket(float StrokesPerSecond) : Instrument
{
    public override float SecondsOf(Note note) => note.Seconds;

    public override void Play(Span<float> take, Note note, Random random)
    {
        float phase = 0;
        for (int i = 0; i < take.Length; i++)
        {
            float stroke = i * Signal.SampleSeconds * StrokesPerSecond % 1;
            // Full from 0.25 to 0.35 of a stroke and silent from 0.8, which hides the jump in
            // pitch from 0.975 back to 1.015.
            float pressure = Maths.SmoothStep(stroke / 0.25f) * Maths.SmoothStep((0.8f - stroke) / 0.45f);
            phase = (phase + note.Frequency * (1.015f - 0.04f * stroke) * Signal.SampleSeconds) % 1;
            take[i] = MathF.Sin(MathF.Tau * phase) * pressure;
        }

        take.Fade(0.3f * note.Seconds, 0.3f * note.Seconds);
    }
}
