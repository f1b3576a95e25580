namespace Oskel.Assets;

/// <summary>
/// The lane change: two hulls with a row of candles each, and between them a channel that runs from the lower left
/// corner to the upper right, as the firefly does when the tile is not turned.
/// </summary>
public static class LaneModel
{
    private const float DeckHeight = 13;
    private const float Diagonal = 45;

    public static TileModel Model { get; } = Build();

    private static TileModel Build()
    {
        var deck = new Outline([new(-13, 5.4f), new(13, 5.4f), new(7, 9.4f), new(-7, 9.4f)]).Rounded(1.3f, 70);
        var hull = Shapes.Wall(deck, (-1, -2), (0.2f, DeckHeight - 1), (0, DeckHeight), (-0.8f, DeckHeight)).Smooth(30)
            .Painted(Pigment.Cedar.Shaded(0.8f)).Damp(DeckHeight).Glowing([0, 0.05f, 0.12f, 0.3f]);
        var hold = Shapes.Floor(deck.Widened(-0.8f), DeckHeight).Painted(Pigment.Soot.Shaded(0.5f)).Glowing(0.16f);
        var bed = Shapes.Block(24, 10, DeckHeight - 3, 0.5f).Painted(Pigment.Soot.Shaded(0.5f)).Glowing(0.16f);

        var wicks =
            from side in (int[])[1, -1]
            from along in (int[])[-1, 0, 1]
            let at = Outline.Heading(Diagonal) * along * 5.8f + Outline.Heading(Diagonal + 90) * side * 7.3f
            select new Vector3(at, DeckHeight + 3);
        return new TileModel(
            ((hull + hold).Around(2) + bed).Turned(Diagonal).Bake(),
            new PolarityMeshes(polarity => (Arrow(polarity) + Petals(polarity)).Around(2).Turned(Diagonal)
                .Mapped(_ => PaperTexture.Plain)),
            [.. wicks],
            CandleRadius: 1.7f);
    }

    /// <summary>Half of a double-headed arrow, since the channel is flown both ways.</summary>
    private static Shape Arrow(Polarity polarity)
    {
        var shaft = Shapes.Block(13, 1.9f, 1, 0.6f).Moved(6, 0);
        var barb = Shapes.Floor(new Outline([new(12.6f, 0), new(19.5f, 0), new(11, 3.6f)]), 0)
            .Warped(point => point with { Z = 1.2f - point.Y / 3 });
        return (shaft + barb + barb.Scaled(1, -1, 1)).Raised(DeckHeight - 1.5f)
            .Painted(Color.Lerp(Pigment.Silk(polarity), Color.White, 0.45f))
            .Glowing(corner => Motif.GlowOf(polarity) * (0.8f + 1.2f * Falloff.Bell(corner.Position.Y, 2)));
    }

    private static Shape Petals(Polarity polarity) => Shape.Repeat(5, i =>
    {
        var place = i - 2;
        return Motif.Petal(polarity, i + 1, length: 7 - 0.6f * Math.Abs(place), width: 6.4f)
            .Leaned(-20).Turned(90 - place * 17)
            .Moved(place * 3.6f, 9.4f - 0.2f * place * place, DeckHeight - 4 - i % 2 * 1.5f);
    });
}
