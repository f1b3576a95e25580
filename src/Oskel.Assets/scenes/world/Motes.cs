/*
 * Sets up two particle emitters, each filling a box of the size the caller gives. Capacity covers
 * the rate times the longest life: 11 * 11 = 121 of 128 for Dust, and 2.6 * 9 = 23.4 of 24 for
 * Glimmers, so raise them together. Both fade in and out over a particle's life, and Glimmers dims
 * midway to wink twice.
 */
namespace Oskel.Assets;

/// <summary>The small lights that drift over the lake.</summary>
public static class Motes
{
    /// <summary>
    /// White without alpha, so that a gradient between this and white changes only the opacity.
    /// </summary>
    private static readonly Color Unseen = Color.White.WithAlpha(0);

    /// <summary>Specks that catch the moonlight, filling a box.</summary>
    public static ParticleEmitter Dust(Vector3 size) => new()
    {
        Material = Finish.SoftGlow,
        Capacity = 128,
        Rate = 11,
        PlaysOnEnable = true,
        StartsFull = true,
        InWorldSpace = true,
        IsMirrored = false,
        ShapeScale = size,
        Lifetime = (6, 11),
        Speed = (0.4f, 1.6f),
        Wander = 1.1f,
        Size = (0.7f, 1.9f),
        StartColor = new ColorRange(Night.MoonGlow.WithAlpha(0.25f), Night.Moon.WithAlpha(0.5f)),
        ColorOverLife = new Gradient((0, Unseen), (0.3f, Color.White), (0.6f, Color.White), (1, Unseen)),
    };

    /// <summary>The firefly's distant kin, winking among the plants.</summary>
    public static ParticleEmitter Glimmers(Vector3 size) => new()
    {
        Material = Finish.Spark,
        Capacity = 24,
        Rate = 2.6f,
        ShapeScale = size,
        Lifetime = (5, 9),
        Velocity = new Vector3(0, 0, -1.5f),
        Wander = 5,
        Size = (4.5f, 8),
        StartColor = new ColorRange(Sparks.Warm, new Color(0.85f, 1, 0.5f)),
        ColorOverLife = new Gradient(
            (0, Unseen), (0.2f, Color.White), (0.45f, Color.White.WithAlpha(0.25f)), (0.7f, Color.White), (1, Unseen)),
    };
}
