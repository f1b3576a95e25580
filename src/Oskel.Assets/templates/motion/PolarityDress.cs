namespace Oskel.Assets;

/// <summary>Keeps a tile's shade in the motif and the dye of its polarity, pale while the tile is unlit.</summary>
public sealed class PolarityDress(TilePiece tile, MeshVisual part, PolarityMeshes meshes) : Component
{
    protected override void OnLateFrame()
    {
        var polarity = tile.type.ByPolarity(Polarity.Red, Polarity.Blue, Polarity.Purple);
        var isLit = part.Properties.GetColor(Property.Emission).Rgb != Vector3.Zero;
        part.Mesh = meshes[polarity];
        part.Properties.Color = isLit ? Pigment.Dye(polarity) : Pigment.MoonlitDye(polarity);
    }
}
