/*
 * Builds stone candle bowls and the pedestals that carry them. Basin shapes a bowl around a plan's
 * opening with its lip near local height 0, then scales it and lifts it into place; the support it
 * is given is joined on as it stands. Pedestal stacks such a support up from below the water and
 * hands it to Basin. TrackModels calls Basin too, with a smaller scale and an empty support.
 */
namespace Oskel.Assets;

/// <summary>The fixed pivots: carved basins on pedestals that stand on the bed of the lake.</summary>
public static class StoneModels
{
    private const float BasinHeight = 18;
    private const float Spread = 1.08f;

    public static TileModel One { get; } = Pedestal(CandlePlan.One);
    public static TileModel Two { get; } = Pedestal(CandlePlan.Two);
    public static TileModel Three { get; } = Pedestal(CandlePlan.Three);

    /// <summary>A stone bowl for candles with its lip at <paramref name="height"/>, inlaid with its motif.</summary>
    public static TileModel Basin(CandlePlan plan, float scale, float height, Shape support)
    {
        // Scaling comes before raising, so local height 0 lands exactly at height whatever the
        // scale. At scale 1.08 and height 18, the bowl's foot at -7 ends at 18 - 7.56 = 10.44.
        Shape Placed(Shape shape) => shape.Scaled(scale).Raised(height);

        var bowl = Shapes.Wall(plan.Opening, (0.5f, -7), (4.6f, -3.4f), (4.9f, -1.3f), (4, 0))
            .Painted(Pigment.Granite.Shaded(1.2f)).Mottled(0.1f).Glowing([0, 0, 0.04f, 0.12f]);
        var groove = Shapes.Wall(plan.Opening, (4, 0), (3.6f, -0.6f), (0.7f, -0.6f)).Smooth(20)
            .Painted(Pigment.Granite.Shaded(0.3f)).Glowing(0.1f);
        var lip = Shapes.Wall(plan.Opening, (0.9f, -0.6f), (0.6f, 0.3f), (-0.2f, 0.3f)).Smooth(80)
            .Painted(Pigment.Granite).Glowing(0.15f);
        // The glow is chosen by local height, so it must be set before Placed lifts the shape. The
        // rim at 0.3 gets 0.5 and the floor at -4 gets 0.14.
        var well = Shapes.Solid(plan.Opening, (-0.2f, 0.3f), (-0.3f, -4)).Smooth().Painted(Pigment.Soot.Shaded(0.5f))
            .Glowing(corner => corner.Position.Z < 0 ? 0.14f : 0.5f);
        // Only the bowl's parts and the inlay go through Placed; support must arrive at its final
        // size and height.
        return new TileModel(
            (Placed(bowl + groove + lip + well) + support).Bake(),
            new PolarityMeshes(polarity => Placed(Inlay(plan, polarity))),
            [.. plan.Candles.Select(at => new Vector3(at * scale, height + 1))],
            plan.CandleRadius * scale);
    }

    /// <summary>
    /// Lowered by 0.4, the inlay stays above the groove's floor at -0.6 and below the lip.
    /// </summary>
    private static Shape Inlay(CandlePlan plan, Polarity polarity) =>
        Motif.Inlay(polarity, plan.Opening.Widened(0.8f), plan.Petals * 2, width: 3).Raised(-0.4f)
            .Painted(Color.Lerp(Pigment.Silk(polarity), Color.White, 0.5f)).Glowing(Motif.GlowOf(polarity) * 0.85f)
            .Mapped(_ => PaperTexture.Plain);

    private static TileModel Pedestal(CandlePlan plan)
    {
        var plinth = Shapes.Solid(Outline.Rectangle(20, 20).Rounded(4, 90), (0.4f, -4), (0, 3.6f), (-1.1f, 4.8f))
            .Graded(Pigment.Moss, 1, Pigment.Granite.Shaded(0.9f), 4.8f);
        var step = Shapes.Prism(Outline.Polygon(8, 11.5f), 4.5f, 7.5f, 0.9f).Painted(Pigment.Granite.Shaded(0.5f));
        // The top at 13 reaches into the bowl, whose foot is at 10.44, but stops short of the
        // well's floor at 18 - 4 * 1.08 = 13.68.
        var shaft = Shapes.Lathe(8, (7, 7), (5, 9), (5, 13)).Painted(Pigment.Slate);
        // The first turn spins the block about its own centre. After the move out, the second
        // swings it on to a diagonal, and Around repeats it at the four corners.
        var bosses = Shapes.Solid(Outline.Rectangle(4.2f, 4.2f), (0, 4.5f), (0, 8), (-1.7f, 9.8f))
            .Turned(45).Moved(13.6f, 0).Turned(45).Around(4).Painted(Pigment.Granite);
        // Widened in plan by the same factor as the bowl, with heights left alone so that they
        // still meet BasinHeight.
        var support = (plinth + step + shaft + bosses).Scaled(Spread, Spread, 1).Mottled(0.12f).Damp(4);
        return Basin(plan, Spread, BasinHeight, support);
    }
}
