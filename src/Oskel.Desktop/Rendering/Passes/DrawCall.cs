using System.Runtime.CompilerServices;

namespace Oskel.Desktop;

/// <summary>
/// One step of a plan with everything that drawing it takes already worked out, so that it can be drawn on any context
/// that shares the game's meshes and textures, while the scene moves on.
/// </summary>
internal struct DrawCall
{
    /// <summary>The mesh, or none for a run of the pass's quads.</summary>
    public GpuMesh? Mesh;
    public int First;
    public int Count;
    public uint Texture;

    public Shading Shading;
    public bool IsTextured;
    public bool Blends;
    public bool TestsDepth;
    public bool WritesDepth;
    public bool HidesBacks;
    public bool TurnsClockwise;
    public bool IsClipped;

    public Matrix4x4 Model;
    public Vector4 Tint;
    public Vector4 Tiling;
    public Vector3 Emission;
    public Vector2 Coverage;
    public Vector2 Water;
    public Vector3 Wind;
    public Lighting Lighting;

    public readonly int TriangleCount => Mesh is null ? 2 * Count : Count / 3;
}

/// <summary>What a lit mesh needs besides.</summary>
internal struct Lighting
{
    public Matrix4x4 NormalMatrix;
    public int Count;
    public FourLights Places;
    public FourLights Colors;
    public Vector3 Ambient;
    public Vector3 ExtraEmission;
    public Vector3 Finish;
}

[InlineArray(4)]
internal struct FourLights
{
    private Vector4 _first;
}
