namespace Oskel.Testing;

/// <summary>A stretch of stereo audio, and what can be measured of it. Levels are in decibels.</summary>
public sealed class Excerpt(Vector2[] frames)
{
    public Vector2[] Frames => frames;

    public float Seconds => (float)frames.Length / Mixer.SampleRate;

    public float Peak => frames.Max(Largest);

    /// <summary>Quieter than the smallest step of 16-bit audio.</summary>
    public bool IsSilent => Peak < 1f / short.MaxValue;

    public float Level =>
        Decibels.FromGain(MathF.Sqrt((float)frames.Average(frame => (double)frame.LengthSquared()) / 2));

    /// <summary>The largest move from one frame to the next, which is what a click is.</summary>
    public float SteepestStep => frames.Zip(frames.Skip(1), (a, b) => Largest(b - a)).Max();

    public static Excerpt Of(Waveform waveform) =>
        new([.. Enumerable.Range(0, waveform.Length).Select(frame => waveform[frame])]);

    /// <summary>A sine of this amplitude, which loops cleanly if it has a whole number of cycles.</summary>
    public static Sound Tone(float frequency, float seconds, float amplitude = 0.1f) => new($"{frequency} Hz", seconds,
        () => new([.. Enumerable.Range(0, Mixer.FramesIn(seconds))
            .Select(frame => new Vector2(amplitude * (float)Math.Sin(PhaseAt(frame, frequency))))]));

    /// <summary>What is left once a loop that began on the given frame of this excerpt is taken out.</summary>
    public Excerpt Without(Waveform loop, int start) =>
        new([.. frames.Select((frame, i) => i < start ? frame : frame - loop[(i - start) % loop.Length])]);

    public Excerpt Between(float from, float to) => new(frames[Mixer.FramesIn(from)..Mixer.FramesIn(to)]);

    public IEnumerable<Excerpt> Moments(float seconds) =>
        frames.Chunk(Mixer.FramesIn(seconds)).Where(chunk => chunk.Length == Mixer.FramesIn(seconds))
            .Select(chunk => new Excerpt(chunk));

    /// <summary>The amplitude of one frequency in the left channel.</summary>
    public float AmplitudeAt(float frequency)
    {
        var sum = Complex.Zero;
        for (int i = 0; i < frames.Length; i++)
            sum += Complex.FromPolarCoordinates(frames[i].X, PhaseAt(i, frequency));
        return (float)(2 * sum.Magnitude / frames.Length);
    }

    private static double PhaseAt(int frame, float frequency) => Math.Tau * frequency * frame / Mixer.SampleRate;

    private static float Largest(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
}
