namespace Oskel.Engine;

/// <summary>A two-pole filter for one channel, which stays stable and smooth while its frequency moves.</summary>
public struct StateVariableFilter
{
    /// <summary>The resonance that gives the flattest pass band.</summary>
    public const float Flat = 0.7071f;

    private const float HighestFrequency = 0.49f * Mixer.SampleRate;

    // Keeps the state from decaying into denormal numbers, which are very slow.
    private const float Bias = 1e-15f;

    private float _gain, _damping, _scale;
    private float _band, _low;

    public StateVariableFilter(float frequency, float resonance = Flat) => Tune(frequency, resonance);

    public void Tune(float frequency, float resonance = Flat)
    {
        _gain = MathF.Tan(MathF.PI * Math.Clamp(frequency, 10, HighestFrequency) / Mixer.SampleRate);
        _damping = 1 / resonance;
        _scale = 1 / (1 + _gain * (_gain + _damping));
    }

    public float LowPass(float input) => Step(input).Low;

    /// <summary>Passes the tuned frequency unchanged, and less of the rest the higher the resonance.</summary>
    public float BandPass(float input) => Step(input).Band * _damping;

    private (float Band, float Low) Step(float input)
    {
        float band = _scale * (_band + _gain * (input + Bias - _low));
        float low = _low + _gain * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return (band, low);
    }
}
