using System.Runtime.CompilerServices;

namespace Oskel.Engine;

/// <summary>A group of sounds that share a volume and a low-pass filter. Made by <see cref="Mixer.AddBus"/>.</summary>
public sealed class MixerBus
{
    private StateVariableFilter _left, _right;
    private float _gain;

    internal MixerBus()
    {
    }

    /// <summary>In decibels.</summary>
    internal MixerParameter Volume { get; } = new(0);

    /// <summary>In hertz; null on a bus without a filter.</summary>
    internal MixerParameter? Cutoff { get; init; }

    internal bool IsAudible => _gain > 0 || Volume.Value > Decibels.Silence;

    /// <summary>Filters what the voices played and adds it to the output, gliding to the volume now set.</summary>
    [MethodImpl(Mixer.RealTime)]
    internal void MixInto(Span<Vector2> output, Span<Vector2> voices)
    {
        if (Cutoff is not null)
            Filter(voices, Cutoff.Value);

        float target = Decibels.ToGain(Volume.Value);
        float step = (target - _gain) / output.Length;
        for (int i = 0; i < output.Length; i++)
            output[i] += voices[i] * (_gain + step * (i + 1));
        _gain = target;
    }

    [MethodImpl(Mixer.RealTime)]
    private void Filter(Span<Vector2> frames, float cutoff)
    {
        _left.Tune(cutoff);
        _right.Tune(cutoff);
        foreach (ref var frame in frames)
            frame = new(_left.LowPass(frame.X), _right.LowPass(frame.Y));
    }
}
