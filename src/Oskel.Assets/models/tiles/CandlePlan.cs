namespace Oskel.Assets;

/// <summary>
/// How a pivot's candles stand and the opening round them. The opening gives every kind of pivot the outline by which
/// its highest value is told: a circle for one, an oval for two, a triangle for three, a square for one-or-three.
/// </summary>
/// <param name="Posts">The directions, in degrees, of a lantern's four posts.</param>
public sealed record CandlePlan(Outline Opening, float CandleRadius, Vector2[] Candles, float[] Posts, int Petals)
{
    public static CandlePlan One { get; } = new(
        Outline.Polygon(16, 7), 4.3f, [Vector2.Zero], [45, 135, 225, 315], 6);

    public static CandlePlan Two { get; } = new(
        Outline.Rectangle(8.4f, 0.1f).Rounded(4.6f, 30), 3.2f, [new(-4, 0), new(4, 0)], [34, 146, 214, 326], 8);

    public static CandlePlan Three { get; } = new(
        Outline.Polygon(3, 7.4f).Rounded(2.5f, 40), 2.9f,
        [Outline.Heading(210) * 4.2f, Outline.Heading(330) * 4.2f, Outline.Heading(90) * 4.2f],
        [90, 210, 270, 330], 9);

    public static CandlePlan OneOrThree { get; } = new(
        Outline.Rectangle(14.4f, 12.4f).Rounded(1.4f, 45), 2.45f,
        [new(0, 4), new(-5.5f, -4), new(0, -4), new(5.5f, -4)], [41, 139, 221, 319], 8);
}
