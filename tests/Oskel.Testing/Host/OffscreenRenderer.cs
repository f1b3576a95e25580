using Oskel.Desktop;

namespace Oskel.Testing;

/// <summary>The game's own renderer on a context that needs no display. It draws only when it is asked to.</summary>
public sealed class OffscreenRenderer : IRenderer, IDisposable
{
    private readonly GlWindow _window = GlWindow.OpenUnseen();

    public OffscreenRenderer() => Gl = new GlRenderer(_window);

    public GlRenderer Gl { get; }

    /// <summary>Makes each frame take as long as drawing it does.</summary>
    public bool DrawsEveryFrame { get; set; }

    public void DrawFrame(CanvasDrawList canvas)
    {
        if (DrawsEveryFrame)
            Gl.DrawUnseen(canvas);
    }

    public Texture Capture(Camera camera) => Gl.Capture(camera);

    public void Dispose()
    {
        Gl.Dispose();
        _window.Dispose();
    }
}
