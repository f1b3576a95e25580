namespace Oskel.Engine;

/// <summary>Converts between levels in decibels and the factors by which samples are multiplied.</summary>
public static class Decibels
{
    /// <summary>At this level and below nothing is heard.</summary>
    public const float Silence = -80;

    public static float ToGain(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);

    public static float FromGain(float gain) => 20 * MathF.Log10(gain);
}
