/*
 * Follows the loudness of the stream with one level for both channels, which keeps the stereo
 * balance, then bends what still exceeds the threshold.
 */
using System.Runtime.CompilerServices;

namespace Oskel.Engine;

/// <summary>Keeps the output within ±1: it turns loud passages down, and rounds off sudden peaks.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.7f;
    private const float Headroom = 0.28f;
    /// <summary>
    /// The share of the gap closed per frame: 1/32 here, and 1/8000 for Release, at 32,000 frames a
    /// second.
    /// </summary>
    private const float Attack = 1 / (0.001f * Mixer.SampleRate);
    private const float Release = 1 / (0.25f * Mixer.SampleRate);

    private float _level = Threshold;

    [MethodImpl(Mixer.RealTime)]
    public void Process(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            // With the threshold as its floor, the level never drops below 0.7, so quiet passages
            // are not amplified.
            float peak = MathF.Max(Threshold, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            _level += (peak - _level) * (peak > _level ? Attack : Release);
            var lowered = frame * (Threshold / _level);
            frame = new(RoundOff(lowered.X), RoundOff(lowered.Y));
        }
    }

    private static float RoundOff(float sample)
    {
        // The curve flattens towards 0.7 + 0.28 = 0.98; a sample of 0.98 becomes about 0.91.
        float excess = MathF.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
