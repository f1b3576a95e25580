namespace Oskel.Engine;

/// <summary>A corner of a quad of the interface, in pixels from the bottom left of the window.</summary>
public readonly record struct CanvasVertex(Vector2 Position, Vector2 Uv, Color Color);
