namespace Oskel.Assets;

/// <summary>The balance of the whole game, in decibels below full scale.</summary>
internal static class Loudness
{
    // Loops, on average.
    public const float Ambience = -39;
    public const float Ground = -29;
    public const float Strings = -33;
    public const float Melody = -31.5f;
    public const float Bells = -35;
    public const float Pulse = -36.5f;

    // Everything else, at its loudest moment.
    public const float Interlude = -24;
    public const float Highlight = -27;
    public const float QuietEffect = -20;
    public const float Effect = -17.5f;
    public const float Triumph = -14.5f;

    /// <summary>The level to record at, so as to be heard at the one given when played at a low volume.</summary>
    public static float HeardAt(float level, float volume) => level - Decibels.FromGain(volume);
}
