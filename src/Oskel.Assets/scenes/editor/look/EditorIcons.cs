/*
 * Draws the editor's symbols from distance formulas: for a point p each gives the distance to the
 * nearest stroke, and Icons.Drawn turns that into an image. Math.Abs of a closed shape leaves its
 * outline, a shape without it stays filled, and Union joins the parts. Copies come from folding p
 * before measuring, with Vector2.Abs for mirror images and Repeat for turns about the centre. The
 * properties are set once, when the class is initialised, and the panels share them.
 */
using static Oskel.Engine.Sdf;

namespace Oskel.Assets;

/// <summary>The palette's pieces from above, and the mouse, drawn with the pen of <see cref="Icons"/>.</summary>
public static class EditorIcons
{
    private const float Wick = 2.2f;

    public static ImageSource Unfold { get; } =
        Icons.Drawn(p => Polyline(p, new(-12, 6), new(0, -6), new(12, 6)), pen: 4);

    public static ImageSource Forward { get; } = Icons.Drawn(p => Polyline(p, new(-4, 12), new(8, 0), new(-4, -12)));

    public static ImageSource One { get; } = Icons.Drawn(p => Union(Math.Abs(Circle(p, 15)), Circle(p, Wick)));

    /// <summary>
    /// The corner radius equals the half height of 12, which makes the box a capsule. Folding p
    /// puts the dot at both -7.5 and 7.5.
    /// </summary>
    public static ImageSource Two { get; } = Icons.Drawn(p => Union(
        Math.Abs(Box(p, new(20, 12), 12)), Circle(Vector2.Abs(p) - new Vector2(7.5f, 0), Wick)));

    public static ImageSource Three { get; } = Icons.Drawn(p =>
    {
        // The same shift of 3 is applied here and to the outline, so the dots stay centred in the
        // triangle. The fold into three sectors turns one dot into three.
        var corner = Repeat(Rotate(p + new Vector2(0, 3), 90), 3);
        var outline = Polygon(p + new Vector2(0, 3), Polar(13, 90), Polar(13, 210), Polar(13, 330));
        // Taking 8 from the distance grows the triangle and rounds its corners before Abs reduces
        // it to a line.
        return Union(Math.Abs(outline - 8), Circle(corner - new Vector2(7, 0), Wick - 0.3f));
    });

    /// <summary>
    /// The lower dots sit at x = -9, 0 and 9, and p is measured to the nearest. At p.X = 14, 14 / 9
    /// rounds to 2, the clamp makes it 1 and the centre is 9; without the clamp there would be more
    /// dots further out.
    /// </summary>
    public static ImageSource OneOrThree { get; } = Icons.Drawn(p => Union(
        Math.Abs(Box(p, new(18), 4)),
        Circle(p - new Vector2(0, 8), Wick),
        Circle(p - new Vector2(Math.Clamp(MathF.Round(p.X / 9), -1, 1) * 9, -7), Wick - 0.7f)));

    /// <summary>
    /// Max keeps what lies in both squares. The turned one cuts the corners of the upright one at
    /// 21 from the centre, where they would reach about 25, and leaves an octagon.
    /// </summary>
    public static ImageSource Fixed { get; } = Icons.Drawn(p => Union(
        Math.Abs(Math.Max(Box(p, new(18)), Box(Rotate(p, 45), new(21)))), Math.Abs(Circle(p, 9)), Circle(p, Wick - 1)));

    public static ImageSource Negative { get; } =
        Icons.Drawn(p => Union(Math.Abs(Circle(p, 16)), Segment(p, new(-7, 0), new(7, 0))));

    public static ImageSource BothWays { get; } = Icons.Drawn(p => Union(
        Math.Abs(Circle(p, 16)),
        Segment(p, new(-6, 3), new(6, 3)),
        Segment(p, new(0, -2), new(0, 9)),
        Segment(p, new(-6, -7), new(6, -7))));

    public static ImageSource Lane { get; } = Icons.Drawn(p =>
    {
        // Turned by 45 degrees and folded on both axes, so one half shaft, one barb and one dot
        // become a double-headed diagonal arrow with four dots.
        var half = Vector2.Abs(Rotate(p, 45));
        return Union(
            Segment(half, Vector2.Zero, new(22, 0)),
            Segment(half, new(22, 0), new(15, 6)),
            Circle(half - new Vector2(5, 12), Wick - 1));
    });

    public static ImageSource Wheel { get; } = Icons.Drawn(p => Union(
        Math.Abs(Circle(p, 11)),
        Circle(p, Wick - 1),
        Segment(Repeat(p, 4), new(11, 0), new(20, 0)),
        Segment(Repeat(p, 4), new(20, -4), new(20, 4))));

    public static ImageSource Stop { get; } =
        Icons.Drawn(p => Union(Math.Abs(Circle(p, 8)), Segment(Vector2.Abs(p), new(8, 0), new(21, 0))));

    public static ImageSource Carriage { get; } = Icons.Drawn(p => Union(
        Math.Abs(Circle(p, 13)), Segment(Repeat(p, 10), new(14, 0), new(18, 0)), Circle(p, Wick)));

    /// <summary>
    /// The second segment is the first one's upper part, thickened by 1.8 into a head. The arc is
    /// mirrored by the absolute X: it leaves the ground near (5, -18) and bends outwards to about
    /// (17, 4).
    /// </summary>
    public static ImageSource Reeds { get; } = Icons.Drawn(p => Union(
        Segment(p, new(0, -18), new(0, 19)),
        Segment(p, new(0, 7), new(0, 14)) - 1.8f,
        Arc(p with { X = Math.Abs(p.X) } - new Vector2(31, -18), 26, 122, 180)));

    public static ImageSource Start { get; } = Icons.Drawn(p => Union(
        Math.Abs(Circle(p + new Vector2(0, 11), 8)),
        Polyline(p, new(-9, 3), new(0, 10), new(9, 3)),
        Polyline(p, new(-9, 12), new(0, 19), new(9, 12))));

    /// <summary>
    /// Both arcs have half the radius of the circle, so they meet at the centre and end on the rim
    /// as one S-shaped line.
    /// </summary>
    public static ImageSource Flip { get; } = Icons.Drawn(p => Union(
        Math.Abs(Circle(p, 17)),
        Arc(p - new Vector2(0, 8.5f), 8.5f, -90, 90),
        Arc(p + new Vector2(0, 8.5f), 8.5f, 90, 270)));

    public static ImageSource Gem { get; } = Icons.Drawn(p => Union(
        Math.Abs(Polygon(p, new(0, 20), new(12, 7), new(0, -9), new(-12, 7))),
        Segment(p, new(-12, 7), new(12, 7)),
        Arc(p - new Vector2(0, 12), 30, 238, 302)));

    public static ImageSource LeftButton { get; } = Mouse(new(-6, 10), new(5, 8));

    public static ImageSource RightButton { get; } = Mouse(new(6, 10), new(5, 8));

    public static ImageSource MiddleButton { get; } = Mouse(new(0, 8), new(2.5f, 6));

    private static ImageSource Mouse(Vector2 part, Vector2 halfSize) => Icons.Drawn(p =>
    {
        // Max with the body clips the button to the rounded shell, so its outer corner follows the
        // mouse's outline.
        float body = Box(p, new(13, 20), 12);
        return Union(Math.Abs(body), Math.Max(body, Box(p - part, halfSize, 2)));
    }, pen: 3);
}
