namespace Oskel.Assets;

/// <summary>A teleporter: a crescent of crags round a spring, which fans out along +y, the way it faces.</summary>
public static class TeleporterModel
{
    public const float PoolHeight = 10;

    /// <summary>How far along +y the fall meets the lake.</summary>
    public const float Foot = 12;

    /// <summary>For each pair. Its mark below the fall is an arrowhead, a crescent or three drops.</summary>
    public static IReadOnlyList<Mesh> Islands { get; } =
        [.. new[] { Arrowhead(), Crescent(), Drops() }.Select(mark => BuildIsland(mark).Bake())];

    /// <summary>The water, with u running from the spring downstream.</summary>
    public static Mesh Waterfall { get; } = BuildWaterfall().Bake();

    /// <summary>For each pair, to match its mark: a crystal, a pearl, a cluster. They tumble about x.</summary>
    public static IReadOnlyList<Mesh> Gems { get; } =
    [
        Cut(Shapes.Lathe(6, (0, -3.4f), (2, -1), (2, 1), (0, 3.4f))).Leaned(90).Bake(),
        Cut(Shapes.Ball(10, 6, 2.5f)).Leaned(90).Bake(),
        Cut(Shapes.Ball(6, 4, 1.35f)).Moved(1.8f, 0).Around(3).Rolled(90).Bake(),
    ];

    /// <summary>Facets light and dark in turn, to sparkle.</summary>
    private static Shape Cut(Shape gem) => gem
        .Shaded(corner => 0.7f + 0.6f * Falloff.Wave(3 * Painter.Turns(corner.Normal.XY()) + 0.25f))
        .Shaded(corner => 1 + 0.3f * corner.Normal.Z);

    private static Shape Arrowhead() =>
        Shapes.Floor(new Outline([new(0, 3), new(7, -2.4f), new(7, 0.2f), new(0, 6)]), 0).Paired();

    private static Shape Crescent() => Shapes.Sheet(10, 1, (step, isOuter) => new Vector3(
        Outline.Heading(180 - 18 * step) * new Vector2(6.8f, 7.6f - 3.6f * (1 - isOuter)) - new Vector2(0, 2), 0));

    private static Shape Drops() => Shape.Repeat(3, i =>
        Shapes.Floor(Outline.Polygon(10, 2.1f), 0).Moved(5 * (i - 1), i == 1 ? 4.4f : 0.2f));

    private static Shape BuildIsland(Shape mark)
    {
        var crags = Shape.Repeat(5, i => Shapes.Rock(11 + i, 5, 5.4f, 18 - 2.6f * Math.Abs(i - 2))
            .Moved(Outline.Heading(166 + 52 * i) * new Vector2(8, 8)));
        var rocks = crags.Graded(Pigment.Moss, 3, Pigment.Slate.Shaded(1.4f), 13).Mottled(0.14f).Damp(6)
            .Glowing(corner => 0.55f * Falloff.Bell(Vector3.Distance(corner.Position, new(0, 0, 14)), 7));
        return rocks + mark.Moved(0, Foot + 3, 3).Painted(Pigment.Soot).Glowing(0.95f);
    }

    private static Shape BuildWaterfall()
    {
        (float Y, float Height, float Width, float Light)[] course =
        [
            (-7, PoolHeight, 9, 0.1f), (-1, PoolHeight, 12, 0.25f), (3.5f, PoolHeight, 9, 0.45f),
            (6, PoolHeight - 1.5f, 10, 1), (8.5f, PoolHeight - 6, 12, 0.7f), (Foot - 1.5f, 0.5f, 14, 1.1f),
        ];
        float LightAt(Corner corner) => course[(int)MathF.Round(corner.Uv.X * (course.Length - 1))].Light;

        return Shapes.Sheet(course.Length - 1, 4, (i, strand) =>
            {
                var across = 1 - strand / 2f;
                var bow = (1 - across * across) * 0.5f * i;
                return new Vector3(across * course[i].Width / 2, course[i].Y + bow, course[i].Height);
            })
            .Smooth(80).Painted(Pigment.Spring).Shaded(LightAt).Glowing(corner => 0.15f + 0.4f * LightAt(corner));
    }
}
