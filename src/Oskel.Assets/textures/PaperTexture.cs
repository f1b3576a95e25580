namespace Oskel.Assets;

/// <summary>Lantern paper in bands: pleated for red, ringed for blue, latticed for purple, and one plain.</summary>
public static class PaperTexture
{
    private const int Bands = 4;
    private const float Margin = 0.06f;

    public static Texture Texture { get; } = Painter.Paint(512, 256, PaperAt, repeats: true);

    /// <summary>Where an untextured part of a shade takes its white from.</summary>
    public static Vector2 Plain => new(0.5f, (Bands - 0.5f) / Bands);

    public static Vector2 Patterned(Polarity polarity, Vector2 uv) =>
        uv with { Y = ((int)polarity + float.Lerp(Margin, 1 - Margin, uv.Y)) / Bands };

    private static Color PaperAt(Vector2 point)
    {
        var (u, v) = ((point.X + 1) / 2, (point.Y + 1) / 2 * Bands);
        var band = (int)v;
        var up = v - band;
        var ink = (Polarity)band switch
        {
            Polarity.Red => 0.6f * Line(u * 40, 0.16f),
            Polarity.Blue => Line(up * 8 + 0.4f, 0.15f),
            Polarity.Purple => Math.Max(Line(u * 16 + up * 3.5f, 0.1f), Line(u * 16 - up * 3.5f, 0.1f)),
            _ => 0,
        };
        return Color.White.Shaded(1 - 0.36f * ink);
    }

    private static float Line(float phase, float width) => Falloff.Bell(phase - MathF.Round(phase), width);
}
