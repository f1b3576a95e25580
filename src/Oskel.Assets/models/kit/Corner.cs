namespace Oskel.Assets;

/// <summary>One corner of a triangle of a <see cref="Shape"/>.</summary>
/// <param name="Glow">How strongly the material's emission shows here.</param>
public readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, float Glow);
