namespace Oskel.Engine;

/// <param name="Glow">How much of the material's emission shows here: 0 none, 1 all, more for a hot core.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, float Glow = 1);
