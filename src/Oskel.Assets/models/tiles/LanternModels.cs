namespace Oskel.Assets;

/// <summary>The pivots: paper lanterns on four ribs, open at the top, afloat in a ring of petals.</summary>
public static class LanternModels
{
    private const float FloorHeight = 16;
    private const float WickHeight = 21.5f;
    private const float RimHeight = 22.4f;

    private static readonly (float Outwards, float Height)[] Paper =
        [(2.6f, 2), (4.7f, 6.5f), (5.3f, 11.5f), (4.4f, 16.3f), (2.7f, 19.6f), (0.6f, 21.4f)];

    public static TileModel One { get; } = Lantern(CandlePlan.One, Shape.Empty);
    public static TileModel Two { get; } = Lantern(CandlePlan.Two, Shape.Empty);
    public static TileModel Three { get; } = Lantern(CandlePlan.Three, Shape.Empty);
    public static TileModel OneOrThree { get; } = Lantern(CandlePlan.OneOrThree, Partition());

    private static TileModel Lantern(CandlePlan plan, Shape fittings) => new(
        (Raft(plan) + Rim(plan) + Well(plan) + Shape.Join(plan.Posts.Select(at => Post(plan, at))) + fittings).Bake(),
        new PolarityMeshes(polarity => Shade(plan, polarity) + Petals(plan, polarity)),
        [.. plan.Candles.Select(at => new Vector3(at, WickHeight))],
        plan.CandleRadius);

    private static Shape Raft(CandlePlan plan) =>
        Shapes.Wall(plan.Opening, (3.6f, -2), (4.2f, 2.2f), (2, 2.6f)).Painted(Pigment.Walnut).Damp(3);

    private static Shape Rim(CandlePlan plan) =>
        Shapes.Wall(plan.Opening, (1.3f, 20.6f), (0.9f, RimHeight), (-0.2f, RimHeight)).Smooth(35)
            .Painted(Pigment.Cedar).Glowing(0.12f);

    private static Shape Well(CandlePlan plan) =>
        Shapes.Solid(plan.Opening, (-0.2f, RimHeight), (-0.2f, FloorHeight)).Smooth().Painted(Pigment.Soot)
            .Glowing(corner => corner.Position.Z > FloorHeight ? 0.45f : 0.12f);

    private static Shape Partition() =>
        Shapes.Block(18.6f, 1.5f, RimHeight - FloorHeight, 0.35f).Raised(FloorHeight)
            .Painted(Pigment.Cedar).Glowing(0.2f);

    /// <summary>A rib that follows the paper up from the raft and ends in a brass finial on the rim.</summary>
    private static Shape Post(CandlePlan plan, float degrees)
    {
        Vector3 OnPaper(float t)
        {
            var step = Math.Min((int)(t * (Paper.Length - 1)), Paper.Length - 2);
            var between = t * (Paper.Length - 1) - step;
            var outwards = float.Lerp(Paper[step].Outwards, Paper[step + 1].Outwards, between);
            var height = float.Lerp(Paper[step].Height, Paper[step + 1].Height, between);
            return new Vector3(plan.Opening.Widened(outwards + 0.2f).Towards(degrees), height);
        }

        var rib = Shapes.Tube(4, Paper.Length - 1, OnPaper, _ => 1).Smooth(40).Painted(Pigment.Walnut).Glowing(0.06f);
        var finial = Shapes.Lathe(6, (1, 0), (1.5f, 2), (0, 3.8f)).Smooth(80).Painted(Pigment.Brass).Glowing(0.25f);
        return rib + finial.Moved(plan.Opening.Widened(1.3f).Towards(degrees), RimHeight - 1.6f);
    }

    private static Shape Shade(CandlePlan plan, Polarity polarity) =>
        Shapes.Wall(plan.Opening, Paper).Smooth()
            .Painted(Pigment.Dye(polarity)).Damp(14)
            .Glowing(corner => Motif.GlowOf(polarity) * (0.7f + 2.1f * Falloff.Bell(corner.Position.Z - 19, 8)))
            .Mapped(corner => PaperTexture.Patterned(polarity, corner.Uv));

    private static Shape Petals(CandlePlan plan, Polarity polarity) =>
        Motif.Ring(polarity, plan.Opening.Widened(3.2f), plan.Petals, length: 7.4f, rise: 38).Raised(3.5f)
            .Glowing(corner => Motif.GlowOf(polarity) * float.Lerp(0.25f, 1.1f, corner.Uv.Y))
            .Mapped(_ => PaperTexture.Plain);
}
