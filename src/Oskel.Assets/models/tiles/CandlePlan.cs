namespace Oskel.Assets;

/// <summary>
/// How a pivot's candles stand and the opening round them. The opening gives every kind of pivot the outline by which
/// its highest value is told: a circle for one, an oval for two, a triangle for three, a square for one-or-three.
/// </summary>
/// <param name="Posts">The directions, in degrees, of a lantern's four posts.</param>
public sealed record CandlePlan(Outline Opening, float CandleRadius, Vector2[] Candles, float[] Posts, int Petals)
{
    public static CandlePlan One { get; } = new(
        Outline.Polygon(16, 6.2f), 4.2f, [Vector2.Zero], [45, 135, 225, 315], 12);

    public static CandlePlan Two { get; } = new(
        Outline.Rectangle(9.4f, 0.1f).Rounded(4.8f, 30), 3.5f, [new(-4.3f, 0), new(4.3f, 0)], [32, 148, 212, 328], 14);

    public static CandlePlan Three { get; } = new(
        Outline.Polygon(3, 9.4f).Rounded(1.7f, 60), 3.15f,
        [Outline.Heading(210) * 4.5f, Outline.Heading(330) * 4.5f, Outline.Heading(90) * 4.5f],
        [90, 210, 270, 330], 12);

    public static CandlePlan OneOrThree { get; } = new(
        Outline.Rectangle(16, 14.5f).Rounded(1.3f, 45), 2.7f,
        [new(0, 4.4f), new(-5.9f, -4.4f), new(0, -4.4f), new(5.9f, -4.4f)], [43, 137, 223, 317], 16);
}
