namespace Oskel.Engine;

public sealed class MeshVisual : Visual
{
    public Mesh? Mesh { get; set; }

    /// <summary>One for each part of the mesh; parts beyond the last material are not drawn.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first of <see cref="Materials"/>.</summary>
    public override Material Material
    {
        get => Materials.Length > 0 ? Materials[0] : base.Material;
        set => Materials = [value, .. Materials.Skip(1)];
    }

    public override Ball? Bounds =>
        Mesh is null ? null : Ball.Around(Mesh.Min, Mesh.Max, Material.Sway).Transformed(Owner.WorldMatrix);
}
