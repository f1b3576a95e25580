namespace Oskel.Engine;

/// <summary>A run of quads that share a texture (none is plain white) and a clipping rectangle in pixels.</summary>
public readonly record struct CanvasBatch(Texture? Texture, Rect Clip, int FirstQuad, int QuadCount);
