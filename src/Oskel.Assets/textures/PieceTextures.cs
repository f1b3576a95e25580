namespace Oskel.Assets;

/// <summary>The pictures that single pieces carry.</summary>
public static class PieceTextures
{
    /// <summary>A ragged shadow, green at its heart, that runs together with its neighbours.</summary>
    public static Texture Shallows { get; } = Painter.Paint(64, 64, point =>
    {
        var distance = point.Length() * (1.1f + 0.16f * Grain.Smooth(point * 2.2f + new Vector2(9)));
        return Color.Lerp(Color.Hex(0x08201f), Color.Hex(0x04101a), Falloff.Ramp(0.2f, 0.6f, distance))
            .WithAlpha(0.66f * Falloff.Step(0.92f, 0.25f, distance));
    });

    /// <summary>The crests of prayer wheels: one, two and three commas that chase each other clockwise.</summary>
    public static IReadOnlyList<Texture> Crests { get; } = [Crest(1), Crest(2), Crest(3)];

    /// <summary>Running water, streaked along u and repeating in it.</summary>
    public static Texture Falls { get; } = Painter.Paint(64, 32, point =>
    {
        var strand = point.Y * 3.5f;
        var surge = Falloff.Wave(point.X + 0.9f * Grain.Smooth(new Vector2(strand, 0.5f)));
        return Color.White.Shaded(0.45f + 0.35f * surge + 0.2f * Falloff.Wave(strand));
    }, repeats: true);

    private static Texture Crest(int commas) => Painter.Paint(96, 96, point =>
    {
        var head = 0.42f - 0.05f * commas;
        var span = Math.Min(0.8f, 1.05f / commas);
        var depth = float.MinValue;
        for (var comma = 0; comma < commas; comma++)
        {
            // How far the point lies behind this comma's head, which decides the nearest part of its tail.
            var behind = (Painter.Turns(point) - (float)comma / commas + 2) % 1;
            var tail = Math.Min(1, behind / span);
            var thickness = head * (1 - tail) * (1 - 0.6f * MathF.Sqrt(tail));
            var headAt = Outline.Heading(360f * comma / commas) * (0.9f - head);
            var inTail = behind < span ? thickness - Math.Abs(point.Length() - (0.9f - thickness)) : float.MinValue;
            depth = Math.Max(depth, Math.Max(inTail, head - Vector2.Distance(point, headAt)));
        }
        return Color.White.WithAlpha(Falloff.Ramp(-0.015f, 0.015f, depth));
    });
}
