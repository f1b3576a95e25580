namespace Oskel.Assets;

/// <summary>White lights of every shape, for sprites, particles and lines to tint.</summary>
public static class GlowTextures
{
    /// <summary>A wide, even glow.</summary>
    public static Texture Soft { get; } =
        Painter.Light(64, point => Falloff.Bell(point.Length(), 0.45f), shownSmall: false);

    /// <summary>A bright point with a long, faint skirt.</summary>
    public static Texture Spark { get; } = Painter.Light(128, point => SparkAt(point.Length()));

    public static Texture Ring { get; } = Painter.Paint(128, 128, point => Color.White.WithAlpha(
        (Falloff.Bell(point.Length() - 0.72f, 0.05f) + 0.3f * Falloff.Bell(point.Length() - 0.62f, 0.2f))
        * Falloff.Step(1, 0.85f, point.Length())));

    /// <summary>Broken rings of moonlight on water.</summary>
    public static Texture Wavelets { get; } = Painter.Light(160, point =>
    {
        var distance = point.Length() + 0.025f * Grain.Smooth(point * 2.5f);
        var crests = MathF.Pow(Falloff.Wave(distance * 6.5f), 3);
        return crests * Falloff.Step(0.35f, 0.6f, distance) * (0.6f + 0.4f * Grain.Smooth(point * 3 + Vector2.One));
    }, shownSmall: false);

    /// <summary>A candle's flame within its halo, standing on the centre.</summary>
    public static Texture Flame { get; } = Painter.Light(128, point =>
        Tear(new Vector2(point.X * 10, (point.Y - 0.15f) * 4.6f), 0.45f)
        + 0.17f * Falloff.Bell(point.Length(), 0.48f) + 0.2f * Falloff.Bell(point.Length(), 0.2f));

    /// <summary>The firefly's embers: two round ones in the top row, two tear-shaped below.</summary>
    public static Texture Embers { get; } = Painter.Atlas(192)
        .With(new(0.33f, 0.33f, 0, 0.67f), point => White(SparkAt(point.Length() * 0.6f) * Painter.WithinDisc(point)))
        .With(new(0.33f, 0.33f, 0.33f, 0.67f), point => White(Star(point) * Painter.WithinDisc(point)))
        .With(new(0.33f, 0.45f, 0, 0.05f), point => White(Ember(point, 2)))
        .With(new(0.33f, 0.45f, 0.33f, 0.05f), point => White(Ember(point, 2.8f)));

    /// <summary>A thread of light in a soft sleeve, running along u.</summary>
    public static Texture Ribbon { get; } = Painter.Paint(4, 64, point => White(Thread(point.Y, 0.22f)));

    /// <summary>The same with a rounded head, for trails.</summary>
    public static Texture Comet { get; } = Painter.Paint(128, 32, point =>
        White(Thread(new Vector2(Math.Min(0, point.X + 0.85f) / 0.15f, point.Y).Length(), 0.24f)));

    /// <summary>A solid line in a faint sleeve, running along u.</summary>
    public static Texture Cord { get; } = Painter.Paint(4, 64, point =>
        White(Math.Max(Falloff.Step(0.26f, 0.1f, Math.Abs(point.Y)), 0.3f * Thread(point.Y, 0.2f))));

    /// <summary>A finer thread strung with beads, repeating along u.</summary>
    public static Texture Beads { get; } = Painter.Paint(256, 32, point =>
    {
        var fromBead = new Vector2(((point.X + 1) * 4 % 1 - 0.5f) * 2.5f, point.Y);
        return White(0.5f * Thread(point.Y, 0.13f) + 0.8f * Falloff.Bell(fromBead.Length(), 0.3f));
    }, repeats: true);

    private static Color White(float strength) => Color.White.WithAlpha(strength);

    private static float SparkAt(float distance) =>
        0.75f * Falloff.Bell(distance, 0.16f) + 0.4f * Falloff.Bell(distance, 0.46f);

    private static float Star(Vector2 point) =>
        SparkAt(point.Length() * 0.8f) + 0.5f * Falloff.Bell(point.X * point.Y, 0.025f) * (1 - point.Length());

    private static float Ember(Vector2 point, float slimness) => Painter.WithinDisc(point)
        * (0.8f * Tear(point * new Vector2(slimness, -1.5f), 0.8f) + 0.3f * Falloff.Bell(point.Length(), 0.5f));

    private static float Thread(float across, float width) => Falloff.Step(1, 0.7f, Math.Abs(across))
        * (0.8f * Falloff.Bell(across, width) + 0.3f * Falloff.Bell(across, 0.55f));

    /// <summary>A drop that fills the unit square, round below and pointed above.</summary>
    private static float Tear(Vector2 point, float softness)
    {
        var narrowing = Math.Max(0.05f, 0.85f - 0.5f * point.Y);
        return Falloff.Step(1, 1 - softness, new Vector2(point.X / narrowing, point.Y).Length());
    }
}
