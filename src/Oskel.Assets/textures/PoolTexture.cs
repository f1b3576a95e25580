namespace Oskel.Assets;

/// <summary>
/// The pools of light that tiles cast on the water, one cell for each kind and polarity. Red light falls in rays, blue
/// in ripples, and purple in both.
/// </summary>
public static class PoolTexture
{
    public static Texture Atlas { get; } = Painter.Atlas(768)
        .WithSet(0.5f, 0, 0, Lantern)
        .WithSet(0.25f, 0.5f, 0, Lane)
        .WithSet(0.125f, 0.75f, 0, Round);

    /// <summary>Three cells of a square of four: purple at its bottom left, red above that, blue beside red.</summary>
    private static Texture WithSet(
        this Texture atlas, float size, float left, float bottom, Func<Vector2, float> lightAt) => atlas
        .With(new(size, size, left, bottom), point => Pool(Polarity.Purple, point, lightAt(point)))
        .With(new(size, size, left, bottom + size), point => Pool(Polarity.Red, point, lightAt(point)))
        .With(new(size, size, left + size, bottom + size), point => Pool(Polarity.Blue, point, lightAt(point)));

    private static Color Pool(Polarity polarity, Vector2 point, float light)
    {
        var swell = Grain.Smooth(point * 3.2f);
        var rays = Falloff.Wave(Painter.Turns(point) * 16 + 0.1f * swell);
        var ripples = MathF.Pow(Falloff.Wave(point.Length() * 8.5f + 0.22f * swell), 3);
        var (pattern, heart, fringe) = polarity switch
        {
            Polarity.Red => (0.3f + 0.35f * rays, Color.Hex(0xff8420), Color.Hex(0xf04400)),
            Polarity.Blue => (ripples, Color.Hex(0x58bcff), Color.Hex(0x1860d8)),
            _ => ((0.4f + 0.7f * rays) * ripples, Color.Hex(0xc880ff), Color.Hex(0x6830d0)),
        };
        var strength = light * (0.72f + 0.4f * pattern) * Painter.WithinDisc(point);
        return Color.Lerp(fringe, heart, strength).WithAlpha(strength);
    }

    /// <summary>A round pool, a little shadowed close in so that the tile's outline shows against it.</summary>
    private static float Round(Vector2 point) =>
        1.02f * Falloff.Bell(point.Length(), 0.52f) * float.Lerp(0.45f, 1, Falloff.Step(0.26f, 0.48f, point.Length()));

    /// <summary>A round pool, crossed by the shadows of the lantern's four posts.</summary>
    private static float Lantern(Vector2 point) =>
        Round(point) * (1.05f - 0.25f * MathF.Pow(Falloff.Wave(Painter.Turns(point) * 4 + 0.5f), 12));

    /// <summary>A pool drawn out along the channel.</summary>
    private static float Lane(Vector2 point) =>
        0.7f * Falloff.Bell(point.X + point.Y, 0.9f) * Falloff.Bell(point.X - point.Y, 0.62f);
}
