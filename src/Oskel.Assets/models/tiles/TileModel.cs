namespace Oskel.Assets;

/// <summary>A tile that carries candles, standing on the water at height 0.</summary>
/// <param name="Shade">The part that glows in the colour of the tile's polarity and shows its motif.</param>
/// <param name="Wicks">The centre of each candle's top, z being its height.</param>
public sealed record TileModel(Mesh Body, PolarityMeshes Shade, Vector3[] Wicks, float CandleRadius);
