namespace Oskel.Assets;

/// <summary>A candle of radius 1 with the centre of its top at the origin. The wax shows the candle's colour.</summary>
public static class CandleModel
{
    /// <summary>From the foot, over the lip, to the molten middle.</summary>
    private static readonly float[] Glows = [0.1f, 0.6f, 1.2f, 0.85f];

    public static Mesh Mesh { get; } = (Wax() + Wick()).Bake();

    private static Shape Wax() =>
        Shapes.Lathe(12, (1, -2.4f), (1, -0.06f), (0.9f, 0.02f), (0, -0.1f)).Smooth(35)
            .Painted(Pigment.Plaster.Shaded(0.16f)).Glowing(Glows);

    private static Shape Wick() =>
        Shapes.Lathe(3, (0.26f, -0.1f), (0, 0.6f)).Smooth(180).Painted(Pigment.Soot).Glowing(0.25f);
}
