/*
 * Builds single rocks and small groups from Shapes.Rock, giving each a seed, two widths and a
 * height. Bare mixes moss into grey by whichever is stronger, closeness to the waterline or a
 * patch of noise shifted by the seed. Mossy grades a whole rock from dark leaf to moss, and also
 * makes the hummocks under bamboo and undergrowth.
 */
namespace Oskel.Assets;

/// <summary>Rocks in the lake.</summary>
public static class Rocks
{
    private static readonly Color Weathered = Color.Hex(0x6c7674);

    public static Shape Boulder() => Bare(1, 12, 10, 13) + Bare(2, 4, 3.5f, 4).Moved(12, -7);

    public static Shape Trio() =>
        Bare(4, 8, 7, 19).Moved(-2, 4) + Bare(5, 7, 5.5f, 9).Moved(8, -4) + Bare(6, 5, 4.5f, 5).Moved(-9, -7);

    /// <summary>
    /// The second rock is narrower but taller, 9 against 5, so it breaks through the slab's top.
    /// </summary>
    public static Shape Slab() => Bare(8, 15, 9, 5).Turned(20) + Bare(9, 9, 6, 9).Turned(35).Moved(-3, 1);

    public static Shape Spire() => Bare(12, 7.5f, 6.5f, 27).Leaned(7) + Mossy(13, 8, 6, 6).Moved(-5, -5);

    public static Shape Pebbles() =>
        Bare(20, 7.5f, 6, 7).Moved(-5, 2) + Bare(21, 4.6f, 4, 4.5f).Moved(5, -1.5f)
        + Bare(22, 2.8f, 2.4f, 3).Moved(12.5f, 2) + Bare(23, 2.4f, 2.2f, 2.5f).Moved(-3, -7.5f);

    /// <summary>A hummock for plants to grow from.</summary>
    public static Shape Mossy(int seed, float x, float y, float height) => Shapes.Rock(seed, x, y, height)
        .Graded(Pigment.DeepLeaf, 0, Pigment.Moss, height).Mottled(0.12f).Damp(height * 0.7f);

    /// <summary>Weathered grey, with moss in patches and all round the waterline.</summary>
    private static Shape Bare(int seed, float x, float y, float height) => Shapes.Rock(seed, x, y, height)
        .Painted(point => Color.Lerp(Weathered, Pigment.Moss, Math.Max(
            Falloff.Ramp(0.45f * height, 0, point.Z),
            0.85f * Falloff.Step(0, 0.6f, Grain.Smooth(point.XY() / 7 + new Vector2(3 * seed))))))
        .Mottled(0.1f).Damp(height * 0.6f);
}
