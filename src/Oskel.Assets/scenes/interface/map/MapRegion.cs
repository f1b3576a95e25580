using static Oskel.Engine.Sdf;

namespace Oskel.Assets;

/// <summary>How one group of puzzles looks on the map: its motif and its tint.</summary>
internal sealed record MapRegion(ImageSource Motif, Color Tint)
{
    /// <summary>From the water's edge to the sky, in the order of the groups.</summary>
    public static readonly MapRegion[] All =
    [
        new(Icons.Flame, Color.Hex(0xffc07a)),
        new(Icons.Drawn(Lotus), Color.Hex(0xffa9b8)),
        new(Icons.Drawn(Bamboo), Color.Hex(0xcfe38a)),
        new(Icons.Drawn(Waves), Color.Hex(0x7fdbe6)),
        new(Icons.Drawn(Peaks), Color.Hex(0xc4b0ff)),
        new(Icons.Drawn(Moon), Color.Hex(0xfff0c8)),
    ];

    private static float Lotus(Vector2 p)
    {
        var fromRoot = new Vector2(Math.Abs(p.X), p.Y + 13);
        float heart = Leaf(Rotate(fromRoot, 90), 30, 7.5f);
        float petal = Leaf(Rotate(fromRoot, 42), 27, 7);
        return Union(Math.Abs(heart), Subtract(Math.Abs(petal), heart));
    }

    private static float Bamboo(Vector2 p)
    {
        var fromNode = p - new Vector2(-8, -2);
        return Union(
            Box(fromNode - new Vector2(0, 11.5f), new(1, 8.5f)), Box(fromNode + new Vector2(0, 9), new(1, 6)),
            Segment(fromNode, new(-3.5f, 0), new(3.5f, 0)) + 0.3f,
            Leaf(Rotate(fromNode - new Vector2(7, 4), 42), 19, 2.2f),
            Leaf(Rotate(fromNode - new Vector2(8, -1), -16), 16, 1.9f));
    }

    private static float Waves(Vector2 p) => Union(Wave(p - new Vector2(0, 10), 12), Wave(p, 18), Wave(p + new Vector2(0, 10), 12));

    private static float Peaks(Vector2 p) => Union(
        Polyline(p, new(4.5f, -1), new(9, 5), new(18, -10), new(-18, -10), new(-4, 15), new(9.5f, -10)),
        Polyline(p, new(-10.5f, 3), new(-6.5f, 0), new(-3.5f, 3.5f), new(1, 1)));

    private static float Moon(Vector2 p) => Union(
        Math.Abs(Subtract(Circle(p, 16), Circle(p - new Vector2(9, 6), 13.5f))), Circle(p - new Vector2(10, 7), 1));

    /// <summary>A pointed oval that grows from the origin to the right.</summary>
    private static float Leaf(Vector2 p, float length, float halfWidth)
    {
        float half = length / 2, radius = (half * half + halfWidth * halfWidth) / (2 * halfWidth);
        var folded = new Vector2(Math.Abs(p.X - half), Math.Abs(p.Y) + radius - halfWidth);
        bool isPastTip = folded.X * (radius - halfWidth) > folded.Y * half;
        return isPastTip ? Vector2.Distance(folded, new(half, radius - halfWidth)) : Circle(folded, radius);
    }

    private static float Wave(Vector2 p, float reach)
    {
        const float height = 2.4f, frequency = MathF.Tau / 18;
        float x = Math.Clamp(p.X, -reach, reach);
        var (sin, cos) = MathF.SinCos(x * frequency);
        var (crest, along) = (new Vector2(x, height * sin), new Vector2(1, height * frequency * cos));
        return Segment(p, x > -reach ? crest - along : crest, x < reach ? crest + along : crest);
    }
}
