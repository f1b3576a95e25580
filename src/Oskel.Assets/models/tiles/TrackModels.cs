namespace Oskel.Assets;

/// <summary>Rails, their round stops, and the geared carriages that run on them.</summary>
public static class TrackModels
{
    private const float BasinScale = 0.88f;
    private const float BasinHeight = 19;

    /// <summary>
    /// Ten units along x, to be stretched to length, for tracks 1 to 3: one line of light, two, and a broken one.
    /// </summary>
    public static IReadOnlyList<Mesh> Rails { get; } =
    [
        (RailBed() + RailLight(10, 1.1f)).Bake(),
        (RailBed() + RailLight(10, 0.7f).Moved(0, 2).Around(2)).Bake(),
        (RailBed() + Shape.Repeat(7, i => RailLight(0.7f, 2.2f).Moved((i - 3) * 10 / 7f, 0))).Bake(),
    ];

    public static Mesh Stop { get; } = BuildStop().Bake();

    /// <summary>For tracks 1 to 3, to match their rails: even teeth, teeth in pairs, and a few broad ones.</summary>
    public static IReadOnlyList<Mesh> LargeGears { get; } =
    [
        Gear(16, 13, 15.6f, 5).Bake(),
        (Gear(6, 13, 16.6f, 5, 0.38f) + Gear(6, 13, 16.6f, 5.1f, 0.38f).Turned(20)).Bake(),
        Gear(7, 13, 16.4f, 5, 1.2f).Bake(),
    ];

    public static Mesh SmallGear { get; } = Gear(12, 10, 12.2f, 7).Bake();

    /// <summary>An arm along +x that ends in a ring to pull it by.</summary>
    public static Mesh Handle { get; } =
        (Shapes.Block(15, 2.4f, 1.8f, 0.5f).Moved(7.5f, 0)
            + Shapes.Lathe(10, (3.3f, 0), (3.3f, 1.3f), (2.5f, 2), (1.7f, 1.3f), (1.7f, 0)).Smooth().Moved(16.6f, 0))
        .Raised(9.1f).Painted(Pigment.Brass.Shaded(0.6f)).Glowing(0.5f).Bake();

    public static Mesh Axle { get; } =
        Shapes.Lathe(8, (5, 3), (4, 10.5f)).Painted(Pigment.Slate).Bake();

    /// <summary>What a carriage bears, by its value: a capstone, or a basin of one to three candles.</summary>
    public static IReadOnlyList<TileModel> Loads { get; } =
    [
        new(Capstone().Bake(), new PolarityMeshes(_ => Shape.Empty), [], 0),
        .. new[] { CandlePlan.One, CandlePlan.Two, CandlePlan.Three }
            .Select(plan => StoneModels.Basin(plan, BasinScale, BasinHeight, Shape.Empty)),
    ];

    private static Shape RailBed() => Extruded(10, (-4.2f, -1), (-3.6f, 2), (0, 2))
        .Painted(Pigment.Slate.Shaded(0.7f)).Damp(2).Glowing([0, 0.08f, 0.3f]);

    private static Shape RailLight(float length, float halfWidth) =>
        Extruded(length, (-halfWidth - 0.3f, 2), (-halfWidth, 3), (0, 3.3f))
            .Painted(Pigment.Slate.Shaded(0.7f)).Glowing([0.7f, 1.8f, 3.2f]);

    /// <summary>A bar along x from one half of its section.</summary>
    private static Shape Extruded(float length, params (float Y, float Height)[] half) =>
        Shapes.Sheet(1, half.Length - 1, (end, i) => new((end - 0.5f) * length, half[i].Y, half[i].Height)).Around(2);

    private static Shape BuildStop()
    {
        var stone = Shapes.Lathe(12, (10, -2), (9.8f, 2.8f), (8.2f, 4.2f), (5.6f, 4.6f), (5.1f, 3.9f), (0, 3.9f))
            .Painted(Pigment.Granite).Mottled(0.16f).Damp(4).Shaded(corner => corner.Uv.Y > 0.7f ? 0.25f : 0.85f);
        var rosette = Shapes.Leaf(4.3f, 12, 0, 0.3f, 1.7f, 2.6f, 1.2f).Turned(90).Around(5).Raised(4)
            .Graded(Pigment.Cedar, Pigment.Brass.Shaded(1.3f));
        return stone + rosette;
    }

    private static Shape Gear(int teeth, float root, float tip, float height, float breadth = 1) =>
        Shapes.Solid(Outline.Gear(teeth, root, tip, breadth), (0, height - 1), (0, height + 2))
            .Painted(Pigment.Slate.Shaded(0.6f))
            .Glowing(corner => Falloff.Ramp(root - 1.2f, tip, corner.Position.XY().Length())
                * (corner.Normal.Z > 0.5f ? 1.1f : 0.25f));

    private static Shape Capstone() =>
        Shapes.Lathe(8, (5, -6), (9, -3), (9, -1), (6.5f, 1), (3, 1.6f), (2.6f, 3), (0, 4))
            .Raised(BasinHeight).Painted(Pigment.Granite).Mottled(0.1f);
}
