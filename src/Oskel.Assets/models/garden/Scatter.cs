namespace Oskel.Assets;

/// <summary>Sets things out as nature would, and the same way on every run.</summary>
public static class Scatter
{
    private const float GoldenAngle = 137.5f;

    /// <summary>A clump on a sunflower's spiral, largest at its heart, each part's +x facing outwards.</summary>
    public static Shape Clump(int count, float radius, float smallest, Func<int, Shape> part) =>
        Shape.Repeat(count, i => part(i).Scaled(float.Lerp(1, smallest, i / Math.Max(1f, count - 1)))
            .Moved(count == 1 ? 0 : radius * MathF.Sqrt((i + 0.3f) / count), 0)
            .Turned(GoldenAngle * i + count * 40));

    /// <summary>A value between two, fixed by a seed and a place in a series.</summary>
    public static float Between(float low, float high, int seed, int place) =>
        float.Lerp(low, high, Grain.Hash(seed + 31, place + 17) / 2 + 0.5f);
}
