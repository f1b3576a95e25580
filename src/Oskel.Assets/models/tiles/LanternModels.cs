/*
 * Builds four pivot tile models, each from its own CandlePlan. Lantern bakes the body once per
 * plan and gives PolarityMeshes a function that makes the paper shade and lotus, the only parts
 * that depend on polarity. Raft, rim, well, posts, shade and lotus all follow the plan's opening
 * at set distances, and the shared heights make rim, well and partition meet.
 */
namespace Oskel.Assets;

/// <summary>The pivots: paper lanterns on four posts, open at the top, each afloat in a lotus.</summary>
public static class LanternModels
{
    private const float FloorHeight = 14.5f;
    private const float RimHeight = 20;
    private const float WickHeight = 20.4f;

    /// <summary>
    /// Must stay above the four models: static initialisers run in textual order, and Post reads
    /// this array while they are built.
    /// </summary>
    private static readonly (float Outwards, float Height)[] Paper =
        [(1.8f, 2), (3.4f, 8), (3.5f, 13), (2.5f, 17), (0.5f, 19.4f)];

    public static TileModel One { get; } = Lantern(CandlePlan.One, Shape.Empty);
    public static TileModel Two { get; } = Lantern(CandlePlan.Two, Shape.Empty);
    public static TileModel Three { get; } = Lantern(CandlePlan.Three, Shape.Empty);
    public static TileModel OneOrThree { get; } = Lantern(CandlePlan.OneOrThree, Partition());

    private static TileModel Lantern(CandlePlan plan, Shape fittings) => new(
        (Raft(plan) + Rim(plan) + Well(plan) + Shape.Join(plan.Posts.Select(at => Post(plan, at))) + fittings).Bake(),
        new PolarityMeshes(polarity => Shade(plan, polarity) + Lotus(plan, polarity)),
        [.. plan.Candles.Select(at => new Vector3(at, WickHeight))],
        plan.CandleRadius);

    private static Shape Raft(CandlePlan plan) =>
        Shapes.Wall(plan.Opening, (3.2f, -2), (2, 2.4f)).Smooth().Painted(Pigment.Walnut).Damp(3);

    /// <summary>
    /// The two bands meet at about 68 degrees, so a crease angle of 80 rounds an edge that the
    /// default 50 would leave sharp.
    /// </summary>
    private static Shape Rim(CandlePlan plan) =>
        Shapes.Wall(plan.Opening, (0.9f, RimHeight - 1), (0.5f, RimHeight), (-0.2f, RimHeight)).Smooth(80)
            .Painted(Pigment.Walnut.Shaded(1.25f)).Glowing([0, 0.1f, 0.35f]);

    /// <summary>
    /// The profile runs downwards, which turns the wall's face inwards. Only corners exactly at
    /// FloorHeight get the dim glow, so moving the shape before Glowing would upset the test.
    /// </summary>
    private static Shape Well(CandlePlan plan) =>
        Shapes.Solid(plan.Opening, (-0.2f, RimHeight), (-0.2f, FloorHeight)).Smooth()
            .Painted(Pigment.Walnut.Shaded(0.32f)).Glowing(corner => corner.Position.Z > FloorHeight ? 0.5f : 0.14f);

    /// <summary>
    /// At 17 wide against the well's 16.8, its ends sink 0.1 into the walls.
    /// </summary>
    private static Shape Partition() =>
        Shapes.Block(17, 1.3f, RimHeight - FloorHeight, 0.3f).Raised(FloorHeight).Painted(Pigment.Cedar).Glowing(0.3f);

    /// <summary>A rib that follows the paper up from the raft and ends in a brass finial on the rim.</summary>
    private static Shape Post(CandlePlan plan, float degrees)
    {
        var across = Outline.Heading(degrees + 90) * 0.6f;
        // Three columns make a ridge: side 1 stands 0.6 further out than sides 0 and 2, and the
        // extra 0.05 keeps the edges off the paper.
        var rib = Shapes.Sheet(2, Paper.Length - 1, (side, step) => new Vector3(
            plan.Opening.Widened(Paper[step].Outwards + 0.05f + side % 2 * 0.6f).Towards(degrees) + across * (side - 1),
            Paper[step].Height + 0.2f));
        var finial = Shapes.Lathe(6, (0.6f, 0), (0.95f, 1.8f), (0, 3.4f)).Smooth(90)
            .Moved(plan.Opening.Widened(0.8f).Towards(degrees), RimHeight - 1);
        return rib.Smooth(90).Painted(Pigment.Walnut).Glowing(0.12f) + finial.Painted(Pigment.Brass).Glowing(0.6f);
    }

    private static Shape Shade(CandlePlan plan, Polarity polarity) =>
        Shapes.Wall(plan.Opening, Paper).Smooth()
            .Painted(Color.Lerp(Color.White, Pigment.Silk(polarity), 0.24f).Shaded(1.3f)).Damp(16)
            .Glowing(corner => PaperGlow(polarity) * (0.55f + 2.05f * Falloff.Bell(corner.Position.Z - 15, 6)))
            .Mapped(corner => PaperTexture.Patterned(polarity, corner.Uv));

    /// <summary>Cool light burns out to white sooner than warm, and the flames would be lost against it.</summary>
    private static float PaperGlow(Polarity polarity) => polarity == Polarity.Red ? 1 : 0.85f;

    private static Shape Lotus(CandlePlan plan, Polarity polarity)
    {
        // The paper is about 2.73 out at height 5.5 and 2.33 at height 4, so both whorls root just
        // outside it.
        var roots = plan.Opening.Widened(2.9f);
        return Motif.Whorl(polarity, 0, roots, plan.Petals, length: 9, rise: 44).Raised(5.5f)
            + Motif.Whorl(polarity, 1, roots, plan.Petals, length: 7.3f, rise: 18).Raised(4);
    }
}
