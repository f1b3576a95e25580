using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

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
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal Vector2 At(double position, bool wraps)
    {
        int frame = double.ConvertToIntegerNative<int>(position);
        var nearest = frame >= 1 && frame + 2 < Length
            ? Vector128.Create(_samples, 2 * (frame - 1))
            : NearestAtEdge(frame, wraps);

        // Catmull-Rom weights, each twice over because left and right alternate.
        var t = new Vector4((float)(position - frame));
        var before = ((new Vector4(-1, -1, 3, 3) * t + new Vector4(2, 2, -5, -5)) * t - new Vector4(1, 1, 0, 0)) * t
            + new Vector4(0, 0, 2, 2);
        var after = ((new Vector4(-3, -3, 1, 1) * t + new Vector4(4, 4, -1, -1)) * t + new Vector4(1, 1, 0, 0)) * t;
        var sum = before * Vector128.ConvertToSingle(Vector128.WidenLower(nearest)).AsVector4()
            + after * Vector128.ConvertToSingle(Vector128.WidenUpper(nearest)).AsVector4();
        return new Vector2(sum.X + sum.Z, sum.Y + sum.W) * (_scale / 2);
    }

    private Vector128<short> NearestAtEdge(int frame, bool wraps)
    {
        var nearest = Vector128<short>.Zero;
        for (int i = 0; i < Vector128<short>.Count; i++)
        {
            int index = 2 * (frame - 1) + i;
            if (wraps || (index >= 0 && index < _samples.Length))
                nearest = nearest.WithElement(i, _samples[(index + _samples.Length) % _samples.Length]);
        }

        return nearest;
    }
}
