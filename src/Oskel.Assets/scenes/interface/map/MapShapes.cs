using static Oskel.Engine.Sdf;

namespace Oskel.Assets;

/// <summary>The pictures that the map is drawn with, in the map's own units.</summary>
internal static class MapShapes
{
    public const float StarRadius = 27;
    public const float LockRadius = 21;

    private const float Side = CanvasLevelSelect.BTNAssumedWidth;
    private const float Pen = 1.5f;
    private const float LockGap = 11;

    public static readonly Outline Round = new(p => Circle(p, StarRadius));

    /// <summary>A challenge is an eight-pointed star, so that it stands out by shape alone.</summary>
    public static readonly Outline Pointed = new(p => Union(Square(p), Square(Rotate(p, 45))));

    public static readonly ImageSource Halo = new ShapeImage(2, (p, _) => Fading(p.Length(), 2.6f)) { MaxPixels = 96 };

    public static readonly ImageSource Sparkle = new ShapeImage(2, (p, _) => Color.White.WithAlpha(
        Fading(p.Length() * 2.2f, 1.5f).A + 0.7f * Fading(p.Length(), 1.5f).A * MathF.Exp(-260 * Math.Abs(p.X * p.Y))));

    public static readonly ImageSource Line = new ShapeImage(new Vector2(24, 10), (p, pixel) =>
    {
        float distance = Segment(p, new(-7, 0), new(7, 0));
        return Color.White.WithAlpha(Math.Max(0.9f * Coverage(distance - 0.85f, pixel), 0.3f * Fading(distance / 5, 2).A));
    })
    { Border = 5 };

    public static readonly ImageSource Pointer = new ShapeImage(24, p =>
        Polygon(p, new(0, -7), new(7, 7), new(0, 3.5f), new(-7, 7)) - 1);

    public static readonly ImageSource Locked = new ShapeImage(Side, p => Union(
        LockBody(p), Stroke(Shackle(p, legs: 4), Pen), Ring(p, LockRadius, 1)));

    public static readonly ImageSource Unlocked = new ShapeImage(Side, p => Union(
        LockBody(p), Stroke(Union(Shackle(Rotate(p - new Vector2(0.4f, 2), -12), legs: 1), Segment(p, new(4.5f, 1), new(4.7f, 5))), Pen),
        Ring(p, LockRadius, 1)));

    public static readonly ImageSource[] HalvesOfLock = LockArcs(2);
    public static readonly ImageSource[] ThirdsOfLock = LockArcs(3);

    /// <summary>One arc of a lock's ring for each branch, on the side where that branch comes in.</summary>
    private static ImageSource[] LockArcs(int branches) =>
    [
        .. Enumerable.Range(0, branches).Select(branch => new ShapeImage(Side, p => Stroke(
            Arc(p, LockRadius, 360f * branch / branches + LockGap, 360f * (branch + 1) / branches - LockGap), 3.4f))),
    ];

    private static float LockBody(Vector2 p) => Subtract(
        Box(p + new Vector2(0, 3.5f), new(7.5f, 5.5f), 1.8f), Stroke(Segment(p, new(0, -2.4f), new(0, -4.8f)), 2));

    private static float Shackle(Vector2 p, float legs) => Union(
        Arc(p - new Vector2(0, 5), 4.5f, 0, 180), Segment(p with { X = Math.Abs(p.X) }, new(4.5f, 5), new(4.5f, 5 - legs)));

    private static float Square(Vector2 p) => Box(p, new Vector2(StarRadius * 0.86f), 2);

    private static Color Fading(float fraction, float power) =>
        Color.White.WithAlpha(MathF.Pow(Maths.SmoothStep(1 - fraction), power));

    /// <summary>The outline of a puzzle's button, filled and as a line.</summary>
    internal sealed class Outline(Func<Vector2, float> distance)
    {
        public ImageSource Filled { get; } = new ShapeImage(Side, distance);

        public ImageSource Rim { get; } = new ShapeImage(Side, p => Stroke(distance(p), Pen));
    }
}
