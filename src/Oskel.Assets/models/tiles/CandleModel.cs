namespace Oskel.Assets;

/// <summary>A candle of radius 1 with the centre of its top at the origin. The wax shows the candle's colour.</summary>
public static class CandleModel
{
    /// <summary>From the foot, over the lip, to the molten middle.</summary>
    private static readonly float[] Glows = [0.15f, 0.7f, 1.05f, 0.95f];

    public static Mesh Mesh { get; } = (Wax() + Wick()).Bake();

    private static Shape Wax() =>
        Shapes.Lathe(12, (1, -2.4f), (1, -0.06f), (0.9f, 0.02f), (0, -0.1f)).Smooth(35)
            .Painted(Pigment.Plaster.Shaded(0.16f)).Glowing(Glows);

    /// <summary>Pale and bent over: a dark dot would make two candles stare like a pair of eyes.</summary>
    private static Shape Wick() => Shapes.Tube(3, 2, t => new(0.25f * t * t, 0.3f * t * t, 0.7f * t - 0.1f), _ => 0.09f)
        .Smooth(180).Painted(Pigment.Walnut.Shaded(0.4f)).Glowing(0.45f);
}
