namespace Oskel.Assets;

/// <summary>The few operations on a mono take from which the instruments are built.</summary>
internal static class Signal
{
    public const float SampleSeconds = 1f / Mixer.SampleRate;

    private const float HighestPartial = 11_000;

    /// <summary>Adds a sine that loses 60 dB in <paramref name="decaySeconds"/>, which may be infinite.</summary>
    public static void AddPartial(
        this Span<float> take, float frequency, float amplitude, float decaySeconds, float phase = 0)
    {
        if (frequency > HighestPartial)
            return;

        // A point that spirals inwards traces the sine. Each lane follows it one sample further on.
        int lanes = Vector<float>.Count;
        var perSample = Complex.FromPolarCoordinates(
            Math.Pow(0.001, SampleSeconds / (double)decaySeconds), Math.Tau * frequency / Mixer.SampleRate);
        Span<float> startX = stackalloc float[lanes], startY = stackalloc float[lanes];
        var point = Complex.FromPolarCoordinates(amplitude, phase);
        for (int lane = 0; lane < lanes; lane++, point *= perSample)
            (startX[lane], startY[lane]) = ((float)point.Real, (float)point.Imaginary);

        var turn = Complex.Pow(perSample, lanes);
        Vector<float> x = new(startX), y = new(startY), cos = new((float)turn.Real), sin = new((float)turn.Imaginary);
        int audible = (int)Math.Min(take.Length, 1.5f * decaySeconds * Mixer.SampleRate);
        for (int i = 0; i + lanes <= audible; i += lanes)
        {
            (new Vector<float>(take[i..]) + y).CopyTo(take[i..]);
            (x, y) = (x * cos - y * sin, x * sin + y * cos);
        }
    }

    /// <summary>Adds the short burst of noise that a finger or a mallet makes.</summary>
    public static void AddKnock(this Span<float> take, float frequency, float amplitude, float seconds, Random random)
    {
        var filter = new StateVariableFilter(frequency, resonance: 1.2f);
        int length = Math.Min(take.Length, Mixer.FramesIn(seconds));
        for (int i = 0; i < length; i++)
        {
            float left = 1 - (float)i / length;
            take[i] += filter.BandPass(random.Spread(amplitude)) * left * left * left;
        }
    }

    /// <summary>Brings the take smoothly out of silence and back into it.</summary>
    public static void Fade(this Span<float> take, float inSeconds, float outSeconds)
    {
        int rise = Math.Min(take.Length, Mixer.FramesIn(inSeconds));
        int fall = Math.Min(take.Length, Mixer.FramesIn(outSeconds));
        for (int i = 0; i < rise; i++)
            take[i] *= Maths.SmoothStep((float)i / rise);
        for (int i = 0; i < fall; i++)
            take[^(i + 1)] *= Maths.SmoothStep((float)i / fall);
    }

    /// <summary>A number anywhere within ±<paramref name="reach"/>.</summary>
    public static float Spread(this Random random, float reach) => (2 * random.NextSingle() - 1) * reach;

    public static float Between(this Random random, float low, float high) =>
        float.Lerp(low, high, random.NextSingle());
}
