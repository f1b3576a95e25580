namespace Oskel.Assets;

/// <summary>The instruments that the music and the effects share.</summary>
internal static class Ensemble
{
    /// <summary>Long silk strings, plucked with the flesh of the finger.</summary>
    public static readonly PluckedString Harp = new(SustainSeconds: 6.5f, PluckPoint: 0.22f, Brightness: 1900)
    {
        StrumSeconds = 0.055f,
    };

    /// <summary>Shorter strings, plucked near the bridge.</summary>
    public static readonly PluckedString Zither = new(SustainSeconds: 4.2f, PluckPoint: 0.16f, Brightness: 2300)
    {
        StrumSeconds = 0.035f,
    };

    public static readonly BambooFlute Flute = new(Breathiness: 0.55f);

    public static readonly BambooFlute LowFlute = new(Breathiness: 0.85f);

    public static readonly ReedTone Drone = new(SwellSeconds: 1.5f, EbbSeconds: 2.4f);

    public static readonly StruckBody Bowl =
        new(11, [(1, 1, 1), (2.99f, 0.42f, 0.6f), (5.35f, 0.13f, 0.3f), (8.4f, 0.04f, 0.14f), (12.1f, 0.012f, 0.07f)])
        {
            AttackSeconds = 0.012f,
            Shimmer = 0.9f,
            Knock = 0.1f,
        };

    public static readonly StruckBody Bell =
        new(4.5f, [(1, 1, 1), (2, 0.22f, 0.55f), (3.01f, 0.12f, 0.3f), (4.17f, 0.07f, 0.13f), (5.43f, 0.04f, 0.07f)])
        {
            Shimmer = 1.7f,
            Knock = 0.05f,
            StrumSeconds = 0.07f,
        };

    /// <summary>Tuned bars of soft wood.</summary>
    public static readonly StruckBody Bars = new(1.3f, [(1, 1, 1), (3.98f, 0.26f, 0.25f), (9.2f, 0.05f, 0.08f)])
    {
        Knock = 0.35f,
        StrumSeconds = 0.012f,
    };

    /// <summary>A hollow temple block.</summary>
    public static readonly StruckBody Block =
        new(0.2f, [(1, 1, 1), (1.52f, 0.3f, 0.55f), (2.57f, 0.22f, 0.35f), (4.1f, 0.08f, 0.2f)])
        {
            AttackSeconds = 0.001f,
            Knock = 0.7f,
        };

    /// <summary>A wide frame drum under a padded beater.</summary>
    public static readonly StruckBody Drum =
        new(1.1f, [(1, 1, 1), (1.5f, 0.55f, 0.55f), (1.99f, 0.35f, 0.4f), (2.44f, 0.2f, 0.25f), (2.9f, 0.12f, 0.2f)])
        {
            AttackSeconds = 0.006f,
            Knock = 1.6f,
        };

    public static readonly Bubble Droplet = new();
}
