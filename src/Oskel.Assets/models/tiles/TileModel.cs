namespace Oskel.Assets;

/// <summary>A tile that carries candles, standing on the water at height 0.</summary>
/// <param name="Shade">The part that shows the polarity's motif, left pale to take its dye and its glow.</param>
/// <param name="Wicks">The centre of each candle's top, z being its height.</param>
public sealed record TileModel(Mesh Body, PolarityMeshes Shade, Vector3[] Wicks, float CandleRadius);
