/*
 * Holds the look of each group of puzzles in one table, All, whose order must match that of the
 * groups. Each motif is a distance function that Icons.Drawn strokes with the icons' pen. The
 * functions share a few curved parts: Icons.Drop for the fire, Leaf for the plants and Wave for
 * the water.
 */
using static Oskel.Engine.Sdf;

namespace Oskel.Assets;

/// <summary>
/// How one group of puzzles looks on the map: its motif, the tint of its light and that light's deepest tone.
/// </summary>
internal sealed record MapRegion(ImageSource Motif, Color Tint, Color Deep)
{
    /// <summary>From the water's edge to the sky, in the order of the groups.</summary>
    public static readonly MapRegion[] All =
    [
        new(Icons.Drawn(Flame), Color.Hex(0xffc883), Color.Hex(0xe07a2e)),
        new(Icons.Drawn(Lotus), Color.Hex(0xffb9b8), Color.Hex(0xd4587c)),
        new(Icons.Drawn(Bamboo), Color.Hex(0xdbe89c), Color.Hex(0x6aa34c)),
        new(Icons.Drawn(Waves), Color.Hex(0x9fe4e6), Color.Hex(0x2796b8)),
        new(Icons.Drawn(Peaks), Color.Hex(0xd2c2ff), Color.Hex(0x7d62d6)),
        new(Icons.Drawn(Moon), Color.Hex(0xe4edff), Color.Hex(0x6a90d8)),
    ];

    private static float Flame(Vector2 p)
    {
        var fromHeart = p + new Vector2(0, 6);
        // The sway begins above the heart, so the round base stays still. Changing fromHeart here
        // bends the tongue and the hollow along with the fire.
        fromHeart.X -= 3 * MathF.Sin(0.2f * fromHeart.Y) * Falloff.Ramp(0, 12, fromHeart.Y);
        float tongue = Icons.Drop(Rotate(fromHeart + new Vector2(4.5f, 0), 14), 6, 16);
        float fire = Union(Icons.Drop(fromHeart, 10.5f, 25), tongue);
        // The hollow reaches 6.5 + 6.2 = 12.7 below the heart and the fire only 10.5, so the flame
        // is open at its base.
        return Subtract(fire, Icons.Drop(fromHeart + new Vector2(0, 6.5f), 6.2f, 15));
    }

    private static float Lotus(Vector2 p)
    {
        var fromRoot = new Vector2(Math.Abs(p.X), p.Y + 13);
        float heart = Leaf(Rotate(fromRoot, 90), 30, 7.5f);
        float petal = Leaf(Rotate(fromRoot, 42), 27, 7);
        // The heart is cut out of the side petals' outlines, so they seem to pass behind it.
        return Union(Math.Abs(heart), Subtract(Math.Abs(petal), heart));
    }

    private static float Bamboo(Vector2 p)
    {
        // Each leaf is turned to its own angle and starts 4 or 5 units out from the fork along it.
        var fromFork = p - new Vector2(3, 8);
        return Union(
            Segment(fromFork, new(0, 0), new(8, 9)),
            Leaf(Rotate(fromFork - Polar(4, 188), 188), 18, 2.3f),
            Leaf(Rotate(fromFork - Polar(5, 242), 242), 24, 3.1f),
            Leaf(Rotate(fromFork - Polar(4, 298), 298), 19, 2.4f));
    }

    private static float Waves(Vector2 p) =>
        Union(Wave(p - new Vector2(0, 10), 13), Wave(p, 18), Wave(p + new Vector2(0, 10), 13));

    private static float Peaks(Vector2 p) => Union(
        Polyline(p, new(4.5f, -1), new(9, 5), new(18, -10), new(-18, -10), new(-4, 15), new(9.5f, -10)),
        Polyline(p, new(-10.5f, 3), new(-6.5f, 0), new(-3.5f, 3.5f), new(1, 1)));

    /// <summary>A full moon that rises out of its own reflection.</summary>
    private static float Moon(Vector2 p) => Union(
        Arc(p - new Vector2(0, 4), 13, -28, 208), Segment(p, new(-18, -3), new(18, -3)),
        Segment(p, new(-11, -10), new(11, -10)), Segment(p, new(-4, -17), new(4, -17)));

    /// <summary>A pointed oval that grows from the origin to the right.</summary>
    private static float Leaf(Vector2 p, float length, float halfWidth)
    {
        // Each side is an arc through both tips. Length 30 and half-width 7.5 give a radius of
        // (225 + 56.25) / 15 = 18.75. The half-width must not be zero.
        float half = length / 2, radius = (half * half + halfWidth * halfWidth) / (2 * halfWidth);
        var folded = new Vector2(Math.Abs(p.X - half), Math.Abs(p.Y) + radius - halfWidth);
        // Beyond the line from the arc's centre through the tip, the nearest point is the tip
        // itself and no longer the arc.
        bool isPastTip = folded.X * (radius - halfWidth) > folded.Y * half;
        return isPastTip ? Vector2.Distance(folded, new(half, radius - halfWidth)) : Circle(folded, radius);
    }

    private static float Wave(Vector2 p, float reach)
    {
        const float Height = 2.2f, Frequency = MathF.Tau / 18;
        float x = Math.Clamp(p.X, -reach, reach);
        var (sin, cos) = MathF.SinCos(x * Frequency);
        var (crest, along) = (new Vector2(x, Height * sin), new Vector2(1, Height * Frequency * cos));
        // A short piece of the tangent stands in for the curve near the point. At either end the
        // half that would pass the reach is dropped.
        return Segment(p, x > -reach ? crest - along : crest, x < reach ? crest + along : crest);
    }
}
