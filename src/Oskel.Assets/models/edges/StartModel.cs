namespace Oskel.Assets;

/// <summary>The start: a round stone landing with a jetty, on which arrowheads point along +y.</summary>
public static class StartModel
{
    private const float DeckHeight = 13;

    public static Mesh Landing { get; } = BuildLanding().Bake();

    public static Mesh Arrow { get; } = BuildArrow().Bake();

    private static Shape BuildLanding()
    {
        var step = Shapes.Prism(Outline.Polygon(12, 11.4f), -4, 6, 1).Graded(Pigment.Moss, 0, Pigment.Slate, 6);
        var platform = Shapes.Prism(Outline.Polygon(12, 9.2f), 6, DeckHeight, 1.1f).Painted(Pigment.Granite);
        var dish = Shapes.Floor(Outline.Polygon(12, 6.8f), DeckHeight + 0.1f).Painted(Pigment.Slate.Shaded(0.6f));
        var prow = new Outline([new(5.8f, 4), new(5.8f, 22), new(0, 28.5f), new(-5.8f, 22), new(-5.8f, 4)]);
        var jetty = Shapes.Prism(prow, -4, DeckHeight - 2, 0.9f).Graded(Pigment.Moss, 0, Pigment.Slate, 8);
        return (step + platform + dish + jetty).Mottled(0.08f).Damp(8);
    }

    private static Shape BuildArrow()
    {
        var ring = Shapes.Lathe(24, (6.9f, 0), (6.4f, 0.5f), (5.7f, 0)).Smooth().Raised(DeckHeight + 0.1f).Glowing(0.9f);
        var arm = Shapes.Prism(new Outline([new(0, 1.6f), new(4.3f, -3), new(4.3f, 0), new(0, 4.8f)]), 0, 0.6f, 0.1f);
        var heads = Shape.Repeat(2, i => arm.Paired().Moved(0, 13.6f + 6.6f * i, DeckHeight - 2).Glowing(1.5f + 0.9f * i));
        return (ring + heads).Painted(Pigment.Stream.Shaded(0.5f));
    }
}
