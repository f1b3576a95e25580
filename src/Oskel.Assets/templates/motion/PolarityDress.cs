namespace Oskel.Assets;

/// <summary>Keeps a part of a tile in the motif of the tile's polarity.</summary>
public sealed class PolarityDress(TilePiece tile, MeshVisual part, PolarityMeshes meshes) : Component
{
    protected override void OnLateFrame() =>
        part.Mesh = meshes[tile.type.ByPolarity(Polarity.Red, Polarity.Blue, Polarity.Purple)];
}
