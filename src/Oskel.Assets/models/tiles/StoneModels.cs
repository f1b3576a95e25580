namespace Oskel.Assets;

/// <summary>The fixed pivots: carved basins on pedestals that stand on the bed of the lake.</summary>
public static class StoneModels
{
    private const float BasinHeight = 20;

    public static TileModel One { get; } = Pedestal(CandlePlan.One);
    public static TileModel Two { get; } = Pedestal(CandlePlan.Two);
    public static TileModel Three { get; } = Pedestal(CandlePlan.Three);

    /// <summary>A stone bowl for candles with its lip at height 0, inlaid with the polarity's petals.</summary>
    public static TileModel Basin(CandlePlan plan, float scale, float height, Shape support)
    {
        Shape Placed(Shape shape) => shape.Scaled(scale).Raised(height);

        var bowl = Shapes.Wall(plan.Opening, (1, -8), (5.6f, -4), (5.9f, -1.9f), (5, -1), (1, 0), (0, 0))
            .Painted(Pigment.Granite).Mottled(0.07f).Glowing(corner => corner.Uv.Y > 0.7f ? 0.3f : 0.03f);
        var well = Shapes.Solid(plan.Opening, (0, 0), (-0.3f, -5)).Smooth().Painted(Pigment.Soot)
            .Glowing(corner => corner.Position.Z < 0 ? 0.12f : 0.45f);
        return new TileModel(
            (Placed(bowl + well) + support).Bake(),
            new PolarityMeshes(polarity => Placed(Inlay(plan, polarity))),
            [.. plan.Candles.Select(at => new Vector3(at * scale, height))],
            plan.CandleRadius * scale);
    }

    private static Shape Inlay(CandlePlan plan, Polarity polarity) =>
        Motif.Ring(polarity, plan.Opening.Widened(0.9f), plan.Petals, length: 3.6f, rise: -10).Raised(0.25f)
            .Glowing(corner => Motif.GlowOf(polarity) * float.Lerp(1.7f, 1, corner.Uv.Y))
            .Mapped(_ => PaperTexture.Plain);

    private static TileModel Pedestal(CandlePlan plan)
    {
        var plinth = Shapes.Solid(Outline.Rectangle(22, 22).Rounded(4.5f, 90), (0.4f, -4), (0, 4), (-1.2f, 5.2f))
            .Graded(Pigment.Moss, 0, Pigment.Slate, 5);
        var step = Shapes.Prism(Outline.Polygon(8, 12.5f), 5, 8.5f, 1).Painted(Pigment.Granite.Shaded(0.7f));
        var shaft = Shapes.Lathe(8, (7.5f, 8), (5.5f, 10), (5.5f, 14)).Painted(Pigment.Slate);
        var bosses = Shapes.Solid(Outline.Rectangle(4.4f, 4.4f), (0, 5), (0, 8.5f), (-1.7f, 10.2f))
            .Turned(45).Moved(15, 0).Turned(45).Around(4).Painted(Pigment.Granite.Shaded(0.8f));
        return Basin(plan, 1, BasinHeight, (plinth + step + shaft + bosses).Mottled(0.1f).Damp(5));
    }
}
