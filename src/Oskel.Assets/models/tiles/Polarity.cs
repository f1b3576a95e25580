/*
 * Keys the tile meshes by motif: PolarityMeshes bakes a mesh for each value declared here.
 */
namespace Oskel.Assets;

public enum Polarity
{
    Red,
    Blue,
    Purple,
}
