namespace Oskel.Testing;

/// <summary>Draws nothing, for the many tests that never look.</summary>
public sealed class BlindRenderer : IRenderer
{
    public void DrawFrame(CanvasDrawList canvas) { }

    public Texture Capture(Camera camera) => new((int)camera.PixelSize.X, (int)camera.PixelSize.Y);
}
