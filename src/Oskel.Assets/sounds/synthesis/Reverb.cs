namespace Oskel.Assets;

/// <summary>
/// The one space in which everything is heard: eight echoes that feed each other, growing darker as they fade.
/// </summary>
internal sealed class Reverb
{
    /// <summary>The time in which the tail loses 60 dB.</summary>
    public const float DecaySeconds = 3.2f;

    private const float Diffusion = 0.65f;
    private const float Brightness = 0.6f;
    private const float ReturnGain = 0.3f;

    // Keeps the echoes from decaying into denormal numbers, which are very slow.
    private const float Bias = 1e-15f;

    // Lengths in samples, all prime so that the echoes never line up.
    private readonly Delay[] _diffusers = [new(149), new(211), new(379), new(557)];
    private readonly Delay[] _echoes =
        [new(1433), new(1777), new(2129), new(2531), new(2903), new(3359), new(3767), new(4271)];

    private StateVariableFilter _rumble = new(160);

    /// <summary>Takes the next dry frame and answers what the space gives back.</summary>
    public Vector2 Process(Vector2 dry)
    {
        float input = dry.X + dry.Y;
        input += Bias - _rumble.LowPass(input);
        foreach (var diffuser in _diffusers)
        {
            float delayed = diffuser.Oldest;
            float fed = input + Diffusion * delayed;
            diffuser.Push(fed);
            input = delayed - Diffusion * fed;
        }

        Vector4 near = new(Fading(0), Fading(1), Fading(2), Fading(3));
        Vector4 far = new(Fading(4), Fading(5), Fading(6), Fading(7));
        Vector4 sums = Scatter(near + far), differences = Scatter(near - far);
        for (int i = 0; i < 4; i++)
        {
            _echoes[i].Push(sums[i] + input);
            _echoes[i + 4].Push(differences[i] - input);
        }

        return new Vector2(near.X - near.Z + far.Y - far.W, near.Y - near.W + far.X - far.Z) * ReturnGain;
    }

    private float Fading(int index)
    {
        var echo = _echoes[index];
        echo.Darkened += (echo.Oldest - echo.Darkened) * Brightness;
        return echo.Darkened * echo.Loss;
    }

    /// <summary>Half of an eight-way Hadamard matrix, which hands each echo to all the others without loss.</summary>
    private static Vector4 Scatter(Vector4 v) =>
        new Vector4(v.X + v.Y + v.Z + v.W, v.X - v.Y + v.Z - v.W, v.X + v.Y - v.Z - v.W, v.X - v.Y - v.Z + v.W)
        * 0.35355339f;

    private sealed class Delay(int length)
    {
        private readonly float[] _samples = new float[length];
        private int _next;

        public float Loss { get; } = MathF.Pow(0.001f, length / (DecaySeconds * Mixer.SampleRate));

        public float Darkened { get; set; }

        public float Oldest => _samples[_next];

        public void Push(float sample)
        {
            _samples[_next] = sample;
            if (++_next == _samples.Length)
                _next = 0;
        }
    }
}
