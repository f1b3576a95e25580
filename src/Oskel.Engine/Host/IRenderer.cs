namespace Oskel.Engine;

/// <summary>Turns what the scene wants drawn into pixels.</summary>
public interface IRenderer
{
    /// <summary>Draws the main camera's view and the interface over it.</summary>
    void DrawFrame(CanvasDrawList canvas);

    /// <summary>What a camera with a target size sees, without the interface.</summary>
    Texture Capture(Camera camera);
}
