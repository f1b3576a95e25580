/*
 * Builds the start as two meshes that share one set of coordinates: Landing is the stone, Arrow
 * the glowing lines that lie on it. Both take their arrowheads from Steps, which receives the way
 * to build an arm, so stone and light keep the same outline. The two height constants hold the
 * layers together.
 */
namespace Oskel.Assets;

/// <summary>The start: a round stone landing, and stepping stones that point the way along +y.</summary>
public static class StartModel
{
    private const float DeckHeight = 12;
    private const float StepHeight = 9;

    public static Mesh Landing { get; } = BuildLanding().Bake();

    public static Mesh Arrow { get; } = BuildArrow().Bake();

    private static Shape BuildLanding()
    {
        var footing = Shapes.Prism(Outline.Polygon(8, 13), -4, 6, 1)
            .Graded(Pigment.Moss, 1, Pigment.Slate.Shaded(0.6f), 6);
        var deck = Shapes.Wall(Outline.Polygon(8, 11.8f), (0, -6), (0, -0.8f), (-0.8f, 0), (-1.4f, 0))
            .Raised(DeckHeight).Painted(Pigment.Slate.Shaded(0.8f));
        var dish = Shapes.Floor(Outline.Polygon(8, 10.6f), DeckHeight - 0.2f).Painted(Pigment.Slate.Shaded(0.3f))
            + Shapes.Leaf(8.6f, 4, 0, 0, 2.6f, 4, 0).Around(8).Raised(DeckHeight).Painted(Pigment.Slate.Shaded(0.55f));
        var steps = Steps(arm => Shapes.Prism(arm, -3, StepHeight, 0.1f)).Painted(Pigment.Slate);
        return (footing + deck + dish + steps).Mottled(0.1f).Damp(8);
    }

    private static Shape BuildArrow()
    {
        var ring = Shapes.Wall(Outline.Polygon(8, 10.6f), (0.3f, 0.1f), (-0.4f, 0.1f)).Raised(DeckHeight).Glowing(0.5f);
        // Raised 0.1 above the stone steps, so that the two surfaces do not coincide and flicker.
        var heads = Steps(arm => Shapes.Floor(arm, StepHeight + 0.1f))
            .Glowing(corner => float.Lerp(0.4f, 1.3f, Falloff.Ramp(10, 26, corner.Position.Y)));
        return (ring + heads).Painted(Pigment.Stream.Shaded(0.45f));
    }

    /// <summary>Two arrowheads, each made of an arm and its mirror image.</summary>
    private static Shape Steps(Func<Outline, Shape> build)
    {
        var head = build(new Outline([new(0, 1.8f), new(6.4f, -3.6f), new(6.4f, -0.6f), new(0, 5)])).Paired();
        // The second head is smaller but keeps its full height, as z is scaled by 1. The tips
        // reach y = 21 and 26.25, which the arrow's glow ramp from 10 to 26 spans.
        return head.Moved(0, 16) + head.Scaled(0.8f, 0.85f, 1).Moved(0, 22);
    }
}
