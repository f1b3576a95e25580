/*
 * Describes each icon as a function from a point, measured from the picture's centre with y
 * upwards, to the distance from its lines. Drawn takes half the pen's width off that distance,
 * which turns a bare line into a stroke. Math.Abs around a closed shape leaves only its outline,
 * and without it the shape is filled. Folding the point with Math.Abs, Mirrored or Repeat lets one
 * piece appear several times.
 */
using static Oskel.Engine.Sdf;

namespace Oskel.Assets;

/// <summary>Line icons, all drawn with one pen on a square 48 units wide.</summary>
public static class Icons
{
    private const float Side = 48;
    private const float Pen = 2.5f;

    public static ImageSource Play { get; } = Drawn(p => Polygon(p, new(-8, -14), new(16, 0), new(-8, 14)));

    /// <summary>
    /// One box serves both bars. The pen widens its half-width from 2 to 3.25, so the right bar
    /// runs from 3.75 to 10.25.
    /// </summary>
    public static ImageSource Pause { get; } = Drawn(p => Box(Mirrored(p) - new Vector2(7, 0), new(2, 13)));

    public static ImageSource Menu { get; } = Drawn(p => Union(
        Segment(p, new(-14, 0), new(14, 0)), Segment(p with { Y = Math.Abs(p.Y) }, new(-14, 10), new(14, 10))));

    public static ImageSource Fast { get; } = Drawn(
        p => Union(Chevron(p - new Vector2(9, 0)), Chevron(p + new Vector2(5, 0))));

    /// <summary>
    /// Negating the point turns the chevron half round, which puts its tip at x = -8.
    /// </summary>
    public static ImageSource Back { get; } = Drawn(p => Chevron(-p - new Vector2(2, 0)));

    public static ImageSource Next { get; } = Drawn(p => Union(
        Segment(p, new(-16, 0), new(15, 0)), Polyline(p, new(5, 11), new(16, 0), new(5, -11))));

    public static ImageSource Tick { get; } = Drawn(p => Polyline(p, new(-14, -1), new(-4, -11), new(15, 11)));

    public static ImageSource Close { get; } = Drawn(p => Segment(Vector2.Abs(p), Vector2.Zero, new(11, 11)));

    public static ImageSource Reset { get; } = Drawn(p => Union(
        Arc(p, 15, -160, 145), Polyline(p, new(-14.5f, 17), new(-13.5f, 7), new(-3.5f, 7.5f))));

    /// <summary>
    /// Folding y makes two arcs of radius 24 around centres 11 beyond the middle line. The lids
    /// rise to 24 - 11 = 13 and meet at about x = ±21.3.
    /// </summary>
    public static ImageSource Eye { get; } = Drawn(p => Union(
        Math.Abs(Circle(new Vector2(p.X, Math.Abs(p.Y) + 11), 24)), Math.Abs(Circle(p, 6.5f)), Circle(p, 1)));

    /// <summary>A path that forks, as on the map.</summary>
    public static ImageSource Map { get; } = Drawn(p =>
    {
        var half = new Vector2(p.X, Math.Abs(p.Y));
        return Union(
            Math.Abs(Circle(p + new Vector2(15, 0), 4.5f)), Math.Abs(Circle(half - new Vector2(14, 12), 4.5f)),
            Polyline(half, new(-10, 0), new(-4, 0), new(4, 12), new(9, 12)));
    });

    /// <summary>
    /// The teeth are joined to the disc before Math.Abs, so no line shows where they meet.
    /// </summary>
    public static ImageSource Settings { get; } = Drawn(p => Union(
        Math.Abs(Circle(p, 6)),
        Math.Abs(Union(Circle(p, 14), Box(Repeat(p, 8) - new Vector2(12, 0), new(7, 3.2f), 1.5f)))));

    /// <summary>
    /// The arc ends at 415, which is 55 past a whole turn, and leaves a gap from 55 to 125 degrees
    /// for the upright line.
    /// </summary>
    public static ImageSource Exit { get; } = Drawn(p => Union(
        Arc(p + new Vector2(0, 1), 15, 125, 415), Segment(p, new(0, 18), new(0, 1))));

