namespace Oskel.Assets;

/// <summary>One corner of a triangle of a <see cref="Shape"/>.</summary>
/// <param name="Glow">How strongly the material's emission shows here.</param>
/// <param name="IsTwoSided">Whether its triangle shows its back too, as a leaf does.</param>
public readonly record struct Corner(
    Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, float Glow, bool IsTwoSided = false);
