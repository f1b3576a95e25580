namespace Oskel.Assets;

/// <summary>A teleporter: a crescent of crags round a spring, which fans out along +y, the way it faces.</summary>
public static class TeleporterModel
{
    public const float PoolHeight = 10;

    /// <summary>How far along +y the fall meets the lake.</summary>
    public const float Foot = 12;

    public static Mesh Island { get; } = BuildIsland().Bake();

    /// <summary>The water, with u running from the spring downstream.</summary>
    public static Mesh Waterfall { get; } = BuildWaterfall().Bake();

    public static Mesh Gem { get; } = BuildGem().Bake();

    /// <summary>A crystal along x, about which it tumbles. Its facets are light and dark in turn, to sparkle.</summary>
    private static Shape BuildGem() => Shapes.Lathe(6, (0, -3.2f), (2, -1), (2, 1), (0, 3.2f))
        .Shaded(corner => 0.7f + 0.6f * Falloff.Wave(3 * Painter.Turns(corner.Normal.XY()) + 0.25f))
        .Shaded(corner => 1 + 0.3f * corner.Normal.Z).Leaned(90);

    private static Shape BuildIsland()
    {
        var crags = Shape.Repeat(5, i => Shapes.Rock(11 + i, 4.4f, 4.8f, 18 - 2.6f * Math.Abs(i - 2))
            .Moved(Outline.Heading(166 + 52 * i) * new Vector2(7.4f, 7.6f)));
        var rocks = crags.Graded(Pigment.Moss, 3, Pigment.Slate.Shaded(1.2f), 13).Mottled(0.14f).Damp(6)
            .Glowing(corner => 0.5f * Falloff.Bell(Vector3.Distance(corner.Position, new(0, 0, 14)), 6));

        var arm = Shapes.Floor(new Outline([new(0, 3), new(6, -1.8f), new(6, 0.2f), new(0, 5.4f)]), 3);
        return rocks + arm.Paired().Moved(0, Foot + 2).Painted(Pigment.Soot).Glowing(0.9f);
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
