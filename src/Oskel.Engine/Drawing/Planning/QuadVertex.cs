namespace Oskel.Engine;

/// <summary>
/// A corner of an unlit quad in the world. The colour is premultiplied, so an alpha of 0 adds light and hides nothing.
/// </summary>
public record struct QuadVertex(Vector3 Position, Vector2 Uv, Vector4 Color);
