namespace Oskel.Engine;

/// <summary>One thing to draw: a part of a mesh, or else a run of the plan's quads.</summary>
public readonly record struct DrawStep(Material Material, MeshVisual? Mesh, int Part, int FirstQuad, int QuadCount)
{
    public int TriangleCount => Mesh?.Mesh is { } mesh ? mesh.Parts[Part].Length / 3 : 2 * QuadCount;
}
