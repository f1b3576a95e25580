namespace Oskel.Assets;

/// <summary>A candle of radius 1 with the centre of its top at the origin. The wax shows the candle's colour.</summary>
public static class CandleModel
{
    public static Mesh Mesh { get; } = (Wax() + Wick()).Bake();

    private static Shape Wax() =>
        Shapes.Lathe(12, (1, -2.4f), (1, -0.12f), (0.88f, 0.06f), (0.66f, -0.1f), (0, -0.16f)).Smooth(70)
            .Painted(Pigment.Plaster.Shaded(0.16f))
            .Glowing(corner => corner.Uv.Y switch { 0 => 0.1f, < 0.3f => 0.7f, < 0.6f => 1.1f, < 0.8f => 0.85f, _ => 1 });

    private static Shape Wick() => Shapes.Lathe(4, (0.22f, -0.16f), (0, 0.4f)).Painted(Pigment.Soot).Glowing(0.15f);
}
