namespace Oskel.Bench;

/// <summary>Shows a windowless host's frames in a real window, each as soon as it is drawn.</summary>
public sealed class WindowRenderer : IRenderer, IDisposable
{
    private readonly GlWindow _window = GlWindow.Open(GameInfo.Title, waitsForScreen: false);

    public WindowRenderer() => Gl = new GlRenderer(_window);

    public GlRenderer Gl { get; }

    /// <summary>Asked once a frame's own work is done.</summary>
    public Func<bool> SkipsFrame { get; set; } = () => false;

    public void DrawFrame(CanvasDrawList canvas)
    {
        if (SkipsFrame())
            return;

        Gl.DrawFrame(canvas);
        _window.Present();
    }

    public Texture Capture(Camera camera) => Gl.Capture(camera);

    public void Dispose()
    {
        Gl.Dispose();
        _window.Dispose();
    }
}
