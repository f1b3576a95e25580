namespace Oskel.Engine;

/// <summary>Stereo audio at the mixer's rate, packed into 16 bits with a scale that makes full use of them.</summary>
public sealed class Waveform
{
    private readonly short[] _samples;
    private readonly float _scale;

    /// <param name="frames">Left in X and right in Y; values may lie beyond ±1.</param>
    /// <param name="gain">Applied to every frame.</param>
    public Waveform(ReadOnlySpan<Vector2> frames, float gain = 1)
    {
        var peak = new Vector2(1e-9f);
        foreach (var frame in frames)
            peak = Vector2.Max(peak, Vector2.Abs(frame));

        float step = MathF.Max(peak.X, peak.Y) / short.MaxValue;
        _scale = step * gain;
        _samples = new short[frames.Length * 2];
        for (int i = 0; i < frames.Length; i++)
        {
            var steps = Vector2.Round(frames[i] / step);
            _samples[2 * i] = (short)steps.X;
            _samples[2 * i + 1] = (short)steps.Y;
        }
    }

    public int Length => _samples.Length / 2;

    public long Bytes => (long)_samples.Length * sizeof(short);

    public Vector2 this[int frame] => new Vector2(_samples[2 * frame], _samples[2 * frame + 1]) * _scale;

    /// <summary>The value between frames, on a cubic through the four nearest.</summary>
    internal Vector2 At(double position, bool wraps)
    {
        int frame = (int)position;
        float t = (float)(position - frame);
        if (t == 0)
            return Frame(frame, wraps);

        Vector2 a = Frame(frame - 1, wraps), b = Frame(frame, wraps);
        Vector2 c = Frame(frame + 1, wraps), d = Frame(frame + 2, wraps);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector2 Frame(int frame, bool wraps) =>
        (uint)frame < (uint)Length ? this[frame] : wraps ? this[(frame + Length) % Length] : Vector2.Zero;
}
