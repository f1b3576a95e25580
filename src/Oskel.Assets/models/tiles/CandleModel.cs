namespace Oskel.Assets;

/// <summary>A candle of radius 1 with the centre of its top at the origin. The wax shows the candle's colour.</summary>
public static class CandleModel
{
    /// <summary>From the foot, over the lip, to the molten middle.</summary>
    private static readonly float[] Glows = [0.12f, 0.75f, 1.15f, 1];

    public static Mesh Mesh { get; } = (Wax() + Wick()).Bake();

    private static Shape Wax() =>
        Shapes.Lathe(14, (1, -2.4f), (1, -0.06f), (0.84f, 0.04f), (0, -0.2f)).Smooth(35)
            .Painted(Pigment.Plaster.Shaded(0.16f)).Glowing(Glows);

    /// <summary>Thin and pale: a dark dot would make two candles stare like a pair of eyes.</summary>
    private static Shape Wick() => Shapes.Tube(3, 2, t => new(0.14f * t * t, 0, 0.7f * t - 0.2f), _ => 0.1f)
        .Smooth(180).Painted(Pigment.Walnut.Shaded(0.4f)).Glowing(0.85f);
}
