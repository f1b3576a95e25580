namespace Oskel.Engine;

/// <summary>The named values of a visual and its material, resolved for drawing.</summary>
public readonly record struct Look(Vector4 Color, Vector3 Emission, Vector3 ExtraEmission, Vector4 Tiling)
{
    internal Vector4 Tint(Color color) => color.Rgba * Color + new Vector4(Emission, 0);

    internal Vector2 Uv(float u, float v) => new(u * Tiling.X + Tiling.Z, v * Tiling.Y + Tiling.W);
}
