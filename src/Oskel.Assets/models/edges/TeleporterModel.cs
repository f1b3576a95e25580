namespace Oskel.Assets;

/// <summary>A teleporter: a horseshoe of rocks round a spring, which spills out along +y, the way it faces.</summary>
public static class TeleporterModel
{
    public const float PoolHeight = 13;

    /// <summary>How far along +y the fall meets the lake.</summary>
    public const float Foot = 17;

    public static Mesh Island { get; } = BuildIsland().Bake();

    /// <summary>The water, with u running from the spring downstream.</summary>
    public static Mesh Waterfall { get; } = BuildWaterfall().Bake();

    public static Mesh Gem { get; } =
        Shapes.Lathe(6, (0, -2.9f), (2.2f, -0.5f), (2.2f, 0.5f), (0, 2.9f)).Leaned(90).Mottled(0.35f).Bake();

    private static Shape BuildIsland()
    {
        var mound = Shapes.Rock(3, 10, 11, PoolHeight - 1);
        var crags = Shape.Repeat(5, i =>
        {
            var at = Outline.Heading(170 + 50 * i) * new Vector2(7.2f, 8);
            return Shapes.Rock(11 + i, 4.2f, 4.6f, 21 - 2.5f * Math.Abs(i - 2)).Moved(at);
        });
        var banks = Shapes.Rock(7, 2.8f, 4.4f, 11).Moved(6.6f, 8).Paired();
        var rocks = (mound + crags + banks).Graded(Pigment.Moss, 2, Pigment.Granite.Shaded(0.8f), 14).Mottled(0.14f).Damp(8)
            .Glowing(corner => 0.4f * Falloff.Bell(Vector3.Distance(corner.Position, new(0, 2, 17)), 7));

        var arm = Shapes.Floor(new Outline([new(0, 2.4f), new(5, -2.4f), new(5, 0), new(0, 5)]), 2);
        var wake = Shape.Repeat(2, i => arm.Paired().Scaled(1 - 0.25f * i).Moved(0, Foot + 3 + 5 * i).Glowing(1 - 0.3f * i));
        return rocks + wake.Painted(Pigment.Soot);
    }

    private static Shape BuildWaterfall()
    {
        (float Y, float Height, float Width)[] course =
        [
            (-5, PoolHeight, 6), (0, PoolHeight, 10), (6, PoolHeight, 8), (10, PoolHeight - 1.5f, 7.6f),
            (13.5f, PoolHeight - 6, 8), (Foot - 1, 1.5f, 9), (Foot + 2, 1, 6),
        ];
        return Shapes.Sheet(course.Length - 1, 2, (i, side) =>
                new Vector3((1 - side) * course[i].Width / 2, course[i].Y, course[i].Height + side % 2 * 0.7f))
            .Smooth(80).Painted(Pigment.Stream.Shaded(0.6f)).Glowing(corner => corner.Uv.Y == 0.5f ? 2.6f : 1.2f);
    }
}
