namespace Oskel.Engine;

/// <summary>Uniform random numbers for the main thread, seeded by the host.</summary>
public static class Chance
{
    private const int Steps = 1 << 24;

    private static Random _source = new();

    /// <summary>Both ends included.</summary>
    public static float Between(float min, float max) => Maths.Lerp(min, max, _source.Next(Steps + 1) / (float)Steps);

    /// <summary>From 0 up to but not including <paramref name="limit"/>; 0 when there is no such number.</summary>
    public static int Below(int limit) => _source.Next(Math.Max(limit, 0));

    internal static void Seed(int seed) => _source = new Random(seed);
}
