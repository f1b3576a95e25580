namespace Oskel.Assets;

/// <summary>
/// The lane change: two hulls with a row of candles each, and between them a channel that runs from the lower left
/// corner to the upper right, as the firefly does when the tile is not turned.
/// </summary>
public static class LaneModel
{
    private const float DeckHeight = 15;
    private const float Diagonal = 45;

    public static TileModel Model { get; } = Build();

    private static TileModel Build()
    {
        var deck = new Outline([new(-15, 6.2f), new(15, 6.2f), new(7, 11.6f), new(-7, 11.6f)]).Rounded(1.4f, 60);
        var hull = Shapes.Wall(deck, (-0.9f, -2), (0.2f, DeckHeight - 2), (0.2f, DeckHeight), (-0.9f, DeckHeight))
            .Painted(Pigment.Cedar).Mottled(0.08f).Damp(DeckHeight).Glowing(corner => corner.Uv.Y * 0.15f);
        var hold = Shapes.Floor(deck.Widened(-0.9f), DeckHeight).Painted(Pigment.Soot).Glowing(0.25f);
        var bed = Shapes.Block(30, 11, 5, 0.5f).Painted(Pigment.Soot).Glowing(0.2f);

        var wicks =
            from side in (int[])[1, -1]
            from along in (int[])[-1, 0, 1]
            let at = new Vector2(along * 6.6f, side * 8.6f)
            select new Vector3(Vector2.Transform(at, Matrix3x2.CreateRotation(MathF.PI / 4)), DeckHeight + 4);
        return new TileModel(
            ((hull + hold).Around(2) + bed).Turned(Diagonal).Bake(),
            new PolarityMeshes(polarity => (Channel(polarity) + Petals(polarity).Around(2)).Turned(Diagonal)
                .Mapped(_ => PaperTexture.Plain)),
            [.. wicks],
            CandleRadius: 2.2f);
    }

    /// <summary>A double-headed arrow, since the channel is flown both ways.</summary>
    private static Shape Channel(Polarity polarity)
    {
        var shaft = Shapes.Block(14, 2.2f, 1, 0.5f).Moved(7, 0);
        var head = Shapes.Solid(new Outline([new(12.5f, -3.8f), new(21, 0), new(12.5f, 3.8f)]), (0, 0), (-1, 1));
        return (shaft + head).Around(2).Raised(DeckHeight - 1).Painted(Pigment.Dye(polarity))
            .Glowing(corner => Motif.GlowOf(polarity) * (corner.Position.Z < DeckHeight - 0.1f ? 1.4f : 3));
    }

    private static Shape Petals(Polarity polarity) =>
        Shape.Repeat(3, i => Motif.Petal(polarity, i, length: i == 1 ? 7 : 5.5f, width: 5.6f, rise: 15)
                .Turned(90 - (i - 1) * 14).Moved((i - 1) * 5.2f, 12.6f, DeckHeight - 2))
            .Glowing(corner => Motif.GlowOf(polarity) * float.Lerp(0.6f, 1.6f, corner.Uv.Y));
}
