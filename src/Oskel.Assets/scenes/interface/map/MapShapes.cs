/*
 * Supplies the map's stars, threads, sky, clouds and locks as pictures computed from distances or
 * noise. Most are white with their strength in the alpha. The fixed pictures are made once, while
 * Lock and LockFill make a new one on every call. Both take their ring from LockArc, so a filled
 * arc lies exactly over the ring's own.
 */
using static Oskel.Engine.Sdf;

namespace Oskel.Assets;

/// <summary>The pictures that the map is drawn with, in the map's own units.</summary>
internal static class MapShapes
{
    public const float StarRadius = 27;
    public const float Pen = 1.5f;

    /// <summary>The side of the square that holds a star or a lock.</summary>
    public const float Side = 68;

    private const float LockRadius = 20;
    private const float LockGapDegrees = 10;

    public static readonly StarOutline Round = new(p => Circle(p, StarRadius));

    /// <summary>A challenge has points, so that it stands out by its shape alone.</summary>
    public static readonly StarOutline Pointed = new(p => Union(Square(p), Square(Rotate(p, 45))));

    /// <summary>
    /// A bright core, a faint disc and four rays are added up. The smaller of |x| and |y| is the
    /// distance to the nearer axis, which is what draws the rays.
    /// </summary>
    public static readonly ImageSource Sparkle = new ShapeImage(2, (p, _) => Color.White.WithAlpha(
        Falloff.Bell(p.Length(), 0.17f) + 0.16f * Falloff.Step(0.8f, 0, p.Length())
        + 0.6f * Falloff.Ramp(1, 0, p.Length()) * Falloff.Bell(Math.Min(Math.Abs(p.X), Math.Abs(p.Y)), 0.045f)));

    public static readonly ImageSource Thread = Line((distance, pixel) => Coverage(distance - 0.7f, 1.6f * pixel));

    public static readonly ImageSource GlowingThread = Line((distance, pixel) =>
        Math.Max(0.85f * Coverage(distance - 0.85f, 1.6f * pixel), 0.24f * Falloff.Bell(distance, 2.6f)));

    public static readonly ImageSource Pointer = new ShapeImage(20, p =>
        Polygon(p, new(0, -6), new(6, 6), new(0, 3), new(-6, 6)) - 1);

    /// <summary>The night sky, paling towards the hills.</summary>
    public static readonly ImageSource Dusk = new ShapeImage(2, (p, _) => Color.Lerp(
        Color.Lerp(Night.Zenith, Night.MidSky, Falloff.Ramp(1, -0.4f, p.Y)),
        Night.LowSky.Shaded(1.15f), MathF.Pow(Falloff.Ramp(0.1f, -0.9f, p.Y), 2)))
    { MaxPixels = 64 };

    /// <summary>A ragged cloud that thins out to nothing on all sides.</summary>
    public static readonly ImageSource[] Clouds = [.. Enumerable.Range(1, 3).Select(Cloud)];

    /// <summary>One arc of a lock's ring, on the side where its branch comes in.</summary>
    public static ImageSource LockFill(int branch, int branches) =>
        new ShapeImage(Side, p => Stroke(LockArc(p, branch, branches), 2.8f));

    public static ImageSource Lock(int branches, bool isOpen) => new ShapeImage(Side, (p, pixel) =>
    {
        // There must be at least one branch, as Min throws on an empty sequence.
        float ring = Enumerable.Range(0, branches).Min(branch => LockArc(p, branch, branches));
        float body = Stroke(Box(p + new Vector2(0, 3.5f), new(7, 5), 1.8f), Pen);
        float keyhole = Stroke(Segment(p, new(0, -2.6f), new(0, -4.4f)), Pen);
        float ink = Coverage(Union(Stroke(ring, 1.3f), body, keyhole, Stroke(Shackle(p, isOpen), Pen)), pixel);
        float alpha = Math.Max(ink, 0.85f * Coverage(Circle(p, LockRadius), pixel));
        // White ink is laid over a dark disc of 0.85 alpha, and ink / alpha is the ink's share of
        // the colour. An ink of 0.425 on the disc gives an even mix. The test avoids dividing zero
        // by zero outside the lock.
        return Color.Lerp(Theme.Night, Color.White, alpha > 0 ? ink / alpha : 1).WithAlpha(alpha);
    });

    /// <summary>
    /// Each arc loses 10 degrees at both ends. With three branches the first runs from 10 to 110
    /// and the second from 130 to 230.
    /// </summary>
    private static float LockArc(Vector2 p, int branch, int branches) =>
        Arc(p, LockRadius, 360f * branch / branches + LockGapDegrees, 360f * (branch + 1) / branches - LockGapDegrees);

    private static float Shackle(Vector2 p, bool isOpen)
    {
        const float Radius = 4.2f;
        float shoulder = isOpen ? 7.5f : 5;
        // A closed shackle folds x to the left, so one leg serves both sides. An open one is
        // raised and keeps only its left leg.
        return Union(
            Arc(p - new Vector2(0, shoulder), Radius, isOpen ? 8 : 0, 180),
            Segment(isOpen ? p : p with { X = -Math.Abs(p.X) }, new(-Radius, shoulder), new(-Radius, 1.5f)));
    }

    /// <summary>
    /// The corners reach about 31 units, past the round star's 27 but within the 34 that half of
    /// Side allows.
    /// </summary>
    private static float Square(Vector2 p) => Box(p, new Vector2(StarRadius * 0.84f), 2);

    /// <summary>
    /// The line's ends lie exactly on the 6-unit border, so the round caps keep their shape when
    /// the middle is stretched.
    /// </summary>
    private static ShapeImage Line(Func<float, float, float> strength) => new(new Vector2(24, 12), (p, pixel) =>
        Color.White.WithAlpha(strength(Segment(p, new(-6, 0), new(6, 0)), pixel)))
    { Border = 6 };

    private static ImageSource Cloud(int variant) => new ShapeImage(2, (p, _) =>
    {
        // The variant moves the sample to another patch of the noise, so each cloud differs. The
        // next step shifts it by more noise, which makes the edges ragged.
        var at = p * new Vector2(2.4f, 1.9f) + new Vector2(17 * variant);
        at += 0.35f * new Vector2(Grain.Smooth(at + new Vector2(5)), Grain.Smooth(at - new Vector2(5)));
        float density = 0.6f;
        for (int octave = 1; octave <= 8; octave *= 2)
            density += 0.36f * Grain.Smooth(at * octave + new Vector2(octave)) / octave;
        // Squaring thins the sparse parts further, and the fade reaches nothing at radius 1, so
        // the picture's square edge cannot show.
        return Color.White.WithAlpha(density * density * Falloff.Step(1, 0.15f, p.Length()));
    })
    { MaxPixels = 128 };
}