    /// <summary>The gate, which stands for the main menu.</summary>
    public static ImageSource Gate { get; } = Drawn(p => Union(
        Arc(p - new Vector2(0, 72), 60, -108, -72), Segment(p, new(-14, 4), new(14, 4)),
        Segment(Mirrored(p), new(9, 12), new(11, -16)), Segment(p, new(0, 12), new(0, 4))));

    public static ImageSource Pencil { get; } = Drawn(p => Union(
        Math.Abs(Polygon(Rotate(p, 45), new(-21, 0), new(-11, 5), new(19, 5), new(19, -5), new(-11, -5))),
        Segment(Rotate(p, 45), new(11, 5), new(11, -5))));

    public static ImageSource Mail { get; } = Drawn(p => Union(
        Math.Abs(Box(p, new(18, 13), 3)), Segment(Mirrored(p), new(0, -2), new(17, 11))));

    /// <summary>
    /// The meridians have radius 22 around x = ∓14, so they cross the equator at ±8 and meet at y =
    /// ±17, the poles of the outer circle.
    /// </summary>
    public static ImageSource Globe { get; } = Drawn(p => Union(
        Math.Abs(Circle(p, 17)), Segment(p, new(-17, 0), new(17, 0)),
        Math.Abs(Circle(Mirrored(p) + new Vector2(14, 0), 22))));

    public static ImageSource Speech { get; } = Drawn(p => Math.Abs(Union(
        Box(p - new Vector2(0, 3), new(17, 12), 6), Polygon(p, new(-9, 0), new(-9, -17), new(8, 0)))));

    /// <summary>
    /// The larger distance keeps only what lies inside both the curved sides and the sloping top.
    /// </summary>
    public static ImageSource Shield { get; } = Drawn(p => Math.Abs(Math.Max(
        Circle(Mirrored(p) + new Vector2(11, -6), 26), p.Y - 17 + 0.36f * Math.Abs(p.X))));

    public static ImageSource Star { get; } = Drawn(p =>
    {
        // Each of the five sectors spans 72 degrees. Folding y halves that to 36, where the inner
        // corner meets its neighbour's, so one line draws all ten edges.
        var ray = Repeat(Rotate(p, 90), 5);
        return Segment(new Vector2(ray.X, Math.Abs(ray.Y)), new(20, 0), Polar(9, 36));
    });

    public static ImageSource Headphones { get; } = Drawn(p => Union(
        Arc(p, 19, 0, 180), Segment(Mirrored(p), new(19, 0), new(19, -8)),
        Math.Abs(Box(Mirrored(p) - new Vector2(14.5f, -9), new(4.5f, 8), 3.5f))), pen: 1);

    public static ImageSource Flame { get; } = Drawn(p =>
    {
        // A drop whose tip wavers, with a second tongue beside it.
        var bent = p with { X = p.X - 4 * Falloff.Step(0, 14, p.Y) + 7 * Falloff.Step(9, 24, p.Y) };
        float outer = Union(Drop(bent + new Vector2(0, 6), 12, 26), Drop(Rotate(p + new Vector2(4, 6), 14), 8, 16));
        return Union(Math.Abs(outer), Drop(p + new Vector2(0, 9), 2.5f, 7));
    });

    /// <summary>An icon from the distance to its lines. Where the distance is negative it is filled.</summary>
    public static ImageSource Drawn(Func<Vector2, float> lines, float pen = Pen) =>
        new ShapeImage(new Vector2(Side), p => lines(p) - pen / 2);

    /// <summary>
    /// A shape passed through this must lie at x &gt;= 0, as points to the left are looked up on
    /// the right.
    /// </summary>
    private static Vector2 Mirrored(Vector2 p) => p with { X = Math.Abs(p.X) };

    private static float Chevron(Vector2 p) => Polyline(p, new(-6, 12), new(6, 0), new(-6, -12));

    /// <summary>A circle drawn up to a point, its sides meeting it at a tangent.</summary>
    internal static float Drop(Vector2 p, float radius, float tip)
    {
        // The tangent from the tip touches the circle at asin(radius / tip) above the horizontal,
        // so the tip must be farther out than the radius. For 12 and 26 that is 27.5 degrees, at
        // about (10.6, 5.5).
        var touch = Polar(radius, Maths.Degrees(MathF.Asin(radius / tip)));
        return Union(
            Circle(p, radius), Polygon(p, touch, new(0, tip), touch with { X = -touch.X }, new(0, -radius / 2)));
    }
}
